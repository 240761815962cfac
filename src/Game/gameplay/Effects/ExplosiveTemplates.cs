/*
 * Registers factories for four objects, each under a path constant that other code can use to ask
 * for it. Rocket and grenade blasts share the Blast method, while the barrel and the sheep have
 * builders of their own. An Explosive component carries the radius, force and damage, and names
 * the pooled effect kinds for the explosion, its harmless variant and the burning floor. The sheep
 * has no Explosive; it is just a solid body with a mesh.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>
/// The blast objects rockets and grenades leave where they land, the red barrel, and the sheep of the sheep
/// gun, under "Prefabs/Combat/Explosives/".
/// </summary>
public static class ExplosiveTemplates
{
    public const string RocketBlast = "Prefabs/Combat/Explosives/RocketBlast";
    public const string GrenadeBlast = "Prefabs/Combat/Explosives/GrenadeBlast";
    public const string Barrel = "Prefabs/Combat/Explosives/Barrel";
    public const string Sheep = "Prefabs/Combat/Explosives/Sheep";

    public static void Register()
    {
        // The arguments are radius, force and damage, then effect and haptics. The rocket exceeds
        // the grenade in the first three, and the barrel below exceeds both.
        Templates.Register(RocketBlast, () => Blast("RocketBlast", 3.5f, 900f, 250, PoolItemType.BarrelExplosion, ExplosionHapticPower.Medium));
        Templates.Register(GrenadeBlast, () => Blast("GrenadeBlast", 2.8f, 700f, 180, PoolItemType.BarrelSmallExplosion, ExplosionHapticPower.Grenade));
        Templates.Register(Barrel, BuildBarrel);
        Templates.Register(Sheep, BuildSheep);
    }

    /// <summary>
    /// Makes an object with no mesh: what the player sees comes from the effect kinds set on the
    /// Explosive. The small sphere is a trigger, so it does not push other bodies away.
    /// </summary>
    private static GameObject Blast(string name, float radius, float force, int damage, PoolItemType effect, ExplosionHapticPower power)
    {
        var go = new GameObject(name) { Layer = Layers.IgnoreRaycast };
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = 0.2f;
        sphere.IsTrigger = true;
        var e = go.AddComponent<Explosive>();
        e.ExplosionRadius = radius;
        e.ExplosionForce = force;
        e.Damage = damage;
        e.ExplosionPrefabSerialized = effect;
        e.ExplosionPrefabNonLetal = PoolItemType.NonLetalExplosionSmall;
        e.HapticPower = power;
        // Set only for these blasts; the barrel leaves SlowTime at the component's own default.
        e.SlowTime = false;
        e.FloorBurnPrefab = PoolItemType.FireSmallOnFloor;
        return go;
    }

    private static GameObject BuildBarrel()
    {
        var go = new GameObject("Barrel") { Layer = Layers.Explosive };
        var b = new MeshBuilder();
        // Parts are merged into one mesh with their colours, so a single renderer with the shared
        // lit material draws the barrel. Lifting the 0.9 high cylinder by 0.45 puts its base at
        // the origin, so it stands where it is placed.
        b.AddMesh(MeshFactory.Cylinder(0.32f, 0.9f, 12), Matrix4x4.CreateTranslation(0, 0.45f, 0), Color.FromHex("#D7352B"));
        // The bands have a radius of 0.335 against the body's 0.32; at the same radius they would
        // flicker against its wall.
        b.AddMesh(MeshFactory.Cylinder(0.335f, 0.06f, 12), Matrix4x4.CreateTranslation(0, 0.25f, 0), Color.FromHex("#8E1F19"));
        b.AddMesh(MeshFactory.Cylinder(0.335f, 0.06f, 12), Matrix4x4.CreateTranslation(0, 0.65f, 0), Color.FromHex("#8E1F19"));
        // The label spans heights 0.36 to 0.54, clear of both bands, and sticks out 0.015 beyond
        // the wall on the -Z side.
        b.AddMesh(MeshFactory.Box(new Vector3(0.3f, 0.18f, 0.02f)), Matrix4x4.CreateTranslation(0, 0.45f, -0.325f), Color.FromHex("#F2C230"));
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = b.ToMesh("Barrel");
        r.SharedMaterial = CombatMaterials.Lit;
        // Follows the body cylinder's centre, radius and height and leaves out the bands; change
        // it along with the mesh.
        var collider = go.AddComponent<CapsuleCollider>();
        collider.Center = new Vector3(0, 0.45f, 0);
        collider.Radius = 0.32f;
        collider.Height = 0.9f;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 20f;
        var e = go.AddComponent<Explosive>();
        e.ExplosionRadius = 4f;
        e.ExplosionForce = 1200f;
        e.Damage = 400;
        e.ExplosionPrefabSerialized = PoolItemType.BarrelExplosion;
        e.ExplosionPrefabNonLetal = PoolItemType.NonLetalExplosionBig;
        e.FloorBurnPrefab = PoolItemType.FireOnFloor;
        e.HapticPower = ExplosionHapticPower.High;
        return go;
    }

    private static GameObject BuildSheep()
    {
        var go = new GameObject("Sheep") { Layer = Layers.Soft };
        var wool = Color.FromHex("#F4F1EA");
        var b = new MeshBuilder();
        b.AddMesh(MeshFactory.BevelledBox(new Vector3(0.7f, 0.55f, 1f), 0.15f), Matrix4x4.CreateTranslation(0, 0.75f, 0), wool);
        b.AddMesh(MeshFactory.BevelledBox(new Vector3(0.36f, 0.36f, 0.4f), 0.06f), Matrix4x4.CreateTranslation(0, 0.95f, 0.6f), Color.FromHex("#2E2A28"));
        // Four legs, 0.5 high and centred at 0.25, so the feet are at the origin's height. Their
        // tops reach 0.025 into the body, which starts at 0.475, and so leave no gap.
        foreach (var (x, z) in new[] { (-0.22f, -0.3f), (0.22f, -0.3f), (-0.22f, 0.3f), (0.22f, 0.3f) })
            b.AddMesh(MeshFactory.Box(new Vector3(0.12f, 0.5f, 0.12f)), Matrix4x4.CreateTranslation(x, 0.25f, z), Color.FromHex("#2E2A28"));
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = b.ToMesh("Sheep");
        r.SharedMaterial = CombatMaterials.Lit;
        // One box stands in for body, head and legs. Its centre is shifted 0.1 forward to take in
        // the head, giving a span of -0.55 to 0.75 along Z.
        var box = go.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.6f, 0.1f);
        box.Size = new Vector3(0.7f, 1.1f, 1.3f);
        go.AddComponent<Rigidbody>().Mass = 40f;
        return go;
    }
}
