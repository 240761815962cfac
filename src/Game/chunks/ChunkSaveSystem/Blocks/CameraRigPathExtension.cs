using Chunkshot.Game.Chunks.Bindings;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 14: replaces the waypoints of a camera-rig path; the path measures its distances again.</summary>
public sealed partial class CameraRigPathExtension : ChunkRecordExtension<CameraRigPathExtensionData>
{
    protected override int MinRecordSize => 6;

    protected override void Apply(ChunkObjects objects, int index, CameraRigPathExtensionData record)
    {
        var waypoints = record.Waypoints.Select(w => w.ToWaypoint()).ToArray();
        if (!ChunkBindings.CameraRigs.TrySetPathWaypoints(objects[record.Id].GameObject, waypoints))
            objects.Skip(Name, index, record.Id, "has no waypoint path");
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (ChunkBindings.CameraRigs.GetPathWaypoints(capture.Transforms[id].GameObject) is not { } waypoints) return;
        Add(new CameraRigPathExtensionData { Id = capture.Id(id), Waypoints = waypoints.Select(WaypointData.From).ToList() });
    }
}
