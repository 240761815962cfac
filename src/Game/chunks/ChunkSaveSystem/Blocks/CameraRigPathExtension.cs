using Chunkshot.Engine.Cameras;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 14: replaces the waypoints of a smooth path; the path drops its cached distances and measures again.</summary>
public sealed partial class CameraRigPathExtension : ChunkRecordExtension<CameraRigPathExtensionData>
{
    protected override int MinRecordSize => 6;

    protected override void Apply(ChunkObjects objects, int index, CameraRigPathExtensionData record)
    {
        if (objects.Require<SmoothPath>(record.Id, Name, index) is { } path)
            path.Waypoints = record.Waypoints.Select(w => w.ToWaypoint()).ToArray();
    }

    protected override void Capture(ChunkCapture capture, int id)
    {
        if (capture.Get<SmoothPath>(id) is not { } path) return;
        Add(new CameraRigPathExtensionData { Id = capture.Id(id), Waypoints = path.Waypoints.Select(WaypointData.From).ToList() });
    }
}
