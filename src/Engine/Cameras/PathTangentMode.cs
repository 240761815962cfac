namespace Chunkshot.Engine.Cameras;

/// <summary>Where a path's Bezier handles come from.</summary>
public enum PathTangentMode
{
    /// <summary>Each waypoint's own tangent.</summary>
    Explicit,
    /// <summary>Handles derived from the neighbouring waypoints (a Catmull-Rom curve); stored tangents are ignored.</summary>
    Auto,
}
