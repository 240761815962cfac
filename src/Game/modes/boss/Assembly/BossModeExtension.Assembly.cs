/*
 * Applies a chunk's stored boss record to its live objects. WriteToTransforms resolves the stored
 * ids one group at a time, writes the values into the components found there, and raises a chunk
 * error when a required object or component is missing. WriteAbilities rebuilds a controller's
 * schedule from the abilities that Collect finds under it. Work done before an error is not
 * undone, so a failed chunk may be partly set up.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Modes.Boss.Abilities;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Modes.Boss;

public sealed partial class BossModeExtension
{
    /// <summary>
    /// Turns the freshly read chunk into a boss level: the pattern controller, the boss and its ability
    /// schedules, visibility switches, the level camera on the boss's target group, the closed camera rail with
    /// its speed, killing bodies, explosion handlers and tutorials. Nothing without a record.
    /// </summary>
    public void WriteToTransforms(ChunkObjects transforms)
    {
        var d = _data;
        if (!d.IsCorrect) return;
        // The pattern controller is added when the object has none, whereas the boss itself must
        // already be there.
        var controllerObject = Object(transforms, d.ControllerId, 1, "ControllerId").GameObject;
        var controller = controllerObject.GetComponent<BossPatternController>() ?? controllerObject.AddComponent<BossPatternController>();
        controller._cameraOffset = d.CameraOffset;
        controller._cameraPrefab = CameraTemplate(transforms, d.CamerasPrefabId);
        controller.DistanceToDisableGlass = d.DistanceToDisableGlass;

        var bossObject = Object(transforms, d.BossId, 2, "BossId");
        var boss = Need<BossEnemy>(transforms, d.BossId, 2, "BossId");
        controller._boss = boss;
        var bossAbilities = CoverSubtree.First<BossAbilityController>(bossObject);

        // A schedule stored under the boss's own id goes to the controller found in the boss's
        // subtree; any other id must lead to a controller of its own.
        foreach (var schedule in d.AbilityControllers)
        {
            var target = schedule.Id == d.BossId
                ? bossAbilities ?? throw Fail(transforms, 3, $"the boss, object {d.BossId}, has no BossAbilityController")
                : Need<BossAbilityController>(transforms, schedule.Id, 3, "AbilityControllers.Id");
            WriteAbilities(target, schedule, transforms);
        }

        foreach (var v in d.VisibilityControllers)
        {
            var visibility = Need<BossModeVisibilityController>(transforms, v.id, 4, "VisibilityControllers.id");
            visibility._trackShowPosition = v.trackShowPosition;
            visibility._trackHidePosition = v.trackHidePosition;
        }

        var rail = Object(transforms, d.CameraRailId, 5, "CameraRailId");
        var camera = CoverSubtree.First<VirtualCamera>(rail) ?? throw Fail(transforms, 5, $"no virtual camera below the camera rail, object {d.CameraRailId}");
        // The camera follows and looks at the boss's target group, or the boss itself if it has
        // none.
        var group = boss.CameraTarget ?? boss.Transform;
        camera.Follow = group;
        camera.LookAt = group;
        var composer = camera.GameObject.GetComponent<Composer>() ?? throw Fail(transforms, 5, "the level camera has no composer");
        composer.DeadZoneWidth = d.CameraDeadZoneWidth;
        composer.DeadZoneHeight = d.CameraDeadZoneHeight;
        composer.SoftZoneWidth = d.CameraSoftZoneWidth;
        composer.SoftZoneHeight = d.CameraSoftZoneHeight;

        var path = CoverSubtree.First<SmoothPath>(rail) ?? throw Fail(transforms, 6, $"no smooth path below the camera rail, object {d.CameraRailId}");
        path.Looped = true;
        path.Waypoints = d.Waypoints.Select(w => new PathWaypoint(w.Position, w.Roll)).ToArray();
        // Distances along the path depend on the waypoints and on the loop, so the cache is
        // dropped after both are set; otherwise positions would be looked up with lengths of the
        // old path.
        path.InvalidateDistanceCache();
        var track = path.GameObject.GetComponent<CameraRigPathTrack>() ?? throw Fail(transforms, 6, "the camera rail's smooth path has no CameraRigPathTrack");
        track.SetSpeed(d.CameraSpeed);

        // The shared helpers get the lookups as delegates, so a missing id is reported as an error
        // of this chunk. Killing bodies must exist already, while a missing ExplosionHandler is
        // added.
        ModeChunkParts.ApplyKilling(d.KillingRigidbodies, id => Need<KillingRigidbody>(transforms, id, 7, "KillingRigidbodies.Id"));
        ModeChunkParts.ApplyAnimated(d.KillingAnimated, id => Need<KillingRigidbodyAnimated>(transforms, id, 7, "KillingAnimated.Id"));
        ModeChunkParts.ApplyHandlers(d.ExplosionHandlers, id =>
        {
            var go = Object(transforms, id, 7, "ExplosionHandlers.Id").GameObject;
            return go.GetComponent<ExplosionHandler>() ?? go.AddComponent<ExplosionHandler>();
        }, (id, field) => Object(transforms, id, 7, field).GameObject);

        foreach (var t in d.Tutorials)
            Need<BossModeTutorial>(transforms, t.Id, 8, "Tutorials.Id")._pathPosition = t.PathPosition;
    }

    /// <summary>
    /// Turns an unknown camera id into a chunk error, so the caller sees the same kind of failure
    /// as for other bad ids.
    /// </summary>
    private GameObject? CameraTemplate(ChunkObjects transforms, int id)
    {
        try
        {
            return _config.GetCameraPrefab(id);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw Fail(transforms, 1, e.Message);
        }
    }

    /// <summary>
    /// Replaces a controller's schedule: every ability in the controller's subtree (itself first, depth-first),
    /// one trigger per stored entry in stored order, each naming an ability by its position there.
    /// </summary>
    public static void WriteAbilities(BossAbilityController controller, BossAbilityControllerData data, ChunkObjects? transforms = null)
    {
        // The stored index is a position in this list, so the order of the walk is part of the
        // data format. If the controller's object holds one ability, its first child another and
        // that child's child a third, they get 0, 1 and 2, and the next child's ability gets 3.
        var found = new List<BossAbility_Base>();
        Collect(controller.Transform, found);
        var triggers = new AbilityTrigger[data.AbilityTriggers.Count];
        for (int i = 0; i < triggers.Length; i++)
        {
            var entry = data.AbilityTriggers[i];
            if (entry.index >= found.Count)
            {
                var problem = $"ability index {entry.index} is out of range: {controller.Name} has {found.Count} abilities";
                // Without chunk objects there is no context for a chunk error, so a plain argument
                // exception is thrown.
                throw transforms is null ? new ArgumentOutOfRangeException(nameof(data), problem) : Fail(transforms, 3, problem);
            }
            triggers[i] = new AbilityTrigger(entry.Distance, found[entry.index]);
        }
        // Assigned after all entries are resolved, so a bad index leaves the old schedule in
        // place. The distances are still as stored; the controller's SetUp wraps them once, so the
        // schedule has to be written before that runs.
        controller._abilities = triggers;
    }

    private static void Collect(Transform t, List<BossAbility_Base> found)
    {
        // An inactive object is skipped with everything below it, so switching one on or off
        // shifts the index of the abilities after it.
        if (!t.GameObject.ActiveSelf) return;
        var own = new List<BossAbility_Base>();
        t.GameObject.GetComponents(own);
        found.AddRange(own);
        foreach (var child in t.Children) Collect(child, found);
    }
}
