using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Navigation facade: the registry of nav data and the queries over it (paths, nearest points, rays
/// along the walkable space). Works on <see cref="NavWorld.Current"/>.
/// </summary>
public static class NavMesh
{
    public const int AllAreas = -1;
    public const int WalkableArea = 0;
    public const int NotWalkableArea = 1;
    public const int JumpArea = 2;

    /// <summary>Adds nav data so agents and queries use it; adding the same data again returns its handle.</summary>
    public static NavMeshHandle Add(NavMeshData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return NavWorld.Current.Add(data);
    }

    /// <summary>Removes added nav data; agents standing on it drop off the mesh.</summary>
    public static bool Remove(NavMeshHandle handle) => NavWorld.Current.Remove(handle);

    public static NavMeshData? GetData(NavMeshHandle handle) => NavWorld.Current.Get(handle);

    /// <summary>
    /// Computes a path over the areas in <paramref name="areaMask"/> into <paramref name="path"/>.
    /// False (and an invalid path) when <paramref name="from"/> is not on any nav data; otherwise a
    /// complete path, or a partial one ending at the reachable point nearest to <paramref name="to"/>.
    /// </summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path) =>
        NavQuery.CalculatePath(NavWorld.Current, from, to, areaMask, path);

    /// <summary>
    /// As <see cref="CalculatePath(Vector3, Vector3, int, NavMeshPath)"/>, over <paramref name="data"/> alone, whatever
    /// other data overlaps it; false when the data is not added or <paramref name="from"/> is not on it.
    /// </summary>
    public static bool CalculatePath(NavMeshData data, Vector3 from, Vector3 to, int areaMask, NavMeshPath path) =>
        NavQuery.CalculatePath(NavWorld.Current, data, from, to, areaMask, path);

    /// <summary>The walkable point nearest to <paramref name="position"/> within <paramref name="maxDistance"/>.</summary>
    public static bool SamplePosition(Vector3 position, out NavMeshHit hit, float maxDistance, int areaMask) =>
        NavQuery.SamplePosition(NavWorld.Current, position, out hit, maxDistance, areaMask);

    /// <summary>
    /// Traces the ground line from <paramref name="from"/> to <paramref name="to"/> over the walkable space;
    /// true when it stops at an edge first (the hit holds where), false when it gets through.
    /// </summary>
    public static bool Raycast(Vector3 from, Vector3 to, out NavMeshHit hit, int areaMask) =>
        NavRaycast.Cast(NavWorld.Current, from, to, areaMask, out hit);
}
