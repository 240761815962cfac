namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Shrinks the walkable grid away from walls and ledges: a two-pass chamfer distance (2 per straight step,
/// 3 per diagonal) from every span that misses a neighbour, then a cut at the agent radius.
/// </summary>
internal static class NavErosion
{
    /// <summary>Which spans lie at least <paramref name="radius"/> from any edge of the walkable space.</summary>
    public static bool[] Keep(NavGrid g, float radius)
    {
        var dist = Distances(g);
        var keep = new bool[g.SpanCount];
        // A border span (distance 0) touches blocked space with its edge, so a span's whole square is at
        // least dist/2 cells clear.
        var need = radius <= 0 ? 0 : (int)MathF.Ceiling(2f * radius / g.CellSize - 1e-4f);
        for (var s = 0; s < keep.Length; s++) keep[s] = dist[s] >= need;
        return keep;
    }

    public static int[] Distances(NavGrid g)
    {
        var dist = new int[g.SpanCount];
        for (var s = 0; s < dist.Length; s++)
        {
            var border = false;
            for (var d = 0; d < 4; d++) border |= g.Link(s, d) < 0;
            dist[s] = border ? 0 : int.MaxValue / 2;
        }
        // Forward: neighbours at -x, -x-z, -z, +x-z.
        for (var c = 0; c < g.Width * g.Depth; c++)
            for (var s = g.ColumnStart[c]; s < g.ColumnStart[c + 1]; s++)
            {
                Relax(g, dist, s, 2, 3);
                Relax(g, dist, s, 3, 0);
            }
        // Backward: neighbours at +x, +x+z, +z, -x+z.
        for (var c = g.Width * g.Depth - 1; c >= 0; c--)
            for (var s = g.ColumnStart[c + 1] - 1; s >= g.ColumnStart[c]; s--)
            {
                Relax(g, dist, s, 0, 1);
                Relax(g, dist, s, 1, 2);
            }
        return dist;
    }

    // Straight neighbour along `dir`, then the diagonal one reached from it along `turn`.
    private static void Relax(NavGrid g, int[] dist, int s, int dir, int turn)
    {
        var a = g.Link(s, dir);
        if (a < 0) return;
        dist[s] = Math.Min(dist[s], dist[a] + 2);
        var b = g.Link(a, turn);
        if (b >= 0) dist[s] = Math.Min(dist[s], dist[b] + 3);
    }
}
