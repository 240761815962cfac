/*
 * Builds a bus and a gas station, each as one root object that carries the hit collider and the
 * damage component, with an intact model and a hidden wreck as children. The builders lay out
 * geometry and fill in the components' fields; nothing here swaps the models or starts an effect.
 * BusBody and Pump add shapes to a PrefabParts collector, which lands on an object only when
 * Attach is called. StandBy hangs its blast under the root rather than under a model, so hiding
 * either model leaves it in place.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Chunks.Prefabs.World;

/// <summary>
/// Street props that go through damage stages: a city bus that smokes, burns and ends as a wreck, and a gas
/// station whose pumps blow on the first hit. Both keep a hidden stand-by blast for the modes that set it off.
/// </summary>
internal static class DestructiblePrefabs
{
    public static GameObject Bus()
    {
        var root = PrefabKit.Make("Bus", Layers.HardCustomInteraction, IExplosionTarget.Tag);
        var body = new Vector3(2.5f, 2.6f, 8f);
        var hit = root.AddComponent<BoxCollider>();
        // Matches the centre height BusBody works out: 2.6 / 2 + 0.3 = 1.6, so the box runs from
        // 0.3 to 2.9 like the painted shell. Change one formula and the other must follow.
        hit.Center = new Vector3(0, body.Y / 2 + 0.3f, 0);
        hit.Size = body;
        var intact = PrefabKit.Child(root, "Intact", Vector3.Zero, Layers.Default);
        BusBody(new PrefabParts(), body, PrefabRole.Accent, PrefabRole.Glass).Attach(intact, "Bus");
        var wreck = PrefabKit.Child(root, "Wreck", Vector3.Zero, Layers.Default);
        // Only the height shrinks, so the wheels stay where they were. The shell still starts at
        // 0.3, and with 2.6 * 0.85 = 2.21 its roof sinks from 2.9 to 2.51.
        BusBody(new PrefabParts(), body * new Vector3(1f, 0.85f, 1f), PrefabRole.Dark, PrefabRole.MetalDark).Attach(wreck, "Bus wreck");
        wreck.SetActive(false);
        var bus = root.AddComponent<Bus>();
        bus._firstStage = intact;
        bus._secondStage = wreck;
        // Three shot counts and three effects go with two models, so the last stage has an effect
        // but no model of its own. Keep the counts rising.
        bus._shootToFirstStage = 2;
        bus._shootToSecondStage = 4;
        bus._shootToThirdStage = 6;
        bus._activationFxFirstStage = PoolItemType.FireSmallOnFloor;
        bus._activationFxSecondStage = PoolItemType.FireOnFloor;
        bus._activationFxThirdStage = PoolItemType.BarrelExplosion;
        bus._fakeExplosion = StandBy(root, new Vector3(0, 1.2f, 0), 5f, 1200f);
        return root;
    }

    public static GameObject GasStation()
    {
        var root = PrefabKit.Make("GasStation", Layers.HardCustomInteraction, IExplosionTarget.Tag);
        var intact = PrefabKit.Child(root, "Intact", Vector3.Zero, Layers.Default);
        var p = new PrefabParts()
            .Box(PrefabRole.Main, new Vector3(0, 3.3f, 0), new Vector3(7f, 0.35f, 4f))
            .Box(PrefabRole.Accent, new Vector3(0, 3.05f, 2f), new Vector3(7f, 0.25f, 0.05f))
            .Box(PrefabRole.Ground, new Vector3(0, 0.08f, 0), new Vector3(6.4f, 0.16f, 3.2f));
        foreach (float x in new[] { -2.8f, 2.8f }) p.Box(PrefabRole.Metal, new Vector3(x, 1.6f, 0), new Vector3(0.25f, 3.2f, 0.25f));
        // The pumps stand at 0.16, the top of the ground slab (centre 0.08, height 0.16). Both
        // loops ignore what they get back and rely on p gathering the shapes in place.
        foreach (float x in new[] { -1.2f, 1.2f }) Pump(p, new Vector3(x, 0.16f, 0));
        p.Attach(intact, "Gas station");
        var wreck = PrefabKit.Child(root, "Wreck", Vector3.Zero, Layers.Default);
        // The canopy hangs at 2.2 instead of 3.3, on the one post left. The slab is the same as in
        // the intact model, so the ground does not jump at the swap.
        new PrefabParts()
            .Box(PrefabRole.Dark, new Vector3(0.4f, 2.2f, 0), new Vector3(6.6f, 0.3f, 3.8f), null)
            .Box(PrefabRole.MetalDark, new Vector3(-2.8f, 1.1f, 0), new Vector3(0.25f, 2.2f, 0.25f))
            .Box(PrefabRole.Ground, new Vector3(0, 0.08f, 0), new Vector3(6.4f, 0.16f, 3.2f))
            .Box(PrefabRole.Dark, new Vector3(-1.2f, 0.4f, 0), new Vector3(0.8f, 0.5f, 0.5f))
            .Attach(wreck, "Gas station wreck");
        // The pumps' panels, thrown by the station's blast.
        foreach (float x in new[] { -1.2f, 1.2f })
            PropBodies.FlyingPiece<GasStationParts>(wreck, "PumpPanel", new Vector3(x, 1.1f, 0.3f), new Vector3(0.6f, 0.7f, 0.08f), PrefabRole.Danger, null, 25f);
        // The panels under the wreck have loose bodies, so a wreck left active would let them fall
        // before the blast.
        wreck.SetActive(false);
        var pumps = root.AddComponent<BoxCollider>();
        // Covers the pumps alone: 1.7 to either side and 0.1 to 1.7 high, while the posts stand
        // outside it at 2.8.
        pumps.Center = new Vector3(0, 0.9f, 0);
        pumps.Size = new Vector3(3.4f, 1.6f, 0.8f);
        var station = root.AddComponent<GasStation>();
        station._firstStage = intact;
        station._secondStage = wreck;
        station._colliders = [pumps];
        station._fakeExplosion = StandBy(root, new Vector3(0, 1f, 0), 6f, 1500f);
        return root;
    }


    private static PrefabParts BusBody(PrefabParts p, Vector3 size, PrefabRole paint, PrefabRole windows)
    {
        // Lifts the shell by half its height plus 0.3, so its underside stays 0.3 above the ground
        // for any size.
        float y = size.Y / 2 + 0.3f;
        p.Bevel(paint, new Vector3(0, y, 0), size, 0.15f);
        // The glass is 0.02 thick and centred 0.01 outside the shell, so its inner face touches
        // the paint and its outer face stands clear, which avoids flicker between coplanar faces.
        p.Box(windows, new Vector3(size.X / 2 + 0.01f, y + 0.45f, 0), new Vector3(0.02f, 0.8f, size.Z * 0.85f));
        p.Box(windows, new Vector3(-size.X / 2 - 0.01f, y + 0.45f, 0), new Vector3(0.02f, 0.8f, size.Z * 0.85f));
        p.Box(windows, new Vector3(0, y + 0.35f, size.Z / 2 + 0.01f), new Vector3(size.X * 0.85f, 1f, 0.02f));
        p.Box(PrefabRole.Light, new Vector3(0, y - 0.6f, 0), new Vector3(size.X + 0.02f, 0.18f, size.Z + 0.02f));
        // Axles sit at 0.32 of the length from the middle, 2.56 for a bus of 8. The turn about Z
        // lays each cylinder along X, and a centre height equal to the 0.45 radius rests the wheel
        // on the ground.
        foreach (float z in new[] { -size.Z * 0.32f, size.Z * 0.32f })
            foreach (float x in new[] { -size.X / 2, size.X / 2 })
                p.Mesh(PrefabRole.Dark, MeshFactory.Cylinder(0.45f, 0.3f, 12), new Vector3(x, 0.45f, z), new Vector3(0, 0, 90));
        return p;
    }

    private static void Pump(PrefabParts p, Vector3 at)
    {
        p.Bevel(PrefabRole.Danger, at + new Vector3(0, 0.7f, 0), new Vector3(0.7f, 1.4f, 0.5f), 0.06f);
        p.Box(PrefabRole.Lamp, at + new Vector3(0, 1.1f, 0.26f), new Vector3(0.4f, 0.25f, 0.02f), Color.FromHex("#7CFFB2"));
        p.Box(PrefabRole.Dark, at + new Vector3(0.38f, 0.8f, 0), new Vector3(0.06f, 0.6f, 0.1f));
    }

    /// <summary>The hidden blast a wreck asks for: no body and off the explosive layer, so no other blast chains it.</summary>
    internal static Explosive StandBy(GameObject root, Vector3 at, float radius, float force)
    {
        var go = PrefabKit.Child(root, "StandByBlast", at, Layers.IgnoreRaycast);
        // A small trigger gives the blast its centre without stopping bullets or bodies.
        var centre = go.AddComponent<SphereCollider>();
        centre.Radius = 0.2f;
        centre.IsTrigger = true;
        var e = go.AddComponent<Explosive>();
        e._explosionRadius = radius;
        e._explosionForce = force;
        e._damage = 200;
        e._explosionPrefab = PoolItemType.BarrelExplosion;
        e._explosionPrefabNonLetal = PoolItemType.NonLetalExplosionBig;
        e._participateInSequences = false;
        e._burnsFloor = false;
        e.HapticPower = Gameplay.Explosions.ExplosionHapticPower.High;
        return e;
    }
}
