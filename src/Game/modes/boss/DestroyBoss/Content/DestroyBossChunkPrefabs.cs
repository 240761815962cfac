/*
 * Builds the scene objects of the giant's level and registers a builder for each under a path
 * string. Register passes delegates, and every builder makes a new GameObject, so two builds share
 * no components. MarkerObject starts every track marker, and the special markers add an ability or
 * trigger to it; the giant, shop, dust and gas tank have builders of their own. The builders
 * assign references between components by hand, such as cart to path controller or detector to
 * damager, so moving a component means updating those assignments too.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The templates destroy-boss chunks are built from: the giant on its cart, its track, the track markers (speed,
/// roar, hand sweeps, accelerator), rage points, the breakable shop blocks and the gas-tank traps.
/// </summary>
public static class DestroyBossChunkPrefabs
{
    /// <summary>
    /// These strings are the keys the builders are registered under; changing a value breaks any
    /// place that still spells the old text.
    /// </summary>
    public const string Boss = "Chunks/DestroyBoss/Boss";
    public const string Track = "Chunks/DestroyBoss/Track";
    public const string Marker = "Chunks/DestroyBoss/Marker";
    public const string RoarMarker = "Chunks/DestroyBoss/RoarMarker";
    public const string SweepLeftMarker = "Chunks/DestroyBoss/SweepLeftMarker";
    public const string SweepRightMarker = "Chunks/DestroyBoss/SweepRightMarker";
    public const string AcceleratorMarker = "Chunks/DestroyBoss/AcceleratorMarker";
    public const string RagePoint = "Chunks/DestroyBoss/RagePoint";
    public const string Floor = "Chunks/DestroyBoss/Floor";
    public const string GasTrap = "Chunks/DestroyBoss/GasTrap";
    public const string Checkpoint = "Chunks/DestroyBoss/Checkpoint";

    /// <summary>The dust cloud in front of the giant ("Configs/DestroyBossModeConfig" names it).</summary>
    public const string FloorDust = "Prefabs/Effects/FloorDust";

    /// <summary>
    /// Goes to the DestroyBossDamager on the tank's Blast child; the tank's own explosion carries a
    /// separate damage of 150.
    /// </summary>
    public const int TrapDamage = 650;
    /// <summary>
    /// Wider than the explosion radius of 5 set in BuildTrap, so the giant can be stung from beyond
    /// the ordinary blast.
    /// </summary>
    public const float TrapBlastRadius = 7f;

    public static void Register()
    {
        Templates.Register(Boss, BuildBoss);
        Templates.Register(Track, () =>
        {
            var go = new GameObject("BossTrack");
            go.AddComponent<SmoothPath>();
            return go;
        });
        Templates.Register(Marker, () => MarkerObject("BossMarker"));
        Templates.Register(RoarMarker, () =>
        {
            var go = MarkerObject("RoarMarker");
            go.AddComponent<DestroyBossRoarPathAbility>()._abilityDuration = 1.2f;
            return go;
        });
        Templates.Register(SweepLeftMarker, () => Sweep("SweepLeftMarker", true));
        Templates.Register(SweepRightMarker, () => Sweep("SweepRightMarker", false));
        Templates.Register(AcceleratorMarker, BuildAccelerator);
        Templates.Register(RagePoint, () =>
        {
            var go = new GameObject("RagePoint");
            go.AddComponent<RagePoint>();
            return go;
        });
        Templates.Register(Floor, BuildFloor);
        Templates.Register(GasTrap, BuildTrap);
        Templates.Register(CrateTowerPrefab.Path, CrateTowerPrefab.Build);
        Templates.Register(FloorDust, BuildDust);
        Templates.Register(Checkpoint, () =>
        {
            var go = new GameObject("Checkpoint");
            var checkpoint = go.AddComponent<CoverModeCheckpoint>();
            // The boss logic is added to the same object while the list is being made, so the
            // checkpoint gets a reference to its own neighbour.
            checkpoint.AdditionalLogic = [go.AddComponent<DestroyBossCheckPointLogic>()];
            return go;
        });
    }

    /// <summary>
    /// Callers add their ability to the returned object, so it shares a GameObject with the
    /// DestroyBossPathPoint.
    /// </summary>
    private static GameObject MarkerObject(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<DestroyBossPathPoint>();
        return go;
    }

    private static GameObject Sweep(string name, bool left)
    {
        var go = MarkerObject(name);
        var hit = go.AddComponent<DestroyBossHitAbility>();
        hit._isLeft = left;
        hit._abilityDuration = 1.4f;
        return go;
    }

    // A zone across the street: the hostage running through it triggers the accelerator.
    private static GameObject BuildAccelerator()
    {
        var go = MarkerObject("AcceleratorMarker");
        go.AddComponent<DestroyBossAccelerator>();
        var trigger = go.AddComponent<TriggerActivator>();
        // Tag and layer both narrow the trigger to the running hostage.
        trigger._tag = LevelTriggers.RunningAgentTag;
        trigger._layer = LayerMaskCustom.Hostage;
        var box = go.AddComponent<BoxCollider>();
        // Thin along X and reaching from -7 to 7 along Z; with its centre at 1.5 the box stands on
        // the marker's origin, from Y 0 to 3.
        box.Size = new Vector3(2f, 3f, 14f);
        box.Center = new Vector3(0f, 1.5f, 0f);
        box.IsTrigger = true;
        return go;
    }

    // The giant walks on a cart; its body (the killable, wearing the level's boss skin) turns upright with it.
    private static GameObject BuildBoss()
    {
        var go = new GameObject("DestroyBoss");
        var cart = go.AddComponent<DollyCart>();
        // The cart tilts this root with the track, slopes included. EnemyPathController.LateUpdate
        // flattens the root's forward vector and writes it to the body's rotation, so the body has
        // to be a child: turning the root itself would work against the cart.
        cart.FollowOrientation = true;
        // The detectors of the gas tank and the crate tower use the DestroyBoss mask, so this
        // layer has to stay in step with it.
        var body = new GameObject("Body") { Layer = Layers.DestroyBoss };
        body.Transform.SetParent(go.Transform, false);
        var enemy = body.AddComponent<DestroyBossEnemyOverride>();
        enemy._healthType = HealthType.DestroyBoss;
        var path = go.AddComponent<EnemyPathController>();
        // With this set, EnemyPathController.Init skips its own lookup. Init stores the cart's
        // speed as the default before zeroing it, so a walking speed must be on the cart by then.
        path._cart = cart;
        path._destroyBossBody = body.Transform;
        var boss = go.AddComponent<DestroyBossEnemy>();
        boss._enemy = enemy;
        boss._pathController = path;
        return go;
    }

    /// <summary>The shop template's breakable floor, built outside any scene.</summary>
    public static FloorDestroy BuildFloorForTests() => BuildFloor().GetComponent<FloorDestroy>()!;

    // A corner shop two floors high; broken, it is twelve blocks of its walls that tip away from the giant.
    private static GameObject BuildFloor()
    {
        var go = PrefabKit.Make("BreakableShop", Layers.Hard);
        var size = new Vector3(5f, 6f, 5f);
        var wall = Color.FromHex("#F2A541");
        // The front faces negative Z: trim and glass are centred at -2.52, just outside the wall's
        // face at -2.5, so the wall does not swallow them.
        var solid = new PrefabParts()
            .Bevel(PrefabRole.Main, new Vector3(0, size.Y / 2, 0), size, 0.12f, wall)
            .Box(PrefabRole.Trim, new Vector3(0, 3.05f, -2.52f), new Vector3(5.1f, 0.25f, 0.08f))
            .Box(PrefabRole.Glass, new Vector3(0, 1.4f, -2.52f), new Vector3(3.4f, 1.8f, 0.04f))
            .Box(PrefabRole.Glass, new Vector3(-1.2f, 4.5f, -2.52f), new Vector3(1.2f, 1.1f, 0.04f))
            .Box(PrefabRole.Glass, new Vector3(1.2f, 4.5f, -2.52f), new Vector3(1.2f, 1.1f, 0.04f))
            .Box(PrefabRole.Roof, new Vector3(0, 6.1f, 0), new Vector3(5.3f, 0.2f, 5.3f))
            .Attach(PrefabKit.Child(go, "Solid", Vector3.Zero), "Shop");
        var broken = PrefabKit.Child(go, "Broken", Vector3.Zero);
        var parts = new List<Transform>();
        // Three columns, two storeys and two rows: each cell is 5/3 by 3 by 2.5, and together they
        // fill the volume of the solid walls.
        var piece = new Vector3(size.X / 3f, size.Y / 2f, size.Z / 2f);
        for (int x = 0; x < 3; x++)
        for (int y = 0; y < 2; y++)
        for (int z = 0; z < 2; z++)
        {
            // Centre of the cell, with Y measured from the ground and X and Z from the middle.
            // Piece000 sits at about (-1.67, 1.5, -1.25) and Piece211 at (1.67, 4.5, 1.25).
            var at = new Vector3(-size.X / 2 + piece.X * (x + 0.5f), piece.Y * (y + 0.5f), -size.Z / 2 + piece.Z * (z + 0.5f));
            var block = new PrefabParts()
                .Bevel(PrefabRole.Main, Vector3.Zero, piece * 0.96f, 0.1f, (x + y + z) % 2 == 0 ? wall : Color.FromHex("#E2893A"))
                .Attach(PrefabKit.Child(broken, $"Piece{x}{y}{z}", at), "Shop piece");
            var collider = block.AddComponent<BoxCollider>();
            // At 96% neighbouring blocks keep gaps of about 0.07, 0.12 and 0.1 along X, Y and Z,
            // so their colliders do not start in contact.
            collider.Size = piece * 0.96f;
            // The list index is 4x + 2y + z, so Piece110 is entry 6.
            parts.Add(block.Transform);
        }
        // One box stands for the intact walls, from Y 0 to 6; the roof slab lies above it.
        var whole = go.AddComponent<BoxCollider>();
        whole.Size = size;
        whole.Center = new Vector3(0, size.Y / 2, 0);
        var floor = go.AddComponent<FloorDestroy>();
        floor._collider = whole;
        floor._solidObjects = [solid];
        floor._partsObjects = [broken];
        floor._parts = parts.ToArray();
        return go;
    }

    // Two looping emitters of warm grey puffs; the dust service sets how thick they are.
    private static GameObject BuildDust()
    {
        var go = new GameObject("FloorDust");
        var dust = go.AddComponent<FloorDustComponent>();
        // Count is 0 and Loop empties the bursts, so particles come from the steady rate alone.
        var recipe = new Gameplay.Effects.ParticleRecipe
        {
            Count = 0, Speed = new(0.6f, 2.2f), Size = new(1.2f, 2.4f), Lifetime = new(1.0f, 1.8f),
            Color = new ColorRange(new Color(0.80f, 0.74f, 0.64f, 0.75f), new Color(0.64f, 0.60f, 0.54f, 0.6f)), Angle = 70f,
            Radius = 2.5f, Gravity = -0.05f, SizeOverLife = Gameplay.Effects.ParticleRecipe.Grow(2.2f),
            ColorOverLife = Gradient.Between(Color.White, new Color(1, 1, 1, 0)),
        };
        // The with expression copies the recipe: the grit changes size and speed but keeps the
        // cloud's colour, lifetime and spread.
        dust._particleSystems = [Loop(recipe.AddTo(go, "Cloud"), 40f), Loop((recipe with { Size = new(0.3f, 0.6f), Speed = new(2f, 4f) }).AddTo(go, "Grit"), 25f)];
        return go;
    }

    /// <summary>
    /// Changes the emitter in place and returns the same instance, so it can be used inside the
    /// list above.
    /// </summary>
    private static ParticleSystem Loop(ParticleSystem ps, float rate)
    {
        ps.Looping = true;
        ps.Duration = 1f;
        ps.Bursts = new();
        ps.RateOverTime = rate;
        // At 40 per second and a lifetime of up to 1.8 seconds the cloud holds about 72 particles,
        // so the cap leaves room for a thicker rate, up to about 66 per second.
        ps.MaxParticles = 120;
        return ps;
    }

    // A big red gas tank on the pavement: shot, it blows up and its blast stings the giant if it is near.
    private static GameObject BuildTrap()
    {
        // Matches the capsule (radius 0.6, height 1.8) and sizes the blocker, which is raised by
        // half its height to stand on the ground.
        var size = new Vector3(1.2f, 1.8f, 1.2f);
        var go = new PrefabParts()
            .Mesh(PrefabRole.Danger, MeshFactory.Capsule(0.6f, 1.8f, 12, 3), new Vector3(0, 0.9f, 0))
            .Box(PrefabRole.Hazard, new Vector3(0, 1.0f, 0.6f), new Vector3(0.7f, 0.45f, 0.03f))
            .Mesh(PrefabRole.MetalDark, MeshFactory.Cylinder(0.12f, 0.25f, 8), new Vector3(0, 1.9f, 0))
            .Blocker(new Vector3(0, size.Y / 2, 0), size)
            .Attach(PrefabKit.Make("GasTrap", Layers.Explosive), "Gas trap");
        var explosive = go.AddComponent<Explosive>();
        explosive._explosionRadius = 5f;
        explosive._explosionForce = 1200;
        explosive._damage = 150;
        explosive._explosionPrefab = PoolItemType.BarrelExplosion;
        var body = go.AddComponent<Rigidbody>();
        // Kinematic, so pushes and gravity do not move the tank.
        body.IsKinematic = true;
        body.Mass = 20;
        var blast = PrefabKit.Child(go, "Blast", new Vector3(0, 2f, 0), Layers.IgnoreRaycast);
        var sphere = blast.AddComponent<DetectSphere>();
        sphere._radius = TrapBlastRadius;
        // Limits the detector to the giant's layer, which keeps the trap damage away from runners
        // and the hostage.
        sphere._layerMask = LayerMaskCustom.DestroyBoss;
        var damager = blast.AddComponent<DestroyBossDamager>();
        damager._damage = TrapDamage;
        damager._trapName = "gas_tank";
        damager._detector = sphere;
        // Stays off until the listener below switches it on at the explosion; left active, the
        // detector could find the giant before the tank was shot.
        blast.SetActive(false);
        var listener = go.AddComponent<ExplosionListener>();
        listener._explosive = explosive;
        listener._activateOnExplode = [blast];
        return go;
    }
}
