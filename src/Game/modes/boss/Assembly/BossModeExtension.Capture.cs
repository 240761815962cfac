/*
 * Scans a laid-out boss chunk and copies its settings into the `_data` record that the block
 * writes. ReadFromTransforms first looks for a boss pattern controller and, once it has one, walks
 * the whole object list, using list positions as ids. Camera rails go through CaptureRail and
 * ability schedules through ReadAbilities, while ModeChunkParts adds the killing bodies and
 * explosion handlers. The `IsCorrect` flag decides whether the record counts: it is cleared at the
 * start and set only when a controller was found.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Modes.Boss.Abilities;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Modes.Boss;

public sealed partial class BossModeExtension
{
    /// <summary>
    /// Authoring side: fills the record from a laid-out chunk (index = record id). Without a boss pattern
    /// controller the record stays empty and the block is not written.
    /// </summary>
    public void ReadFromTransforms(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData)
    {
        var d = _data;
        // Cleared before the search, so a chunk without a controller can't keep the flag of an
        // earlier capture and be written as a boss level.
        d.IsCorrect = false;
        int controllerAt = -1;
        // The second loop condition ends the search at the first controller in list order; -1
        // means none was found.
        for (int i = 0; i < transforms.Count && controllerAt < 0; i++)
            if (transforms[i].GameObject.GetComponent<BossPatternController>() is not null) controllerAt = i;
        if (controllerAt < 0) return;

        var capture = new ChunkCapture(config, transforms, transformsData);
        var controller = transforms[controllerAt].GameObject.GetComponent<BossPatternController>()!;
        d.IsCorrect = true;
        d.ControllerId = capture.Id(controllerAt);
        d.CameraOffset = controller._cameraOffset;
        // A camera template missing from the links table logs an error and is stored as id 0.
        d.CamerasPrefabId = (ushort)_config.GetCameraPrefabId(controller._cameraPrefab);
        d.DistanceToDisableGlass = controller._distanceToDisableGlass;
        // Null when the controller names no boss; then no object matches in the loop and `BossId`
        // is left alone.
        var bossObject = controller._boss?.Transform;

        for (int id = 0; id < transforms.Count; id++)
        {
            var t = transforms[id];
            var go = t.GameObject;
            ushort at = capture.Id(id);
            if (ReferenceEquals(t, bossObject))
            {
                d.BossId = at;
                // Files the schedule under the boss's own id. The next check files it under the id
                // of the object that carries the controller, so a controller below the boss gives
                // two records with the same triggers.
                ReadAbilities(at, CoverSubtree.First<BossAbilityController>(t));
            }
            if (go.GetComponent<BossAbilityController>() is { } own) ReadAbilities(at, own);
            if (go.GetComponent<BossModeVisibilityController>() is { } v)
                d.VisibilityControllers.Add(new VisibilityControllerData { id = at, trackShowPosition = v._trackShowPosition, trackHidePosition = v._trackHidePosition });
            // A cover pattern controller on the tagged object rules it out as a rail. If several
            // objects qualify, the last in list order sets the rail id.
            if (go.Tag == Engine.Rendering.Camera.MainCameraTag && CoverSubtree.First<VirtualCamera>(t) is { } camera && go.GetComponent<CoverPatternController>() is null)
                CaptureRail(d, at, t, camera);
            ModeChunkParts.Capture(capture, at, go, d.KillingRigidbodies, d.KillingAnimated, d.ExplosionHandlers);
            if (go.GetComponent<BossModeTutorial>() is { } tutorial) d.Tutorials.Add(new BossTutorialData { Id = at, PathPosition = tutorial._pathPosition });
        }
    }

    private static void CaptureRail(BossModeExtensionData d, ushort at, Transform rail, VirtualCamera camera)
    {
        d.CameraRailId = at;
        // Emptied first, so a second rail replaces the waypoints instead of adding to them.
        d.Waypoints.Clear();
        if (CoverSubtree.First<SmoothPath>(rail) is { } path)
        {
            d.Waypoints.AddRange(path.Waypoints.Select(w => new WaypointData { Position = w.Position, Roll = w.Roll }));
            // The speed is read from the track on the path's own object; a path without a track
            // gives 0.
            d.CameraSpeed = path.GameObject.GetComponent<CameraRigPathTrack>()?._speed ?? 0f;
        }
        // Without a composer on the camera's object the four zone values stay as they were.
        if (camera.GameObject.GetComponent<Composer>() is { } composer)
        {
            d.CameraDeadZoneWidth = composer.DeadZoneWidth;
            d.CameraDeadZoneHeight = composer.DeadZoneHeight;
            d.CameraSoftZoneWidth = composer.SoftZoneWidth;
            d.CameraSoftZoneHeight = composer.SoftZoneHeight;
        }
    }

    /// <summary>One schedule record for a controller: each trigger's ability by its sibling position, and its distance.</summary>
    public void ReadAbilities(ushort id, BossAbilityController? abilityController)
    {
        if (abilityController == null) return;
        var data = new BossAbilityControllerData { Id = id };
        // Triggers keep their list order. One that points at the ability with index 3 at distance
        // 40 is stored as (3, 40); one without an ability is still stored, with index 0.
        foreach (var trigger in abilityController._abilities)
            data.AbilityTriggers.Add(new BossAbilityTriggerData { index = (ushort)(trigger.ability?.Index ?? 0), Distance = trigger.distance });
        _data.AbilityControllers.Add(data);
    }
}
