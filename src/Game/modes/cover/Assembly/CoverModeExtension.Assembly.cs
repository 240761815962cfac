/*
 * Rebuilds a cover level's behaviour on a freshly built chunk from the record in _data, resolving
 * prefabs and navigation entries through _config. WriteToTransforms guards and translates
 * failures, while Assemble runs the steps: controller, agent, finish, navigation, camera,
 * triggers, spawners, hostages and props. Records name objects by their index in the chunk, and
 * spawn triggers have to exist before the spawners and hostages that look them up. A missing
 * camera part aborts the whole assembly through Fail.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Logging;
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
    /// <summary>The assembly: adds and fills the level's components on the chunk just built, in a fixed order.</summary>
    public void WriteToTransforms(ChunkObjects transforms)
    {
        // An incorrect record, such as one captured without a pattern controller, adds nothing to
        // the chunk.
        if (!_data.IsCorrect) return;
        try
        {
            Assemble(transforms);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // A template index past its array or a links table without navigation entries: the chunk reader's
            // caller replaces the chunk as it does for any chunk that does not build.
            throw new ChunkReadException(transforms.ChunkName, $"block 10 ({nameof(CoverModeExtension)}) assembly", -1, e.Message, e);
        }
    }

    private void Assemble(ChunkObjects transforms)
    {
        var d = _data;
        // Kept in a variable because this object's name also seeds the strong-enemy hash further
        // down.
        var controllerObject = Object(transforms, d.ControllerId, 1, "ControllerId");
        var controller = controllerObject.GameObject.AddComponent<CoverPatternController>();
        controller._cameraOffset = d.CameraOffset;
        controller._cameraPrefab = _config.GetCameraPrefab(d.CamerasPrefabId);
        controller.DistanceToDisableGlass = d.DistanceToDisableGlass;

        controller._agent = Need<AgentRunnerController>(transforms, d.AgentId, 2, "AgentId");
        var agent = Need<NavMeshAgent>(transforms, d.AgentId, 2, "AgentId");
        agent.Speed = d.AgentSpeed;
        agent.Enabled = d.AgentEnabled;

        // With no waypoints the agent gets no RunnerWaypoints component at all, rather than one
        // with an empty array.
        if (d.AgentWaypoints.Count > 0)
            transforms[d.AgentId].GameObject.AddComponent<RunnerWaypoints>()._waypoints = d.AgentWaypoints.ToArray();

        var finishObject = Object(transforms, d.FinishId, 4, "FinishId").GameObject;
        var finish = finishObject.AddComponent<LevelFinish>();
        finish._isCrowding = d.FinishIsCrouding;
        controller._finish = finish;
        // The box goes on the finish object itself, where capture reads its size back.
        AddTriggerBox(finishObject, d.FinishSize);

        AddNavigation(transforms, d);
        AssembleCamera(transforms, d);

        // Triggers come before spawners and secondary hostages: both fetch the SpawnTrigger with
        // GetComponent, which would find nothing on an object not yet given one.
        foreach (var trigger in d.SpawnTriggers)
        {
            var go = Object(transforms, trigger.Id, 10, "SpawnTriggers.Id").GameObject;
            go.AddComponent<SpawnTrigger>();
            AddTriggerBox(go, trigger.Size);
        }

        // The same object name gives the same hash on each load, so renaming the controller object
        // changes the seed handed to the strong-enemy distribution.
        int hash = ChunkNameHash.Compute(controllerObject.Name);
        Log.Info("controllerHash " + hash);
        // The split is computed once over the whole list, before any spawner is filled, because
        // one point's count is a part of the level's total.
        var share = StrongEnemyShare.Distribute(d.SpawnPoints, _strongEnemies(), hash);
        foreach (var point in d.SpawnPoints) AssembleSpawner(transforms, point, share);

        foreach (var h in d.SecondaryHostages) AssembleSecondaryHostage(transforms, h);
        foreach (var id in d.SpawnPath) Object(transforms, id, 15, "SpawnPath").GameObject.AddComponent<SpawnerPath>();
        AssembleProps(transforms, d);
    }

    private static void AddTriggerBox(GameObject go, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
    }

    // The data is built from the chunk's own solid boxes below the surface's object, then added at once.
    private void AddNavigation(ChunkObjects transforms, CoverModeExtensionData d)
    {
        var surfaceObject = Object(transforms, d.NavMeshId, 5, "NavMeshId");
        var link = _config.GetNavMeshData(d.NavMeshDataId);
        // Settings are assigned before Build, which takes them from the surface, and Data is
        // assigned before AddData registers it.
        var surface = surfaceObject.GameObject.AddComponent<NavMeshSurface>();
        surface.Settings = link.Settings();
        // Named after its entry, so capturing the built chunk again finds the same entry.
        surface.Data = CoverNavigationData.Build(surfaceObject, surface.Settings, link.Name);
        surface.AddData();
    }

    private void AssembleCamera(ChunkObjects transforms, CoverModeExtensionData d)
    {
        var rail = Object(transforms, d.CameraRailId, 6, "CameraRailId");
        var camera = CoverSubtree.First<VirtualCamera>(rail)
            ?? throw Fail(transforms, 6, $"no virtual camera below the camera rail, object {d.CameraRailId}");
        // The index was already resolved for the agent's components in Assemble, which is why the
        // camera has to be assembled after them. The agent is both what the camera follows and
        // what it looks at.
        var target = transforms[d.AgentId];
        camera.Follow = target;
        camera.LookAt = target;
        var composer = camera.GameObject.GetComponent<Composer>()
            ?? throw Fail(transforms, 6, "the level camera has no composer");
        composer.DeadZoneWidth = d.CameraDeadZoneWidth;
        composer.DeadZoneHeight = d.CameraDeadZoneHeight;
        composer.SoftZoneWidth = d.CameraSoftZoneWidth;
        composer.SoftZoneHeight = d.CameraSoftZoneHeight;

        var path = CoverSubtree.First<SmoothPath>(rail)
            ?? throw Fail(transforms, 7, $"no smooth path below the camera rail, object {d.CameraRailId}");
        path.Waypoints = d.Waypoints.Select(w => new PathWaypoint(w.Position, w.Roll)).ToArray();
        // The waypoints were just replaced, so distances cached for the former path no longer fit
        // and have to be recomputed.
        path.InvalidateDistanceCache();

        var animator = path.GameObject.GetComponent<CameraRigPathAnimator>()
            ?? throw Fail(transforms, 8, "the camera rail's smooth path has no CameraRigPathAnimator");
        // Curves and times are parallel lists matched by index. The curve count sets the size, so
        // three curves need at least three times; a shorter list throws, and an
        // ArgumentOutOfRangeException from it reaches the caller as a ChunkReadException.
        var curves = new PathCurve[d.CameraRigPathCurves.Count];
        for (int i = 0; i < curves.Length; i++)
            curves[i] = new PathCurve { Curve = d.CameraRigPathCurves[i].ToAnimationCurve(), Time = d.CameraRigPathTimes[i] };
        animator._curves = curves;

        var lookAt = camera.GameObject.GetComponent<CameraLookAt>()
            ?? throw Fail(transforms, 9, "the level camera has no CameraLookAt");
        lookAt._smoothing = d.LookAtSmoothing;
        lookAt.offsetLeft = d.LookAtLeft;
        lookAt.offsetRight = d.LookAtRight;
        lookAt.offsetUp = d.LookAtUp;
        lookAt.offsetDown = d.LookAtDown;
    }

    private void AssembleSpawner(ChunkObjects transforms, SpawnPointData point, StrongEnemyShare share)
    {
        var go = Object(transforms, point.Id, 13, "SpawnPoints.Id").GameObject;
        // A spawner already on the object is reused; only a bare object gets a new one, of the
        // type the record asks for. Two records with the same id therefore fill one spawner, and
        // the later one overwrites its values.
        var spawner = go.GetComponent<Spawner>() ?? (point.IsArmored ? go.AddComponent<SpawnerArmored>() : go.AddComponent<Spawner>());
        // A trigger that is already set stays; the record's trigger fills only an empty slot.
        spawner._spawnTrigger ??= Object(transforms, point.TriggerId, 13, "SpawnPoints.TriggerId").GameObject.GetComponent<SpawnTrigger>();
        spawner._enemyPrefab = _config.GetEnemyPrefab(point.PrefabId);
        spawner._spawnCount = point.Count;
        spawner._enemySpeedRange = point.SpeedRange;
        spawner._spawnPeriodSeconds = point.Period;
        spawner._spawnEnemiesCount = point.SpawnEnemiesCount;
        spawner._ignoreDifficultySettings = point.IgnoreDifficultySettings;
        // Armoured points take their health from the record and get no strong-enemy count; the
        // others get their part of the share.
        if (point.IsArmored)
        {
            // Reached with a plain Spawner when the object already carried one, since only a bare
            // object is given the armoured type.
            var armored = spawner as SpawnerArmored
                ?? throw Fail(transforms, 13, $"armoured spawn point on object {point.Id}, which carries a plain Spawner");
            armored._healthPoints = point.ArmoredHealth;
        }
        else spawner.StrongEnemiesCount = share.CountFor(point);
    }

    private void AssembleSecondaryHostage(ChunkObjects transforms, SecondaryHostageData h)
    {
        var spawner = FindOrAdd<SecondaryHostageSpawner>(transforms, h.Id, 14, "SecondaryHostages.Id");
        // NoTrigger marks a hostage without a run trigger and must not be used as an object index.
        // A trigger already present on the spawner is kept.
        if (spawner._runTrigger is null && h.TriggerId != SecondaryHostageData.NoTrigger)
            spawner._runTrigger = Object(transforms, h.TriggerId, 14, "SecondaryHostages.TriggerId").GameObject.GetComponent<SpawnTrigger>();
        spawner._hostagePrefab = _config.GetHostagePrefab(h.PrefabId);
        spawner._initialSpeed = h.InitialSpeed;
        spawner._distanceForEqualSpeed = h.DistanceToEqualSpeed;
        spawner._spawnerId = h.SpawnerId;
        spawner._waypointIndex = h.WaypointIndex;
    }

    private void AssembleProps(ChunkObjects transforms, CoverModeExtensionData d)
    {
        // The shared helpers receive the lookup as a delegate, so a failed lookup can be reported
        // under this block's own field names.
        ModeChunkParts.ApplyKilling(d.KillingRigidbodies, id => Need<KillingRigidbody>(transforms, id, 16, "KillingRigidbodies.Id"));
        ModeChunkParts.ApplyAnimated(d.KillingAnimated, id => Need<KillingRigidbodyAnimated>(transforms, id, 17, "KillingAnimated.Id"));
        foreach (var c in d.Checkpoints)
            Need<CoverModeCheckpoint>(transforms, c.Id, 18, "Checkpoints.Id")._checkpointIndex = c.CheckpointNumber;
        // Handlers need two lookups: one for the component on the record's object, one for other
        // objects it refers to, with the field name passed in.
        ModeChunkParts.ApplyHandlers(d.ExplosionHandlers, id => FindOrAdd<ExplosionHandler>(transforms, id, 19, "ExplosionHandlers.Id"),
            (id, field) => Object(transforms, id, 19, field).GameObject);
        foreach (var a in d.Annihilators)
            Need<Annihilator>(transforms, a.Id, 20, "Annihilators.Id")._distance = a.Distance;
        foreach (var e in d.Elevators)
        {
            var elevator = Need<ObstacleLogicElevator>(transforms, e.Id, 21, "Elevators.Id");
            elevator._enterTime = e.EnterTime;
            elevator._elevateTime = e.ElevateTime;
            elevator._exitTime = e.ExitTime;
            elevator._hostagePathPoint = e.HostagePoint;
        }
        foreach (var b in d.BridgeImpulseDatas)
        {
            var bridge = Need<BridgeImpulse>(transforms, b.Id, 22, "BridgeImpulseDatas.Id");
            bridge._impulse = b.Impulse;
            bridge._direction = b.Direction;
        }
        if (d.HasMotionCameras) Object(transforms, d.MotionCamerasId, 23, "MotionCamerasId").GameObject.AddComponent<MotionCameras>();
        foreach (var g in d.GeneratedBuildingDatas)
        {
            var building = FindOrAdd<GeneratedBuilding>(transforms, g.Id, 24, "GeneratedBuildingDatas.Id");
            building._colliderCenter = g.ColliderCenter;
            building._colliderSize = g.ColliderSize;
            // Called after centre and size are set, since the colliders are generated from those
            // values.
            building.GenerateColliders();
        }
        foreach (var o in d.OptimizerDatas)
        {
            var optimizer = FindOrAdd<CoverModeChunkOptimizer>(transforms, o.Id, 25, "OptimizerDatas.Id");
            // Ids are added to whatever the optimizer's collection already holds; nothing is
            // cleared first.
            foreach (var id in o.InvisibleIds) optimizer._invisiblePrefabs.Add(Object(transforms, id, 25, "InvisibleIds"));
        }
    }
}
