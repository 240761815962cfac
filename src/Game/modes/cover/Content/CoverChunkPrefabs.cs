using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Figures;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The templates cover chunks are built from: the running hostage, the camera rail, the checkpoint marker, the
/// runners the spawners and secondary-hostage spawners make, and the hostage-lose camera.
/// </summary>
public static class CoverChunkPrefabs
{
    public const string Hostage = "Chunks/Cover/Hostage";
    public const string CameraRail = "Chunks/Cover/CameraRail";
    public const string Checkpoint = "Chunks/Cover/Checkpoint";
    public const string Enemy = "Prefabs/Characters/Enemies/CoverEnemy";
    public const string EnemyArmored = "Prefabs/Characters/Enemies/CoverEnemyArmored";
    public const string StrongEnemy = "Prefabs/Characters/Enemies/StrongEnemy";
    public const string SecondaryHostage = "Prefabs/Characters/Hostages/CoverHostage";
    public const string HostageLoseCamera = "Prefabs/Cameras/CoverHostageLoseCamera";
    public const string DestroyBossHostageLoseCamera = "Prefabs/Cameras/DestroyBossHostageLoseCamera";
    /// <summary>The child of a hostage that carries its shield activator.</summary>
    public const string ShieldChild = "ShieldActivator";

    /// <summary>Runner speeds are set by the chunk data and the spawners; these are the agents' own limits.</summary>
    public const float RunnerRadius = 0.35f;

    public static void Register()
    {
        Templates.Register(Hostage, BuildHostage);
        Templates.Register(SecondaryHostage, () => Runner("SecondaryHostage", FigurePresets.Hostage with
        {
            Colors = FigurePresets.Hostage.Colors with { Shirt = Color.FromHex("#FFD23F") },
        }, FigureControllers.Hostage(), Layers.Hostage, priority: 20));
        Templates.Register(Enemy, () => Runner("CoverEnemy", FigurePresets.Enemy, FigureControllers.Enemy(), Layers.Enemy, priority: 50));
        Templates.Register(StrongEnemy, () => Runner("StrongEnemy", FigurePresets.Enemy with
        {
            Height = 2.1f,
            Bulk = 1.4f,
            Colors = FigurePresets.Enemy.Colors with { Shirt = Color.FromHex("#B3122E"), Accessory = Color.FromHex("#2A0A10") },
        }, FigureControllers.Enemy(), Layers.Enemy, priority: 50));
        Templates.Register(EnemyArmored, () => Runner("CoverEnemyArmored", FigurePresets.Enemy with
        {
            Bulk = 1.35f,
            Headwear = Headwear.Helmet,
            Colors = FigurePresets.Enemy.Colors with { Shirt = Color.FromHex("#3B4250"), Trousers = Color.FromHex("#23262E"), Accessory = Color.FromHex("#8A96A8") },
        }, FigureControllers.Enemy(), Layers.Enemy, priority: 50));
        Templates.Register(CameraRail, BuildCameraRail);
        Templates.Register(Checkpoint, () =>
        {
            var go = new GameObject("Checkpoint");
            go.AddComponent<CoverModeCheckpoint>();
            return go;
        });
        Templates.Register(HostageLoseCamera, HostageLoseCameraRig.Build);
        Templates.Register(DestroyBossHostageLoseCamera, HostageLoseCameraRig.BuildWide);
        ShieldTemplates.Register();
        CoverPropPrefabs.Register();
    }

    /// <summary>The beat of slow motion a rising shield plays (unscaled seconds): down to a third and back within a second.</summary>
    internal static AnimationCurve ShieldSlowMotion() =>
        new(new Keyframe(0f, 1f), new Keyframe(0.12f, 0.35f), new Keyframe(0.6f, 0.35f), new Keyframe(1f, 1f));

    /// <summary>The main hostage: a runner with its body, animations and the automatic shield.</summary>
    internal static GameObject BuildHostage() => Runner("Hostage", FigurePresets.Hostage, FigureControllers.Hostage(), Layers.Hostage, priority: 10);

    // A figure on its layer with a navigation agent; the body stays kinematic until a ragdoll takes over.
    private static GameObject Runner(string name, FigureRecipe spec, AnimatorController controller, int layer, int priority)
    {
        var go = FigureBuilder.Build(spec, controller, name);
        SetLayer(go.Transform, layer);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Height = spec.Height;
        capsule.Radius = 0.32f;
        capsule.Center = new Vector3(0, spec.Height / 2, 0);
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.Radius = RunnerRadius;
        agent.Height = spec.Height;
        agent.AvoidancePriority = priority;
        Behaviours(go, name);
        // Once the runner wears its skin the template figure steps aside: a death leaves only the ragdoll.
        go.AddComponent<StandInFigure>();
        return go;
    }

    // The killable body and the running logic of each runner; the health type picks its health row and skin.
    private static void Behaviours(GameObject go, string name)
    {
        switch (name)
        {
            case "Hostage":
                go.Tag = LevelTriggers.RunningAgentTag;
                go.AddComponent<Hostage>()._healthType = HealthType.Hostage;
                go.AddComponent<AgentAnimationsController>();
                go.AddComponent<AgentRunnerController>();
                // The automatic shield; it removes itself at the start when no shield booster is held.
                var shield = new GameObject(ShieldChild) { Layer = Layers.Hostage };
                shield.Transform.SetParent(go.Transform, false);
                shield.Transform.LocalPosition = Vector3.UnitY;
                var activator = shield.AddComponent<CoverModeShieldActivator>();
                activator._timescaleCurve = ShieldSlowMotion();
                activator._stunRadius = 3f;
                activator._stunInterval = 1.5f;
                activator._stunSpeed = 0.3f;
                break;
            case "SecondaryHostage":
                go.Tag = LevelTriggers.RunningAgentTag;
                go.AddComponent<Hostage>()._healthType = HealthType.HostageSecondary;
                go.AddComponent<SecondaryHostage>();
                go.AddComponent<AgentAnimationsController>();
                go.AddComponent<AgentRunnerController>();
                break;
            case "CoverEnemyArmored":
                go.AddComponent<CoverEnemy>()._healthType = HealthType.CoverModeArmored;
                go.AddComponent<EnemyArmoredRunnerController>().EnemyRunnerType = EnemyRunnerType.Armored;
                break;
            case "StrongEnemy":
                go.AddComponent<CoverEnemy>()._healthType = HealthType.CoverModeStrong;
                go.AddComponent<EnemySimpleRunnerController>().EnemyRunnerType = EnemyRunnerType.Strong;
                break;
            default:
                go.AddComponent<CoverEnemy>()._healthType = HealthType.Simple;
                go.AddComponent<EnemySimpleRunnerController>().EnemyRunnerType = EnemyRunnerType.Default;
                break;
        }
    }

    // The level camera (virtual camera, composer, look-at) and the smooth path it rides with its animator.
    public static GameObject BuildCameraRail()
    {
        var go = new GameObject("CameraRail");
        var camera = new GameObject("LevelCamera");
        camera.Transform.SetParent(go.Transform, false);
        camera.AddComponent<VirtualCamera>();
        camera.AddComponent<Composer>();
        camera.AddComponent<CameraLookAt>();
        var path = new GameObject("RailPath");
        path.Transform.SetParent(go.Transform, false);
        path.AddComponent<SmoothPath>();
        path.AddComponent<CameraRigPathAnimator>();
        return go;
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++) SetLayer(t.GetChild(i), layer);
    }
}
