/*
 * Fills the record in _data from a laid-out chunk, the reverse of the assembly. ReadFromTransforms
 * looks for the pattern controller, then walks the objects in list order and hands each to
 * CaptureObject, which passes camera rails, spawners and props to their own methods. Objects are
 * recorded by their position in the list, and references between them become positions too. Single
 * values such as AgentId are overwritten by a later match, while lists such as SpawnPoints grow by
 * one entry per match.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Dressing;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Modes.Cover;

public sealed partial class CoverModeExtension
{
    /// <summary>The navigation entry a surface without data of its own is captured under.</summary>
    public const string DefaultNavMeshName = "default";

    /// <summary>
    /// Authoring side: fills the record from a laid-out chunk (index = record id). Without a pattern controller
    /// the record stays empty and the block is not written.
    /// </summary>
    public void ReadFromTransforms(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData)
    {
        var d = _data;
        // Cleared first, so a chunk without a controller leaves the record marked incorrect even
        // if it was correct before.
        d.IsCorrect = false;
        int controllerAt = -1;
        // The loop ends at the first controller found; later ones are not used as the source.
        for (int i = 0; i < transforms.Count && controllerAt < 0; i++)
            if (transforms[i].GameObject.GetComponent<CoverPatternController>() is not null) controllerAt = i;
        if (controllerAt < 0) return;

        var capture = new ChunkCapture(config, transforms, transformsData);
        var controller = transforms[controllerAt].GameObject.GetComponent<CoverPatternController>()!;
        d.IsCorrect = true;
        d.ControllerId = capture.Id(controllerAt);
        d.CameraOffset = controller._cameraOffset;
        d.DistanceToDisableGlass = controller._distanceToDisableGlass;
        d.CamerasPrefabId = (ushort)_config.GetCameraPrefabId(controller._cameraPrefab);

        // Roots seen so far in the walk. An object is skipped only if its root was met earlier, so
        // parents have to come before their children in the list.
        var motionRoots = new List<Transform>();
        for (int id = 0; id < transforms.Count; id++)
        {
            var t = transforms[id];
            var go = t.GameObject;
            if (go.GetComponent<MotionCameras>() is not null)
            {
                d.HasMotionCameras = true;
                d.MotionCamerasId = capture.Id(id);
                motionRoots.Add(t);
            }
            // Without this skip, virtual cameras below a MotionCameras object could be taken for
            // the level's camera rail, and spawners or props there would be recorded as the
            // level's own.
            if (motionRoots.Any(root => CoverSubtree.IsWithin(t, root))) continue;
            CaptureObject(capture, id, go);
        }
    }

    private void CaptureObject(ChunkCapture capture, int id, GameObject go)
    {
        var d = _data;
        ushort at = capture.Id(id);
        if (go.GetComponent<AgentRunnerController>() is not null)
        {
            d.AgentId = at;
            if (go.GetComponent<NavMeshAgent>() is { } agent)
            {
                d.AgentSpeed = agent.Speed;
                d.AgentEnabled = agent.Enabled;
            }
            // Copied into a new list, so the record does not share the component's collection.
            if (go.GetComponent<RunnerWaypoints>() is { } waypoints) d.AgentWaypoints = waypoints._waypoints.ToList();
        }
        if (go.GetComponent<LevelFinish>() is { } finish)
        {
            d.FinishId = at;
            d.FinishIsCrouding = finish._isCrowding;
            // A finish without a box collider is recorded with size zero.
            d.FinishSize = go.GetComponent<BoxCollider>()?.Size ?? default;
        }
        if (go.GetComponent<NavMeshSurface>() is { } surface)
        {
            d.NavMeshId = at;
            // The data's name is the key back to its entry; assembly names the data it builds
            // after that entry, which keeps the round trip stable.
            d.NavMeshDataId = (ushort)_config.GetNavMeshDataId(surface.Data?.Name ?? DefaultNavMeshName);
        }
        if (go.GetComponent<SpawnTrigger>() is not null)
            d.SpawnTriggers.Add(new SpawnTriggerData { Id = at, Size = go.GetComponent<BoxCollider>()?.Size ?? default });
        // The controller is left out because it would also match when the rail lies below it. If
        // several other objects have a virtual camera below them, the last one in list order sets
        // CameraRailId.
        if (go.GetComponent<CoverPatternController>() is null && CoverSubtree.First<VirtualCamera>(go.Transform) is { } camera)
            CaptureCameraRail(at, go, camera);
        if (go.GetComponent<Spawner>() is { } spawner) d.SpawnPoints.Add(CaptureSpawner(capture, at, spawner));
        if (go.GetComponent<SecondaryHostageSpawner>() is { } hostage)
        {
            // A negative index means no trigger, or one outside the captured objects, and is
            // stored as NoTrigger. The spawner id and waypoint index are cut to 16 bits without a
            // check, so -1 is stored as 65535.
            int trigger = capture.IndexOf(hostage._runTrigger?.Transform);
            d.SecondaryHostages.Add(new SecondaryHostageData
            {
                Id = at,
                TriggerId = trigger < 0 ? SecondaryHostageData.NoTrigger : (ushort)trigger,
                PrefabId = (ushort)_config.GetHostagePrefabId(hostage._hostagePrefab),
                InitialSpeed = hostage._initialSpeed,
                DistanceToEqualSpeed = hostage._distanceForEqualSpeed,
                SpawnerId = unchecked((ushort)hostage._spawnerId),
                WaypointIndex = unchecked((ushort)hostage._waypointIndex),
            });
        }
        if (go.GetComponent<SpawnerPath>() is not null) d.SpawnPath.Add(at);
        CaptureProps(capture, at, go);
    }

    private void CaptureCameraRail(ushort at, GameObject go, VirtualCamera camera)
    {
        var d = _data;
        d.CameraRailId = at;
        if (CoverSubtree.First<SmoothPath>(go.Transform) is { } path)
        {
            d.Waypoints = path.Waypoints.Select(w => new WaypointData { Position = w.Position, Roll = w.Roll }).ToList();
            // This method can run for more than one object. Waypoints are replaced as a whole, but
            // curves and times are appended, so without clearing they would pile up across calls.
            d.CameraRigPathCurves.Clear();
            d.CameraRigPathTimes.Clear();
            if (path.GameObject.GetComponent<CameraRigPathAnimator>() is { } animator)
                foreach (var curve in animator._curves)
                {
                    // A curve and its time are added together, which keeps the two lists equal in
                    // length, as assembly requires when it pairs them by index.
                    d.CameraRigPathCurves.Add(AnimationCurveData.FromAnimationCurve(curve.Curve));
                    d.CameraRigPathTimes.Add(curve.Time);
                }
        }
        // A camera without this component leaves the look-at values as they were; the composer
        // values below behave the same way.
        if (camera.GameObject.GetComponent<CameraLookAt>() is { } lookAt)
        {
            d.LookAtSmoothing = lookAt._smoothing;
            d.LookAtLeft = lookAt.offsetLeft;
            d.LookAtRight = lookAt.offsetRight;
            d.LookAtUp = lookAt.offsetUp;
            d.LookAtDown = lookAt.offsetDown;
        }
        if (camera.GameObject.GetComponent<Composer>() is { } composer)
        {
            d.CameraDeadZoneWidth = composer.DeadZoneWidth;
            d.CameraDeadZoneHeight = composer.DeadZoneHeight;
            d.CameraSoftZoneWidth = composer.SoftZoneWidth;
            d.CameraSoftZoneHeight = composer.SoftZoneHeight;
        }
    }

    private SpawnPointData CaptureSpawner(ChunkCapture capture, ushort at, Spawner spawner)
    {
        // Unlike a hostage's, a spawner's missing trigger is stored as 0, and assembly then asks
        // object 0 for a SpawnTrigger.
        int trigger = capture.IndexOf(spawner._spawnTrigger?.Transform);
        // Compares the exact type, so a class derived from SpawnerArmored would be recorded as a
        // default point with health 0.
        bool armored = spawner.GetType() == typeof(SpawnerArmored);
        return new SpawnPointData
        {
            Id = at,
            Count = ChunkValues.ToId(spawner._spawnCount, "spawn count"),
            Period = spawner._spawnPeriodSeconds,
            SpeedRange = spawner._enemySpeedRange,
            PrefabId = (ushort)_config.GetEnemyPrefabId(spawner._enemyPrefab),
            SpawnEnemiesCount = ChunkValues.ToId(spawner._spawnEnemiesCount, "enemies per spawn"),
            IgnoreDifficultySettings = spawner._ignoreDifficultySettings,
            TriggerId = trigger < 0 ? (ushort)0 : (ushort)trigger,
            PointType = armored ? SpawnPointType.Armored : SpawnPointType.Default,
            ArmoredHealth = armored ? ((SpawnerArmored)spawner)._healthPoints : 0,
        };
    }

    private void CaptureProps(ChunkCapture capture, ushort at, GameObject go)
    {
        var d = _data;
        // Killing bodies and explosion handlers are captured by the helper class that also applies
        // them in assembly.
        ModeChunkParts.Capture(capture, at, go, d.KillingRigidbodies, d.KillingAnimated, d.ExplosionHandlers);
        if (go.GetComponent<CoverModeCheckpoint>() is { } checkpoint)
        {
            // Saves use 0 for "no checkpoint", so a checkpoint numbered 0 could never be told apart on restore.
            if (checkpoint._checkpointIndex is < 1 or > ushort.MaxValue)
                throw new ChunkAuthoringException($"object {at} ('{go.Name}'): checkpoint number {checkpoint._checkpointIndex} is not between 1 and {ushort.MaxValue}");
            d.Checkpoints.Add(new CheckpointData { Id = at, CheckpointNumber = (ushort)checkpoint._checkpointIndex });
        }
        if (go.GetComponent<Annihilator>() is { } annihilator) d.Annihilators.Add(new AnnihilatorData { Id = at, Distance = annihilator._distance });
        // The hostage path point is cut to 16 bits without a check: 70000 would be stored as 4464.
        if (go.GetComponent<ObstacleLogicElevator>() is { } e)
            d.Elevators.Add(new ObstacleLogicElevatorData { Id = at, EnterTime = e._enterTime, ElevateTime = e._elevateTime, ExitTime = e._exitTime, HostagePoint = unchecked((ushort)e._hostagePathPoint) });
        // The direction is stored at unit length, so (3, 0, 4) becomes (0.6, 0, 0.8) and its
        // former length is lost; the strength has to be in Impulse. A zero direction stays zero,
        // because normalizing it would divide by zero and give NaN.
        if (go.GetComponent<BridgeImpulse>() is { } b)
            d.BridgeImpulseDatas.Add(new BridgeImpulseData { Id = at, Impulse = b._impulse, Direction = b._direction == default ? default : System.Numerics.Vector3.Normalize(b._direction) });
        if (go.GetComponent<GeneratedBuilding>() is { } building)
            d.GeneratedBuildingDatas.Add(new GeneratedBuildingData { Id = at, ColliderSize = building._colliderSize, ColliderCenter = building._colliderCenter });
        // The invisible objects are stored as positions in the chunk, which assembly turns back
        // into transforms one by one.
        if (go.GetComponent<CoverModeChunkOptimizer>() is { } optimizer)
            d.OptimizerDatas.Add(new OptimizerData { Id = at, InvisibleIds = Positions(capture, optimizer._invisiblePrefabs) });
    }

    private static List<ushort> Positions(ChunkCapture capture, IEnumerable<Transform?> objects) => ModeChunkParts.Positions(capture, objects);
}
