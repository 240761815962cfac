using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Curves;
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Boss.Abilities;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// The templates boss chunks are built from: the kaiju with its abilities and camera target, the closed camera
/// rail, the plaza it stands on, the debris it throws, and the frog and drone minions with their spawners.
/// </summary>
public static class BossChunkPrefabs
{
    public const string Kaiju = "Chunks/Boss/Kaiju";
    public const string CameraRail = "Chunks/Boss/CameraRail";
    public const string Plaza = "Chunks/Boss/Plaza";
    public const string Debris = "Prefabs/Boss/Debris";
    public const string DebrisExplosive = "Prefabs/Boss/DebrisExplosive";
    public const string Frog = "Prefabs/Boss/Frog";
    public const string FrogSpawner = "Chunks/Boss/FrogSpawner";
    public const string FrogCover = "Prefabs/Boss/FrogCover";
    public const string FrogSpawnerCover = "Chunks/Boss/FrogSpawnerCover";
    public const string Drone = "Prefabs/Boss/Drone";
    public const string DroneContainer = "Prefabs/Boss/DroneContainer";
    public const string DroneSpawner = "Chunks/Boss/DroneSpawner";
    public const string DebrisTutorial = "Chunks/Boss/DebrisTutorial";
    public const string WarningSign = "Chunks/Boss/WarningSign";
    public const string Wreckage = "Chunks/Boss/Wreckage";
    public const string VantagePoint = "Chunks/Boss/VantagePoint";

    /// <summary>Real seconds the debris lesson waits past its track position: the hand picks, then throws.</summary>
    public const float DebrisTutorialDelay = 1.7f;

    /// <summary>Where the camera looks on the giant: about its chest.</summary>
    public static readonly Vector3 CameraTargetAt = new(0f, 6.5f, 0f);

    /// <summary>The abilities under the kaiju's ability controller, in sibling order (the chunk data names them by it).</summary>
    public static readonly string[] AbilityNames = ["Idle", "Roar", "Rotate", "AttackOneHand", "AttackTwoHands", "AttackOneHandTwice"];

    public static void Register()
    {
        Templates.Register(Kaiju, BuildKaiju);
        Templates.Register(CameraRail, BuildCameraRail);
        Templates.Register(Plaza, BuildPlaza);
        Templates.Register(Debris, () => BuildDebris("Debris"));
        Templates.Register(DebrisExplosive, BuildExplosiveDebris);
        Templates.Register(Frog, BuildFrog<BossMinionFrog>);
        Templates.Register(FrogCover, BuildFrog<BossMinionFrogCover>);
        Templates.Register(FrogSpawner, () => BuildFrogSpawner<MinionSpawnerFrog>("FrogSpawner", Frog));
        Templates.Register(FrogSpawnerCover, () => BuildFrogSpawner<MinionSpawnerFrogCover>("FrogSpawnerCover", FrogCover));
        Templates.Register(Drone, BuildDrone);
        Templates.Register(WarningSign, BuildWarningSign);
        Templates.Register(Wreckage, BuildWreckage);
        Templates.Register(VantagePoint, () =>
        {
            var go = new GameObject("VantagePoint");
            go.AddComponent<BossTeleportTarget>();
            return go;
        });
        Templates.Register(DebrisTutorial, () =>
        {
            var go = new GameObject("DebrisTutorial");
            var tutorial = go.AddComponent<BossModeDelayTutorial>();
            tutorial.Type = Core.PlayerData.TutorialType.BossModeDebris;
            tutorial._delay = DebrisTutorialDelay;
            return go;
        });
        Templates.Register(DroneContainer, () =>
        {
            var go = new GameObject("DroneContainer");
            go.AddComponent<MinionContainer>();
            return go;
        });
        Templates.Register(DroneSpawner, () =>
        {
            var go = new GameObject("DroneSpawner");
            var spawner = go.AddComponent<MinionSpawnerDrone>();
            spawner._minionPrefab = Templates.Get(Drone);
            spawner._minionContainerPrefab = Templates.Get(DroneContainer);
            return go;
        });
    }

    // The giant wears its skin (picked by its health type); its camera target carries the camera's target group.
    private static GameObject BuildKaiju()
    {
        var go = new GameObject("Kaiju") { Layer = Layers.Enemy };
        var boss = go.AddComponent<BossEnemy>();
        boss._healthType = HealthType.BossModeKaiju;
        boss._healthBarHeight = 11f;
        var target = new GameObject("CameraTarget");
        target.Transform.SetParent(go.Transform, false);
        target.Transform.LocalPosition = CameraTargetAt;
        var group = target.AddComponent<TargetGroup>();
        group.AddMember(target.Transform, 1f, 4f);
        boss._cameraTarget = target.Transform;
        var abilities = new GameObject("Abilities");
        abilities.Transform.SetParent(go.Transform, false);
        abilities.AddComponent<BossAbilityController>();
        foreach (var name in AbilityNames)
        {
            var child = new GameObject(name);
            child.Transform.SetParent(abilities.Transform, false);
            switch (name)
            {
                case "Idle": child.AddComponent<BossAbility_Idle>()._duration = 2.5f; break;
                case "Roar": child.AddComponent<BossAbility_Roar>(); break;
                case "Rotate": child.AddComponent<BossAbility_Rotate>(); break;
                default: Attack(child, name); break;
            }
        }
        return go;
    }

    private static void Attack(GameObject child, string name)
    {
        var attack = child.AddComponent<BossAbility_Attack>();
        attack._attackType = name switch
        {
            "AttackTwoHands" => BossAbility_Attack.AttackType.TwoHands,
            "AttackOneHandTwice" => BossAbility_Attack.AttackType.OneHandTwice,
            _ => BossAbility_Attack.AttackType.OneHand,
        };
        // One throw in three (one in two for the one-handed double) may carry a fuel drum: shot near the giant it hurts it.
        var plain = Templates.Get(Debris)!;
        var explosive = Templates.Get(DebrisExplosive)!;
        attack._debrisProbabilityPrefabs = attack._attackType == BossAbility_Attack.AttackType.OneHandTwice ? [plain, explosive] : [plain, plain, explosive];
    }

    // The level camera (tagged as the main camera's rail, a dolly on the closed path) and the path with its track.
    private static GameObject BuildCameraRail()
    {
        var go = new GameObject("BossCameraRail") { Tag = Camera.MainCameraTag };
        var camera = new GameObject("LevelCamera");
        camera.Transform.SetParent(go.Transform, false);
        var view = camera.AddComponent<VirtualCamera>();
        view.FieldOfView = 55f;
        camera.AddComponent<TrackedDolly>().PositionUnits = PathPositionUnits.Distance;
        camera.AddComponent<Composer>();
        var path = new GameObject("RailPath");
        path.Transform.SetParent(go.Transform, false);
        path.AddComponent<SmoothPath>().Looped = true;
        path.AddComponent<CameraRigPathTrack>();
        return go;
    }

    // A wide square of warm paving with a darker ring road round the middle, so the giant stands on a stage.
    private static GameObject BuildPlaza()
    {
        var p = new PrefabParts()
            .Solid(PrefabRole.Ground, new Vector3(0, -0.1f, 0), new Vector3(160f, 0.2f, 160f))
            .Box(PrefabRole.Dark, new Vector3(0, 0.02f, 0), new Vector3(34f, 0.04f, 34f), tint: Color.FromHex("#3A3F4B"))
            .Box(PrefabRole.Floor, new Vector3(0, 0.05f, 0), new Vector3(22f, 0.06f, 22f), tint: Color.FromHex("#E2C38B"));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            p.Box(PrefabRole.Light, new Vector3(MathF.Cos(a) * 14f, 0.06f, MathF.Sin(a) * 14f), new Vector3(2.4f, 0.03f, 2.4f));
        }
        return p.Attach(PrefabKit.Make("Plaza", Layers.Hard, PrefabKit.FloorTag), "Boss plaza");
    }

    /// <summary>A chunk of broken building: a bright concrete block with a red core, on the debris layer.</summary>
    public static GameObject BuildDebris(string name)
    {
        var go = new GameObject(name) { Layer = Layers.Debris };
        new PrefabParts()
            .Bevel(PrefabRole.Main, Vector3.Zero, new Vector3(1.3f, 1.0f, 1.1f), 0.15f, tint: Color.FromHex("#D9D2C3"))
            .Box(PrefabRole.Danger, new Vector3(0.2f, 0.1f, 0.56f), new Vector3(0.6f, 0.5f, 0.05f), tint: Color.FromHex("#FF5A36"))
            .Attach(go, name);
        go.AddComponent<SphereCollider>().Radius = 1.1f;
        go.AddComponent<BossDebris>();
        return go;
    }

    /// <summary>
    /// A red fuel drum torn from a street: debris that blows up when it dies, hurting the boss when it is near.
    /// </summary>
    public static GameObject BuildExplosiveDebris()
    {
        const string name = "DebrisExplosive";
        var go = new GameObject(name) { Layer = Layers.Debris };
        var red = Color.FromHex("#E8372C");
        new PrefabParts()
            .Mesh(PrefabRole.Danger, MeshFactory.Cylinder(0.6f, 1.3f, 12), Vector3.Zero, tint: red)
            .Box(PrefabRole.Hazard, new Vector3(0f, 0f, 0f), new Vector3(1.24f, 0.22f, 1.24f), tint: Color.FromHex("#FFD21F"))
            .Box(PrefabRole.MetalDark, new Vector3(0f, 0.68f, 0f), new Vector3(0.9f, 0.08f, 0.9f), tint: Color.FromHex("#2B2F36"))
            .Attach(go, name);
        go.AddComponent<SphereCollider>().Radius = 1.1f;
        var debris = go.AddComponent<BossDebris>();
        debris._destroyEffect = PoolItemType.BarrelExplosion;
        var explosive = go.AddComponent<Explosive>();
        explosive._damage = ExplosiveDebrisDamage;
        explosive._explosionRadius = 0.5f;
        explosive._explosionPrefab = PoolItemType.BarrelExplosion;
        explosive._slowTime = false;
        var exploder = go.AddComponent<BossDebrisExploder>();
        exploder._debris = debris;
        exploder._explosive = explosive;
        return go;
    }

    /// <summary>What a fuel drum going off next to the boss takes from it.</summary>
    public const int ExplosiveDebrisDamage = 300;

    // A striped evacuation sign on a tall post; its board keeps turning to face the circling camera.
    private static GameObject BuildWarningSign()
    {
        var go = new GameObject("WarningSign");
        new PrefabParts()
            .Solid(PrefabRole.MetalDark, new Vector3(0f, 3f, 0f), new Vector3(0.35f, 6f, 0.35f))
            .Attach(go, "Warning sign post");
        var board = new GameObject("Board");
        board.Transform.SetParent(go.Transform, false);
        board.Transform.LocalPosition = new Vector3(0f, 6.8f, 0f);
        var yellow = Color.FromHex("#FFD21F");
        var black = Color.FromHex("#1E2128");
        var parts = new PrefabParts().Bevel(PrefabRole.Hazard, Vector3.Zero, new Vector3(4.2f, 2.2f, 0.2f), 0.1f, tint: yellow);
        for (var i = 0; i < 4; i++)
            parts.Mesh(PrefabRole.Dark, MeshFactory.Box(new Vector3(0.38f, 2.6f, 0.06f)), new Vector3(-1.5f + i, 0f, 0.12f), euler: new Vector3(0f, 0f, 35f), tint: black);
        parts.Mesh(PrefabRole.Danger, MeshFactory.Box(new Vector3(0.4f, 1.1f, 0.08f)), new Vector3(0f, 0.2f, 0.16f), tint: Color.FromHex("#E8372C"))
            .Mesh(PrefabRole.Danger, MeshFactory.Box(new Vector3(0.4f, 0.35f, 0.08f)), new Vector3(0f, -0.7f, 0.16f), tint: Color.FromHex("#E8372C"))
            .Attach(board, "Warning sign board");
        board.AddComponent<PointOnCamera>();
        return go;
    }

    /// <summary>
    /// A smashed bus burning on the plaza: it is hidden until the camera passes its show position (after the
    /// giant's first two-handed throw, the fight has spilled onto the square) and hidden again at its hide
    /// position; its flames may have been put out and stay out.
    /// </summary>
    private static GameObject BuildWreckage()
    {
        var go = new GameObject("Wreckage");
        var visibility = go.AddComponent<BossModeVisibilityController>();
        var container = new GameObject("Container");
        container.Transform.SetParent(go.Transform, false);
        new PrefabParts()
            .Bevel(PrefabRole.Accent, new Vector3(0f, 1.1f, 0f), new Vector3(2.6f, 2.2f, 7f), 0.25f, tint: Color.FromHex("#F2A32C"))
            .Box(PrefabRole.Glass, new Vector3(0f, 1.6f, 0f), new Vector3(2.66f, 0.7f, 6.2f), tint: Color.FromHex("#3A4A5C"))
            .Box(PrefabRole.Dark, new Vector3(0f, 0.25f, 0f), new Vector3(2.7f, 0.5f, 7.05f), tint: Color.FromHex("#2B2F36"))
            .Bevel(PrefabRole.Main, new Vector3(3.2f, 0.5f, 1.5f), new Vector3(1.6f, 1f, 1.3f), 0.15f, tint: Color.FromHex("#D9D2C3"))
            .Bevel(PrefabRole.Main, new Vector3(-2.8f, 0.4f, -2.4f), new Vector3(1.2f, 0.8f, 1.4f), 0.15f, tint: Color.FromHex("#CFC6B4"))
            .Attach(container, "Wrecked bus");
        container.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 12f));
        var flames = new GameObject("Flames");
        flames.Transform.SetParent(container.Transform, false);
        new PrefabParts()
            .Mesh(PrefabRole.Danger, MeshFactory.Cone(0.9f, 2.4f, 8), new Vector3(0.4f, 3.2f, 1.5f), tint: Color.FromHex("#FF5A1F"))
            .Mesh(PrefabRole.Hazard, MeshFactory.Cone(0.6f, 1.6f, 8), new Vector3(-0.5f, 2.9f, -1.2f), tint: Color.FromHex("#FFC21F"))
            .Mesh(PrefabRole.Danger, MeshFactory.Cone(0.7f, 1.9f, 8), new Vector3(0.2f, 3f, -2.6f), tint: Color.FromHex("#FF7A1F"))
            .Attach(flames, "Bus flames");
        visibility._visibilityContainer = container;
        visibility._visibilityChield = flames;
        return go;
    }

    /// <summary>How near the helicopter a leaping frog slows time.</summary>
    public const float FrogSlowmoRadius = 12f;

    // A big green frog that crouches on a roof; its mark shows before it leaps.
    private static GameObject BuildFrogSpawner<T>(string name, string frog) where T : MinionSpawnerFrog, new()
    {
        var go = new GameObject(name);
        go.AddComponent<T>()._minionPrefab = Templates.Get(frog);
        return go;
    }

    private static GameObject BuildFrog<T>() where T : BossMinionFrog, new()
    {
        var go = new GameObject("Frog") { Layer = Layers.Debris };
        var green = Color.FromHex("#54D16A");
        new PrefabParts()
            .Mesh(PrefabRole.Foliage, MeshFactory.Sphere(0.9f, 12, 7), new Vector3(0, 0.7f, 0), scale: new Vector3(1.2f, 0.8f, 1.4f), tint: green)
            .Mesh(PrefabRole.Light, MeshFactory.Sphere(0.25f, 8, 5), new Vector3(-0.4f, 1.3f, 0.7f), tint: Color.White)
            .Mesh(PrefabRole.Light, MeshFactory.Sphere(0.25f, 8, 5), new Vector3(0.4f, 1.3f, 0.7f), tint: Color.White)
            .Attach(go, "Frog");
        go.AddComponent<SphereCollider>().Radius = 1f;
        var frog = go.AddComponent<T>();
        frog._mark = Mark(go.Transform, 2.2f);
        // Time dips as the leaping frog closes on the helicopter, so the player can still shoot it.
        var slowmo = go.AddComponent<BossMinionSlowmo>();
        slowmo._activationRadius = FrogSlowmoRadius;
        slowmo._timescaleCurve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.1f, 0.35f), new Keyframe(0.7f, 0.35f), new Keyframe(1f, 1f));
        return go;
    }

    // A small quad-rotor in hazard orange.
    private static GameObject BuildDrone()
    {
        var go = new GameObject("Drone") { Layer = Layers.Debris };
        var p = new PrefabParts()
            .Bevel(PrefabRole.Hazard, Vector3.Zero, new Vector3(0.7f, 0.25f, 0.7f), 0.08f, tint: Color.FromHex("#FF8A1F"));
        foreach (var (x, z) in new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f) })
            p.Mesh(PrefabRole.MetalDark, MeshFactory.Cylinder(0.28f, 0.04f, 10), new Vector3(x, 0.18f, z));
        p.Attach(go, "Drone");
        go.AddComponent<SphereCollider>().Radius = 0.7f;
        go.AddComponent<MinionDrone>();
        return go;
    }

    private static GameObject Mark(Transform parent, float height)
    {
        var go = new GameObject("Mark");
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(0, height, 0);
        new PrefabParts()
            .Box(PrefabRole.Danger, new Vector3(0, 0.35f, 0), new Vector3(0.22f, 0.6f, 0.22f), tint: Color.FromHex("#FFD21F"))
            .Box(PrefabRole.Danger, new Vector3(0, -0.15f, 0), new Vector3(0.22f, 0.22f, 0.22f), tint: Color.FromHex("#FFD21F"))
            .Attach(go, "Mark");
        go.SetActive(false);
        return go;
    }
}
