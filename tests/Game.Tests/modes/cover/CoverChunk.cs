/*
 * Builds in memory the cover chunk that the tests in this namespace load, alter and check. Config
 * and File are two halves of one fixture: File gives transforms prefab ids, Config maps those ids
 * to template paths, and Register supplies the objects behind the paths. ProvideBlock puts a block
 * factory built on Links into the current context. File returns a new object on every call, so a
 * test can change its copy, usually through Extension, before writing and parsing it.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>
/// A small cover chunk made in memory: root "abc" (controller and navigation surface), hostage, finish,
/// camera rail, ground, trigger, three spawners (two default, one armoured) and a props object.
/// </summary>
internal static class CoverChunk
{
    /// <summary>
    /// Ids that File writes into PrefabId and Config maps to template paths. Id 0 is left out of
    /// Config; File uses it for the root, finish, trigger and spawners, which are bare transforms.
    /// </summary>
    public const ushort Hostage = 1, Rail = 2, Ground = 3, Props = 4;
    /// <summary>
    /// Transform ids, equal to the positions in the two arrays in File. Tests also use them as
    /// indexes into file.Transforms and the built chunk objects, so a new entry must keep constant,
    /// prefab and name in step.
    /// </summary>
    public const int Root = 0, Agent = 1, Finish = 2, CameraRail = 3, Floor = 4, Trigger = 5, SpawnerA = 6, SpawnerB = 7, Armored = 8, Prop = 9;

    public static ChunkPrefabConfig Config()
    {
        // The paths below have templates behind them only once Register has run, so a caller that
        // takes the config needs no separate call.
        Register();
        return new ChunkPrefabConfig
        {
            _prefabs = [new(Hostage, "Tests/Cover/Hostage"), new(Rail, "Tests/Cover/Rail"), new(Ground, "Tests/Cover/Ground"), new(Props, "Tests/Cover/Props")],
        };
    }

    /// <summary>
    /// The mesh link's Id 1 is the number File stores in NavMeshDataId, so the two have to change
    /// together.
    /// </summary>
    public static CoverModeLinks Links() => new()
    {
        _cameraPrefabs = [new GameObjectLink("assets/Content/Tests/Cover/Cameras.prefab")],
        _enemyPrefabs = [new GameObjectLink("assets/Content/Tests/Cover/Enemy.prefab"), new GameObjectLink("assets/Content/Tests/Cover/Brute.prefab")],
        _hostagePrefabs = [new GameObjectLink("assets/Content/Tests/Cover/Hostage.prefab")],
        _navMeshLinks = [new NavMeshDataLink { Id = 1, Name = "default" }],
    };

    /// <summary>Makes block 10 of this context with these links and this many strong enemies.</summary>
    public static void ProvideBlock(int strongEnemies) =>
        GameContext.Current.Provide<ICoverModeBlockFactory>(new CoverModeBlockFactory(Links, () => strongEnemies));

    public static ChunkFile File()
    {
        var file = new ChunkFile("abc");
        // Read in parallel with names: index i gives transform i its prefab and its name. Index 3,
        // for example, is "rail" with prefab Rail, which is CameraRail.
        ushort[] prefabs = [0, Hostage, 0, Rail, Ground, 0, 0, 0, 0, Props];
        string[] names = ["abc", "hostage", "finish", "rail", "ground", "trigger", "spawnA", "spawnB", "armored", "props"];
        for (int i = 0; i < prefabs.Length; i++)
            file.Transforms.Add(new ChunkTransformData { Id = (ushort)i, Name = names[i], PrefabId = prefabs[i] });
        // Starts at 1 because the root has no parent; the other nine transforms hang directly
        // under transform 0.
        for (ushort i = 1; i < prefabs.Length; i++) file.Hierarchy.Add(new ChunkHierarchyData(i, 0));
        // This is the block held by the file itself, so the assignments below end up in the
        // returned file.
        var d = Extension(file).Data;
        d.IsCorrect = true;
        d.ControllerId = Root;
        d.CameraOffset = new(0, 4, -8);
        d.DistanceToDisableGlass = 9;
        d.AgentId = Agent;
        d.AgentSpeed = 3.5f;
        d.AgentEnabled = true;
        // Both points lie on the ground box, which spans z -5 to 25 and x -5 to 5. Moving them
        // outside it makes the unmodified chunk fail its walkability test.
        d.AgentWaypoints = [new(0, 0, 5), new(0, 0, 15)];
        d.FinishId = Finish;
        d.FinishIsCrouding = true;
        d.FinishSize = new(4, 2, 1);
        d.NavMeshId = Root;
        d.NavMeshDataId = 1;
        d.CameraRailId = CameraRail;
        d.CameraDeadZoneWidth = 0.1f;
        d.CameraSoftZoneHeight = 0.9f;
        d.Waypoints = [new WaypointData { Position = new(0, 6, -4) }, new WaypointData { Position = new(0, 6, 12), Roll = 3 }];
        d.CameraRigPathCurves = [AnimationCurveData.FromAnimationCurve(Engine.Curves.AnimationCurve.Linear(0, 0, 1, 1))];
        d.CameraRigPathTimes = [8];
        d.LookAtSmoothing = 0.25f;
        d.LookAtDown = 0.45f;
        d.SpawnTriggers = [new SpawnTriggerData { Id = Trigger, Size = new(6, 3, 1) }];
        d.SpawnPoints =
        [
            new SpawnPointData { Id = SpawnerA, PrefabId = 0, Count = 4, Period = 0.5f, TriggerId = Trigger, SpeedRange = new(3, 4), SpawnEnemiesCount = 1 },
            new SpawnPointData { Id = SpawnerB, PrefabId = 0, Count = 3, Period = 0.7f, TriggerId = Trigger, SpeedRange = new(3.5f, 4), SpawnEnemiesCount = 2 },
            new SpawnPointData { Id = Armored, PrefabId = 1, Count = 1, Period = 1, TriggerId = Trigger, SpeedRange = new(2, 2), SpawnEnemiesCount = 1, PointType = SpawnPointType.Armored, ArmoredHealth = 500 },
        ];
        d.SpawnPath = [SpawnerB];
        // Prop is also the target of the checkpoint, rigidbody, annihilator, elevator, bridge,
        // explosion and building records below, so one object exercises many record kinds. The
        // SpawnerId here matches none of the transform ids 0 to 9.
        d.SecondaryHostages = [new SecondaryHostageData { Id = Prop, PrefabId = 0, TriggerId = Trigger, InitialSpeed = 2, DistanceToEqualSpeed = 5, SpawnerId = ushort.MaxValue, WaypointIndex = 1 }];
        d.Checkpoints = [new CheckpointData { Id = Prop, CheckpointNumber = 2 }];
        d.KillingRigidbodies = [new KillingRigidbodyData { Id = Prop, Impulse = 12, Damage = 40, StartVelocity = new(0, 0, 6), Annihilation = true }];
        d.Annihilators = [new AnnihilatorData { Id = Prop, Distance = 14 }];
        d.Elevators = [new ObstacleLogicElevatorData { Id = Prop, EnterTime = 1, ElevateTime = 2, ExitTime = 0.5f, HostagePoint = 1 }];
        d.BridgeImpulseDatas = [new BridgeImpulseData { Id = Prop, Impulse = 25, Direction = Vector3.UnitX }];
        d.ExplosionHandlers = [new ExplosionHandlerData { Id = Prop, ExplosionTargetIds = [SpawnerA], ActivateElementIds = [Finish] }];
        d.OptimizerDatas = [new OptimizerData { Id = Root, InvisibleIds = [Prop] }];
        d.GeneratedBuildingDatas = [new GeneratedBuildingData { Id = Prop, ColliderSize = new(2, 2, 2), ColliderCenter = new(0, 1, 0) }];
        d.HasMotionCameras = true;
        d.MotionCamerasId = CameraRail;
        return file;
    }

    public static CoverModeExtension Extension(ChunkFile file) => file.Extensions.Get<CoverModeExtension>();

    /// <summary>
    /// Runs repeatedly: Config calls it and CoverChunkCheckTests.Build calls it again, so
    /// registering a path a second time has to be harmless. The factories create a new object per
    /// call.
    /// </summary>
    public static void Register()
    {
        Templates.Register("Tests/Cover/Hostage", () =>
        {
            var go = new GameObject("Hostage");
            go.AddComponent<AgentRunnerController>();
            go.AddComponent<NavMeshAgent>();
            return go;
        });
        Templates.Register("Tests/Cover/Rail", CoverChunkPrefabs.BuildCameraRail);
        Templates.Register("Tests/Cover/Ground", () =>
        {
            var go = new GameObject("Ground");
            var box = go.AddComponent<BoxCollider>();
            // Centre y -0.5 with height 1 puts the top face at y 0, the height of the run points
            // and the expected height of a placed runner.
            box.Size = new(10, 1, 30);
            box.Center = new(0, -0.5f, 10);
            return go;
        });
        Templates.Register("Tests/Cover/Props", () =>
        {
            // The components match records that File addresses to Prop. The box collider is what
            // lets the check tests turn this object into a wall.
            var go = new GameObject("Props");
            go.AddComponent<KillingRigidbody>();
            go.AddComponent<CoverModeCheckpoint>();
            go.AddComponent<Annihilator>();
            go.AddComponent<ObstacleLogicElevator>();
            go.AddComponent<BridgeImpulse>();
            go.AddComponent<BoxCollider>();
            return go;
        });
        // The loop variable is fresh in each pass, so every lambda keeps its own name although it
        // runs later.
        foreach (var name in new[] { "Cameras", "Enemy", "Brute" })
            Templates.Register("Tests/Cover/" + name, () => new GameObject(name));
    }
}
