using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Core;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The cover props chunks place by template: the drawbridges (one shot open, one blown open) and the elevator with their buttons, the plow and
/// the clutter it ploughs through, and the hostage with the bulletproof shield.
/// </summary>
public static partial class CoverPropPrefabs
{
    public const string Drawbridge = "Chunks/Cover/Drawbridge";
    public const string BlastDrawbridge = "Chunks/Cover/BlastDrawbridge";
    public const string Elevator = "Chunks/Cover/Elevator";
    public const string Plow = "Chunks/Cover/Plow";
    public const string CrateStack = "Chunks/Cover/CrateStack";
    public const string ShieldedHostage = "Chunks/Cover/ShieldedHostage";
    public const string Annihilator = "Chunks/Cover/Annihilator";

    public static void Register()
    {
        Templates.Register(Drawbridge, () => BuildDrawbridge(blastOnly: false));
        Templates.Register(BlastDrawbridge, () => BuildDrawbridge(blastOnly: true));
        Templates.Register(Elevator, BuildElevator);
        Templates.Register(Plow, BuildPlow);
        Templates.Register(CrateStack, BuildCrateStack);
        Templates.Register(ShieldedHostage, BuildShieldedHostage);
        Templates.Register(Annihilator, () =>
        {
            // A band across the road: the hostage running through it clears the enemies left far behind.
            var go = PrefabKit.Make("Annihilator", Layers.Default);
            var box = go.AddComponent<BoxCollider>();
            box.Center = new Vector3(0, 1.5f, 0);
            box.Size = new Vector3(1.5f, 3f, 8f);
            box.IsTrigger = true;
            go.AddComponent<Cover.Annihilator>();
            return go;
        });
    }

    /// <summary>The hostage with a shield against the player's own bullets (and blasts) under it.</summary>
    private static GameObject BuildShieldedHostage()
    {
        var go = CoverChunkPrefabs.BuildHostage();
        go.Name = "ShieldedHostage";
        var old = go.Transform.Find(CoverChunkPrefabs.ShieldChild);
        if (old != null) GameObject.DestroyImmediate(old.GameObject);
        var child = PrefabKit.Child(go, CoverChunkPrefabs.ShieldChild, Vector3.UnitY);
        var shield = child.AddComponent<CoverModeShieldBulletproofActivator>();
        shield._ricochetRadius = 1.3f;
        shield._slowTimeRadius = 2.5f;
        shield._rechargeInterval = 1.5f;
        shield._timescaleCurve = CoverChunkPrefabs.ShieldSlowMotion();
        return go;
    }

    // A shootable button on a post: the cap sinks when pressed; bullets stop on it and blasts find it.
    private static T Button<T>(GameObject parent, Vector3 at) where T : ButtonActivated, new()
    {
        var post = PrefabKit.Child(parent, "ButtonPost", at, Layers.Default);
        new PrefabParts()
            .Box(PrefabRole.MetalDark, new Vector3(0, 0.6f, 0), new Vector3(0.14f, 1.2f, 0.14f))
            .Bevel(PrefabRole.Hazard, new Vector3(0, 1.35f, 0), new Vector3(0.7f, 0.7f, 0.3f), 0.06f)
            .Attach(post, "ButtonPost");
        var button = PrefabKit.Child(post, "Button", new Vector3(0, 1.35f, -0.15f), Layers.HardCustomInteraction);
        button.Tag = IExplosionTarget.Tag;
        var box = button.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.8f, 0.8f, 0.5f);
        var cap = PrefabKit.Child(button, "Cap", Vector3.Zero, Layers.Default);
        new PrefabParts().Mesh(PrefabRole.Danger, Engine.Rendering.MeshFactory.Cylinder(0.24f, 0.16f, 14), Vector3.Zero, new Vector3(90, 0, 0)).Attach(cap, "ButtonCap");
        var logic = button.AddComponent<T>();
        if (logic is ButtonAnyActivated any) any._cap = cap.Transform;
        return logic;
    }

    private static ObstacleTrigger Trigger(GameObject parent, Vector3 at, Vector3 size)
    {
        var go = PrefabKit.Child(parent, "ObstacleTrigger", at, Layers.Default);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return go.AddComponent<ObstacleTrigger>();
    }
}
