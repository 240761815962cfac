using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// Body that puts the camera at a position on a smooth path, plus an offset in the path's frame there
/// (x right, y up, z along the path). Game code moves it by writing <see cref="PathPosition"/>.
/// </summary>
public sealed class TrackedDolly : CameraBody
{
    public SmoothPath? Path { get; set; }
    /// <summary>Where on the path, in <see cref="PositionUnits"/>; readers wrap or clamp it as the path does.</summary>
    public float PathPosition { get; set; }
    public PathPositionUnits PositionUnits { get; set; } = PathPositionUnits.PathUnits;
    public Vector3 PathOffset { get; set; }
    public DollyCameraUp CameraUp { get; set; } = DollyCameraUp.Default;

    /// <summary>The dolly's position as a distance along its path (0 without a path).</summary>
    public float DistanceAlongPath => Path is { } p && !p.IsDestroyed
        ? p.ConvertUnits(PathPosition, PositionUnits, PathPositionUnits.Distance)
        : 0f;

    public override void MutateCameraState(VirtualCamera camera, ref CameraState state, float deltaTime)
    {
        var path = Path;
        if (path is null || path.IsDestroyed || path.WaypointCount == 0) return;
        var frame = path.EvaluateOrientation(PathPosition, PositionUnits);
        state.Position = path.EvaluatePosition(PathPosition, PositionUnits) + Vector3.Transform(PathOffset, frame);
        if (CameraUp == DollyCameraUp.Path) state.Rotation = frame;
        else if (CameraUp == DollyCameraUp.PathNoRoll)
            state.Rotation = Rotations.LookRotation(Vector3.Transform(Vector3.UnitZ, frame), Vector3.UnitY);
    }
}
