namespace Chunkshot.Engine.Navigation;

public enum NavMeshPathStatus
{
    /// <summary>The path ends at the requested target.</summary>
    Complete,
    /// <summary>The target cannot be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,
    /// <summary>No path: the start is off the nav data, or nothing was computed yet.</summary>
    Invalid,
}
