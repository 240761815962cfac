/*
 * Registers four shootable explosives, which differ in their look, blast figures and pooled
 * effect. Each builder passes its drawn parts to Explosive, which adds the blocker, the Explosive
 * component and a kinematic body. The propane tank goes through the same helper and then sets
 * further fields on the component it gets back. Blast radius and force rise together from canister
 * through charge and barrel to tank.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// Things that go off when shot: a red fuel barrel (big blast), a yellow gas canister (small blast) and a
/// wired charge. Each lies on the explosive layer with a kinematic body until something wakes it.
/// </summary>
internal static class ExplosivePrefabs
{
    public const string Barrel = "Chunks/Explosives/Barrel";
    public const string GasCanister = "Chunks/Explosives/GasCanister";
    public const string Charge = "Chunks/Explosives/Charge";
    public const string PropaneTank = "Chunks/Explosives/PropaneTank";

    public static void Register()
    {
        // The light band's radius of 0.372 is slightly more than the drum's 0.36, so it shows on
        // the surface instead of being buried in it. The blocker's 0.72 is the drum's diameter.
        Templates.Register(Barrel, () => Explosive("Barrel", new PrefabParts()
                .Mesh(PrefabRole.Danger, MeshFactory.Cylinder(0.36f, 1.05f, 10), new Vector3(0, 0.525f, 0))
                .Mesh(PrefabRole.Light, MeshFactory.Cylinder(0.372f, 0.16f, 10), new Vector3(0, 0.62f, 0))
                .Mesh(PrefabRole.Dark, MeshFactory.Cylinder(0.3f, 0.04f, 10), new Vector3(0, 1.06f, 0))
                .Box(PrefabRole.Hazard, new Vector3(0, 0.35f, 0.36f), new Vector3(0.28f, 0.2f, 0.02f)),
            new Vector3(0.72f, 1.05f, 0.72f), radius: 4.5f, force: 900, damage: 100, PoolItemType.BarrelExplosion));
        Templates.Register(GasCanister, () => Explosive("GasCanister", new PrefabParts()
                .Mesh(PrefabRole.Hazard, MeshFactory.Capsule(0.22f, 0.9f, 10, 2), new Vector3(0, 0.45f, 0))
                .Mesh(PrefabRole.MetalDark, MeshFactory.Cylinder(0.07f, 0.14f, 8), new Vector3(0, 0.95f, 0)),
            new Vector3(0.44f, 0.9f, 0.44f), radius: 2.8f, force: 500, damage: 60, PoolItemType.BarrelSmallExplosion));
        Templates.Register(Charge, () => Explosive("Charge", new PrefabParts()
                .Bevel(PrefabRole.Dark, new Vector3(0, 0.15f, 0), new Vector3(0.7f, 0.3f, 0.45f), 0.04f)
                .Box(PrefabRole.Hazard, new Vector3(0, 0.31f, 0), new Vector3(0.6f, 0.03f, 0.1f))
                .Box(PrefabRole.Lamp, new Vector3(0.22f, 0.34f, 0.1f), new Vector3(0.08f, 0.06f, 0.08f), Color.FromHex("#FF3B30")),
            new Vector3(0.7f, 0.3f, 0.45f), radius: 3.6f, force: 700, damage: 100, PoolItemType.C4Explosion));
        Templates.Register(PropaneTank, PropaneTankTemplate);
    }

    /// <summary>A lying white gas tank: the widest blast, a hard shake and a scorch where it rested.</summary>
    private static GameObject PropaneTankTemplate()
    {
        // The capsule is turned to lie along X and spans y = 0.1 to 1.0; the two dark skids fill
        // the 0.1 beneath it. The blocker covers both, from the ground up to 1.0.
        var go = Explosive("PropaneTank", new PrefabParts()
                .Mesh(PrefabRole.Light, MeshFactory.Capsule(0.45f, 2.2f, 12, 3), new Vector3(0, 0.55f, 0), new Vector3(0, 0, 90))
                .Box(PrefabRole.Danger, new Vector3(0, 0.55f, 0.45f), new Vector3(0.9f, 0.25f, 0.02f))
                .Box(PrefabRole.MetalDark, new Vector3(-0.6f, 0.05f, 0), new Vector3(0.12f, 0.1f, 0.8f))
                .Box(PrefabRole.MetalDark, new Vector3(0.6f, 0.05f, 0), new Vector3(0.12f, 0.1f, 0.8f)),
            new Vector3(2.2f, 1.0f, 0.9f), radius: 5.5f, force: 1200, damage: 150, PoolItemType.BarrelExplosion);
        // Cannot be null, because the helper has just added the component. The four fields below
        // are set for the tank alone; the other explosives keep the component's own defaults.
        var e = go.GetComponent<Explosive>()!;
        e.HapticPower = Gameplay.Explosions.ExplosionHapticPower.High;
        e.FloorBurnPrefab = PoolItemType.FireOnFloor;
        e.ExplosionPrefabNonLetal = PoolItemType.NonLetalExplosionBig;
        e.ExplosionDelay = 0.35f;
        return go;
    }

    /// <summary>
    /// Expects parts modelled upward from y = 0, since the blocker is centred at half its height: a
    /// barrel of 1.05 gets its centre at 0.525. The size is not measured from the parts, so the
    /// caller must keep both in step.
    /// </summary>
    private static GameObject Explosive(string name, PrefabParts parts, Vector3 size, float radius, float force, int damage, PoolItemType effect)
    {
        var go = parts.Blocker(new Vector3(0, size.Y / 2, 0), size).Attach(PrefabKit.Make(name, Layers.Explosive), name);
        var e = go.AddComponent<Explosive>();
        e._explosionRadius = radius;
        e._explosionForce = force;
        e._damage = damage;
        e._explosionPrefab = effect;
        // A kinematic body is not moved by forces or gravity, so the object stays where it was
        // placed. The mass, equal for all four, starts to matter only once that flag is cleared.
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = 20;
        return go;
    }
}
