/*
 * Supplies ready-made cover records, and helpers to turn them into bytes and back, for tests of
 * the chunk save format. Kinds makes a single sub-record by name, and Full builds a whole
 * extension record largely out of those same samples. Bytes runs a write callback and returns what
 * it wrote, and Reader opens such bytes with an object count set.
 */
using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>One sample of every cover sub-record kind, with values that tell the fields apart.</summary>
internal static class CoverRecordSamples
{
    /// <summary>
    /// Each entry is a function, so every call gives a new record and a test can change one without
    /// touching another's. Neighbouring fields mostly get different values, such as Speed 0.5 and
    /// Acceleration 2, so a mix-up in the order of reading or writing shows. Kinds with optional
    /// parts have two entries, for instance an empty and a full ExplosionHandlerData, to cover a
    /// list with and without ids. Full looks entries up by these exact keys, so renaming one breaks
    /// it at run time, not at compile time.
    /// </summary>
    public static readonly Dictionary<string, Func<IChunkRecord>> Kinds = new()
    {
        ["WaypointData"] = () => new WaypointData { Position = new(1, 2, 3), Roll = 4 },
        ["SpawnTriggerData"] = () => new SpawnTriggerData { Id = 2, Size = new(1, 2, 0.5f) },
        ["SpawnPointData default"] = () => new SpawnPointData
        {
            Id = 3, PrefabId = 1, Count = 5, Period = 0.25f, TriggerId = 2, SpeedRange = new(3, 4), SpawnEnemiesCount = 2,
            ArmoredHealth = 0, PointType = SpawnPointType.Default, IgnoreDifficultySettings = true,
        },
        ["SpawnPointData armoured"] = () => new SpawnPointData
        {
            Id = 3, PrefabId = 0, Count = 1, Period = 1, TriggerId = 1, SpeedRange = new(2, 2.5f), SpawnEnemiesCount = 1,
            ArmoredHealth = 500, PointType = SpawnPointType.Armored,
        },
        ["KillingRigidbodyData"] = () => new KillingRigidbodyData { Id = 1, Impulse = 20, Damage = 100, StartVelocity = new(0, -1, 2), Annihilation = true },
        ["KillingRigidbodyAnimatedData"] = () => new KillingRigidbodyAnimatedData
        {
            Id = 1, Impulse = 15, Damage = 50, TargetPosition = new(0, 0, 4), TargetRotation = new(0, 90, 0), Speed = 0.5f, Acceleration = 2, Annihilation = true,
        },
        ["CheckpointData"] = () => new CheckpointData { Id = 2, CheckpointNumber = 3 },
        ["ExplosionHandlerData empty"] = () => new ExplosionHandlerData { Id = 1 },
        ["ExplosionHandlerData full"] = () => new ExplosionHandlerData { Id = 1, ExplosionTargetIds = [2, 3], ActivateElementIds = [1] },
        ["AnnihilatorData"] = () => new AnnihilatorData { Id = 2, Distance = 12.5f },
        ["SecondaryHostageData"] = () => new SecondaryHostageData
        {
            Id = 3, PrefabId = 1, TriggerId = 2, InitialSpeed = 3, DistanceToEqualSpeed = 4, SpawnerId = 7, WaypointIndex = 2,
        },
        ["SecondaryHostageData no trigger"] = () => new SecondaryHostageData { Id = 3, TriggerId = SecondaryHostageData.NoTrigger, SpawnerId = ushort.MaxValue, WaypointIndex = ushort.MaxValue },
        ["ObstacleLogicElevatorData"] = () => new ObstacleLogicElevatorData { Id = 2, EnterTime = 1, ElevateTime = 2.5f, ExitTime = 0.5f, HostagePoint = 4 },
        ["BridgeImpulseData"] = () => new BridgeImpulseData { Id = 1, Impulse = 30, Direction = new(0, 0, 1) },
        ["GeneratedBuildingData"] = () => new GeneratedBuildingData { Id = 1, ColliderSize = new(10, 20, 10), ColliderCenter = new(0, 10, 0) },
        ["OptimizerData empty"] = () => new OptimizerData { Id = 1 },
        ["OptimizerData full"] = () => new OptimizerData { Id = 1, InvisibleIds = [2, 3, 1] },
    };

    /// <summary>A record with one or more entries in every list; ids stay below four objects.</summary>
    public static CoverModeExtensionData Full()
    {
        // A new record is built on each call. The plain fields are set here and the lists below,
        // so a new list in the format needs its own line there to be covered by this sample.
        var d = new CoverModeExtensionData
        {
            IsCorrect = true, ControllerId = 0, CameraOffset = new(0, 3, -6), CamerasPrefabId = 0,
            CameraDeadZoneWidth = 0.1f, CameraDeadZoneHeight = 0.2f, CameraSoftZoneWidth = 0.6f, CameraSoftZoneHeight = 0.7f,
            AgentId = 1, AgentSpeed = 3.5f, AgentEnabled = true, FinishId = 2, FinishIsCrouding = true, FinishSize = new(4, 2, 1),
            NavMeshId = 0, NavMeshDataId = 1, CameraRailId = 3,
            LookAtSmoothing = 0.2f, LookAtLeft = 0.3f, LookAtRight = 0.4f, LookAtUp = 0.5f, LookAtDown = 0.6f,
            DistanceToDisableGlass = 11, HasMotionCameras = true, MotionCamerasId = 3,
        };
        // There are two waypoints, two curves and two times, so these three lists have the same
        // length; keep them in step when adding an entry. The first waypoint leaves Roll at 0 and
        // the second sets it to 2.
        d.Waypoints = [new WaypointData { Position = new(0, 5, 0) }, new WaypointData { Position = new(0, 5, 10), Roll = 2 }];
        // One curve runs from (0, 0) to (1, 1) and the other is made without keys, so both a
        // filled and an empty curve are covered.
        d.CameraRigPathCurves = [AnimationCurveData.FromAnimationCurve(AnimationCurve.Linear(0, 0, 1, 1)), AnimationCurveData.FromAnimationCurve(new AnimationCurve())];
        d.CameraRigPathTimes = [4, 6];
        // Kinds returns the common interface, so each sample is cast to its own type; a key paired
        // with the wrong type fails here with an invalid cast.
        d.SpawnTriggers = [(SpawnTriggerData)Kinds["SpawnTriggerData"]()];
        // Both point types are included, because the default and the armoured sample differ in
        // PointType and ArmoredHealth.
        d.SpawnPoints = [(SpawnPointData)Kinds["SpawnPointData default"](), (SpawnPointData)Kinds["SpawnPointData armoured"]()];
        d.SpawnPath = [3];
        d.AgentWaypoints = [new Vector3(0, 0, 2), new Vector3(1, 0, 8)];
        d.KillingRigidbodies = [(KillingRigidbodyData)Kinds["KillingRigidbodyData"]()];
        d.KillingAnimated = [(KillingRigidbodyAnimatedData)Kinds["KillingRigidbodyAnimatedData"]()];
        d.Checkpoints = [(CheckpointData)Kinds["CheckpointData"]()];
        d.ExplosionHandlers = [(ExplosionHandlerData)Kinds["ExplosionHandlerData full"]()];
        d.Annihilators = [(AnnihilatorData)Kinds["AnnihilatorData"]()];
        d.SecondaryHostages = [(SecondaryHostageData)Kinds["SecondaryHostageData"]()];
        d.Elevators = [(ObstacleLogicElevatorData)Kinds["ObstacleLogicElevatorData"]()];
        d.BridgeImpulseDatas = [(BridgeImpulseData)Kinds["BridgeImpulseData"]()];
        d.GeneratedBuildingDatas = [(GeneratedBuildingData)Kinds["GeneratedBuildingData"]()];
        d.OptimizerDatas = [(OptimizerData)Kinds["OptimizerData full"]()];
        return d;
    }

    /// <summary>
    /// The writer is created here and handed to the callback, so the result holds just what that
    /// one callback wrote.
    /// </summary>
    public static byte[] Bytes(Action<ChunkByteWriter> write)
    {
        var w = new ChunkByteWriter();
        write(w);
        return w.ToArray();
    }

    /// <summary>
    /// The default of four objects covers ids 0 to 3, and Full uses 3 for its camera rail and
    /// motion cameras. A test whose record refers to other objects passes its own count.
    /// </summary>
    public static ChunkByteReader Reader(byte[] bytes, int objects = 4) => new("cover", bytes) { ObjectCount = objects };
}
