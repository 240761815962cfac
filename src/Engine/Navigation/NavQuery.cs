/*
 * Answers point and path queries by trying the nav data of a world and keeping the nearest hit. A
 * path query first snaps its start to an open span, which fixes the one nav data the whole path
 * stays on. It then maps start and goal spans to graph rectangles, runs the world's shared
 * pathfinder over them, and passes the corridor that search leaves behind to the funnel, which
 * works on the caller's path object.
 */
using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>The queries behind <see cref="NavMesh"/>, run against one world's nav data.</summary>
internal static class NavQuery
{
    /// <summary>Nearest open walkable point to <paramref name="p"/> on any nav data, within its query extent.</summary>
    public static bool Locate(NavWorld world, Vector3 p, int areaMask, out NavMeshData? data, out int span, out Vector3 point)
    {
        data = null;
        span = -1;
        point = p;
        var best = float.MaxValue;
        foreach (var d in world.Data)
        {
            var s = d.Settings;
            if (!d.FindNearest(p, s.QueryExtent, s.AgentHeight, areaMask, true, out var sp, out var pt)) continue;
            var dist = Vector3.DistanceSquared(p, pt);
            // Strictly nearer wins, so on a tie the data that comes first in the world's list is
            // kept.
            if (dist >= best) continue;
            (best, data, span, point) = (dist, d, sp, pt);
        }
        return data is not null;
    }

    public static bool CalculatePath(NavWorld world, Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Cleared before the start is looked up, so a false return does not leave the corners of
        // an earlier query in a reused path.
        path.ClearCorners();
        if (!Locate(world, from, areaMask, out var data, out var startSpan, out var start)) return false;
        return PathOn(world, data!, startSpan, start, to, areaMask, path);
    }

    /// <summary>As <see cref="CalculatePath(NavWorld, Vector3, Vector3, int, NavMeshPath)"/>, on one data only (it must be added to the world).</summary>
    public static bool CalculatePath(NavWorld world, NavMeshData data, Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(path);
        path.ClearCorners();
        var s = data.Settings;
        // Membership is tested first, so data that is not in the world fails without a lookup.
        if (!world.Data.Contains(data) || !data.FindNearest(from, s.QueryExtent, s.AgentHeight, areaMask, true, out var startSpan, out var start))
            return false;
        return PathOn(world, data, startSpan, start, to, areaMask, path);
    }

    private static bool PathOn(NavWorld world, NavMeshData data, int startSpan, Vector3 start, Vector3 to, int areaMask, NavMeshPath path)
    {
        var graph = data.Graph;
        // Stays -1, with the raw target as goal, when nothing matching the mask is found near the
        // target. Only the start's data is asked, even if another data lies closer to the target.
        var goalRect = -1;
        var goal = to;
        var s = data.Settings;
        if (data.FindNearest(to, s.QueryExtent, s.AgentHeight, areaMask, true, out var goalSpan, out var snapped))
        {
            goalRect = graph.SpanRect[goalSpan];
            goal = snapped;
        }
        var pf = world.Pathfinder;
        var reached = pf.Search(data, graph.SpanRect[startSpan], start, goalRect, goal, areaMask, out var end);
        // Reads the corridor of the search just above; the pathfinder is shared by the world, so
        // no other search may run in between.
        NavFunnel.Run(start, end, graph.Edges, pf.Corridor, path);
        path.Status = reached ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
        path.Data = data;
        path.Epoch = world.Changes.Epoch;
        // True means only that a start was found; a path that stops short also returns true, and
        // Status tells the two apart.
        return true;
    }

    public static bool SamplePosition(NavWorld world, Vector3 p, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = NavMeshHit.None;
        foreach (var d in world.Data)
        {
            if (!d.FindNearest(p, maxDistance, maxDistance, areaMask, true, out var span, out var point)) continue;
            var dist = Vector3.Distance(p, point);
            // The distance is checked again as a straight line: with a maxDistance of 2, a point
            // 1.5 across and 1.5 up is about 2.12 away and is dropped.
            if (dist > maxDistance || dist >= hit.Distance) continue;
            hit = new NavMeshHit
            {
                Position = point, Normal = d.NormalAt(span), Distance = dist, Mask = 1 << d.Grid.Area[span], Hit = true,
            };
        }
        return hit.Hit;
    }
}
