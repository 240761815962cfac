/*
 * Blocks the grid spans an obstacle covers by raising their counts in Blocked, and returns the
 * indices it raised. That array must go back to Uncarve once, with the same data, so exactly those
 * counts drop even if the obstacle has moved since. Both methods invalidate the path graph only
 * when a span was touched.
 */
using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>Closes and reopens the cells an obstacle covers, counting overlaps so obstacles may share cells.</summary>
internal static class NavCarver
{
    /// <summary>
    /// Lifts the tested column off the floor, so an obstacle reaching no higher than this above it
    /// blocks nothing.
    /// </summary>
    private const float FootClearance = 0.05f;

    public static int[] Carve(NavMeshData data, NavObstacle obstacle)
    {
        var g = data.Grid;
        var r = data.Settings.AgentRadius;
        var h = data.Settings.AgentHeight;
        var cs = g.CellSize;
        var area = obstacle.Footprint(r);
        // Floor, not a plain cast, keeps positions below the origin negative; a footprint wholly
        // off the grid then leaves an empty range. With 0.25 cells and origin 0, an edge at 0.6
        // falls in cell 2.
        var x0 = Math.Max(0, (int)MathF.Floor((area.XMin - g.OriginX) / cs));
        var x1 = Math.Min(g.Width - 1, (int)MathF.Floor((area.XMax - g.OriginX) / cs));
        var z0 = Math.Max(0, (int)MathF.Floor((area.YMin - g.OriginZ) / cs));
        var z1 = Math.Min(g.Depth - 1, (int)MathF.Floor((area.YMax - g.OriginZ) / cs));
        var hit = new List<int>();
        for (var z = z0; z <= z1; z++)
        for (var x = x0; x <= x1; x++)
        {
            var col = x + z * g.Width;
            for (var s = g.ColumnStart[col]; s < g.ColumnStart[col + 1]; s++)
            {
                var lo = new Vector3(g.OriginX + x * cs, g.Y[s] + FootClearance, g.OriginZ + z * cs);
                var hi = new Vector3(lo.X + cs, g.Y[s] + h, lo.Z + cs);
                if (!Covers(obstacle, lo, hi, r)) continue;
                data.Blocked[s]++;
                hit.Add(s);
            }
        }
        if (hit.Count > 0) data.InvalidateGraph();
        return hit.ToArray();
    }

    public static void Uncarve(NavMeshData data, int[] spans)
    {
        // A span shared by two obstacles stays above zero until both are removed.
        foreach (var s in spans) data.Blocked[s]--;
        if (spans.Length > 0) data.InvalidateGraph();
    }

    // The cell column [lo, hi] against the obstacle grown by the agent radius across the ground.
    private static bool Covers(NavObstacle o, Vector3 lo, Vector3 hi, float radius)
    {
        if (o.Shape == NavObstacleShape.Box)
            return o.AsBox.OverlapsAabb(lo - new Vector3(radius, 0, radius), hi + new Vector3(radius, 0, radius));
        var half = o.Height * 0.5f;
        if (o.Center.Y + half < lo.Y || o.Center.Y - half > hi.Y) return false;
        // Offset from the obstacle's axis to the nearest point of the cell, zero when the axis
        // lies within it.
        var dx = o.Center.X - Math.Clamp(o.Center.X, lo.X, hi.X);
        var dz = o.Center.Z - Math.Clamp(o.Center.Z, lo.Z, hi.Z);
        var reach = o.Radius + radius;
        return dx * dx + dz * dz < reach * reach;
    }
}
