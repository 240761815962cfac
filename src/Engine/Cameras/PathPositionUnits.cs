namespace Chunkshot.Engine.Cameras;

/// <summary>How a position along a path is measured.</summary>
public enum PathPositionUnits
{
    /// <summary>Waypoint index with a fraction: 1.5 is halfway between the second and third waypoint.</summary>
    PathUnits,
    /// <summary>Length along the curve, in the path's local units.</summary>
    Distance,
    /// <summary>0 at the start, 1 at the end (or back at the start of a looped path).</summary>
    Normalized,
}
