/*
 * Builds a camera object under the given parent with one of two rigs, chosen by the record's kind
 * and path length. A dolly camera rides a separate track object, moved by its animator; a follow
 * camera keeps the record's position as a world-space offset, and HostageMotionCamera supplies the
 * hostage once one is attached.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Makes one motion camera from its record: a hostage follow camera or a dolly ride.</summary>
public static class MotionCameraBuilder
{
    public static VirtualCamera Build(Transform parent, MotionCameraRecord record)
    {
        var go = new GameObject(record.Name.Length > 0 ? record.Name : record.Kind);
        go.Transform.SetParent(parent, false);
        var camera = go.AddComponent<VirtualCamera>();
        camera.FieldOfView = record.FieldOfView;
        // A dolly record with fewer than two path points has no stretch to ride, so it becomes a
        // follow camera.
        if (record.Kind == MotionCameraRecord.Dolly && record.Path.Length >= 2)
        {
            var track = new GameObject(go.Name + "_track");
            track.Transform.SetParent(parent, false);
            var path = track.AddComponent<SmoothPath>();
            path.SetWaypoints(record.Path.Select(p => new PathWaypoint(p)));
            var dolly = go.AddComponent<TrackedDolly>();
            dolly.Path = path;
            dolly.PositionUnits = PathPositionUnits.Normalized;
            go.AddComponent<MotionCameraTrackedDollyAnimator>().AnimationTimeTotal = record.Seconds;
        }
        else
        {
            go.Transform.LocalPosition = record.Position;
            var follow = go.AddComponent<Transposer>();
            follow.FollowOffset = record.Position;
            follow.Space = FollowSpace.World;
            go.AddComponent<HostageMotionCamera>().SetLookAt = record.LookAtHostage;
        }
        if (record.LookAtHostage) go.AddComponent<Composer>();
        return camera;
    }
}
