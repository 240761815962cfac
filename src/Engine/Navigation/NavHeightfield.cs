/*
 * Samples triangles into stacked surfaces on a grid, then flattens them for NavGrid. Rasterize
 * runs for each triangle and passes the height at each covered cell centre to Insert, which files
 * it in that column's linked list. Compact must come after the last triangle: it asks MarkBlocked
 * which surfaces a box covers, then copies out the survivors in column order. Both phases share
 * the same lists, where one index names the same surface in _y, _area and _next.
 */
using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// First build stage: walkable triangles sampled at cell centres into columns of surface heights
/// (several per column where floors lie above one another), then cut by headroom and blockers.
/// </summary>
internal sealed class NavHeightfield
{
    private const float MergeTolerance = 0.02f;
    /// <summary>
    /// The blocking test starts this far above the surface, so a box whose top is flush with the
    /// floor, such as a crate topped by its own walkable quad, does not block it.
    /// </summary>
    private const float BlockerFootClearance = 0.05f;

    public readonly float OriginX, OriginZ, CellSize;
    public readonly int Width, Depth;

    /// <summary>
    /// First surface of each column, or -1 when the column is empty; _next leads on from there and
    /// also ends in -1.
    /// </summary>
    private readonly int[] _head;
    private readonly List<float> _y = new();
    private readonly List<byte> _area = new();
    private readonly List<int> _next = new();

    public NavHeightfield(float originX, float originZ, float cellSize, int width, int depth)
    {
        (OriginX, OriginZ, CellSize, Width, Depth) = (originX, originZ, cellSize, width, depth);
        _head = new int[width * depth];
        Array.Fill(_head, -1);
    }

    public void Rasterize(in NavTriangle t, float minNormalY)
    {
        if (t.Normal.Y < minNormalY) return;
        Vector2 a = new(t.A.X, t.A.Z), b = new(t.B.X, t.B.Z), c = new(t.C.X, t.C.Z);
        // Twice the signed area of the triangle seen from above. Near zero it has no ground area
        // to sample, and the divisions below would blow up.
        var det = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (MathF.Abs(det) < 1e-9f) return;
        var x0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.X, MathF.Min(b.X, c.X)) - OriginX) / CellSize));
        var x1 = Math.Min(Width - 1, (int)MathF.Floor((MathF.Max(a.X, MathF.Max(b.X, c.X)) - OriginX) / CellSize));
        var z0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - OriginZ) / CellSize));
        var z1 = Math.Min(Depth - 1, (int)MathF.Floor((MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - OriginZ) / CellSize));
        const float edgeSlack = -1e-5f; // shared edges count for both triangles; the merge folds the double
        for (var z = z0; z <= z1; z++)
        for (var x = x0; x <= x1; x++)
        {
            var px = OriginX + (x + 0.5f) * CellSize;
            var pz = OriginZ + (z + 0.5f) * CellSize;
            // u and v are the weights of corners B and C. Dividing by the signed det makes the
            // inside test work for either winding.
            var u = ((px - a.X) * (c.Y - a.Y) - (c.X - a.X) * (pz - a.Y)) / det;
            var v = ((b.X - a.X) * (pz - a.Y) - (px - a.X) * (b.Y - a.Y)) / det;
            if (u < edgeSlack || v < edgeSlack || u + v > 1 - edgeSlack) continue;
            Insert(x + z * Width, t.A.Y + u * (t.B.Y - t.A.Y) + v * (t.C.Y - t.A.Y), t.Area);
        }
    }

    // Keeps each column's list sorted by height and folds near-equal heights into one surface.
    private void Insert(int column, float y, byte area)
    {
        int prev = -1, cur = _head[column];
        // Stops at the first surface not clearly below y: with surfaces at 0 and 3, a new height
        // of 1 stops at 3 and is linked between them.
        while (cur >= 0 && _y[cur] < y - MergeTolerance) { prev = cur; cur = _next[cur]; }
        if (cur >= 0 && MathF.Abs(_y[cur] - y) <= MergeTolerance)
        {
            // A fold keeps the greater height and the greater area index, so the result does not
            // depend on which of two coincident triangles came first. Heights 1.00 and 1.01 with
            // areas 0 and 2 become 1.01 with area 2.
            _y[cur] = MathF.Max(_y[cur], y);
            _area[cur] = Math.Max(_area[cur], area);
            return;
        }
        _y.Add(y);
        _area.Add(area);
        _next.Add(cur);
        if (prev < 0) _head[column] = _y.Count - 1; else _next[prev] = _y.Count - 1;
    }

    /// <summary>
    /// Flattens the columns: surfaces with enough headroom and not inside a blocker survive, each with its
    /// ceiling (the next surface up). Returns per-column start offsets.
    /// </summary>
    public int[] Compact(IReadOnlyList<NavBox> blockers, float agentHeight,
        out float[] heights, out float[] ceilings, out byte[] areas)
    {
        var blocked = MarkBlocked(blockers, agentHeight);
        var start = new int[_head.Length + 1];
        var ys = new List<float>(_y.Count);
        var cs = new List<float>(_y.Count);
        var ar = new List<byte>(_y.Count);
        for (var col = 0; col < _head.Length; col++)
        {
            start[col] = ys.Count;
            for (var s = _head[col]; s >= 0; s = _next[s])
            {
                // The ceiling comes from the unfiltered list, so a surface that is itself dropped
                // still limits the one below. For agent height 2 and surfaces at 0, 1.5 and 4, the
                // lowest goes (1.5 of headroom), the middle stays with ceiling 4, and the top has
                // no ceiling.
                var ceiling = _next[s] >= 0 ? _y[_next[s]] : float.PositiveInfinity;
                if (ceiling - _y[s] < agentHeight || blocked[s]) continue;
                ys.Add(_y[s]);
                cs.Add(ceiling);
                ar.Add(_area[s]);
            }
        }
        // The extra last entry lets readers take column c as start[c] up to start[c + 1], the last
        // column included; an empty column has equal offsets.
        start[_head.Length] = ys.Count;
        (heights, ceilings, areas) = (ys.ToArray(), cs.ToArray(), ar.ToArray());
        return start;
    }

    private bool[] MarkBlocked(IReadOnlyList<NavBox> blockers, float agentHeight)
    {
        var blocked = new bool[_y.Count];
        var inset = CellSize * 0.05f; // a wall flush with a cell edge does not take the cell beside it
        foreach (var box in blockers)
        {
            var (min, max) = box.GetBounds();
            var x0 = Math.Max(0, (int)MathF.Floor((min.X - OriginX) / CellSize));
            var x1 = Math.Min(Width - 1, (int)MathF.Floor((max.X - OriginX) / CellSize));
            var z0 = Math.Max(0, (int)MathF.Floor((min.Z - OriginZ) / CellSize));
            var z1 = Math.Min(Depth - 1, (int)MathF.Floor((max.Z - OriginZ) / CellSize));
            for (var z = z0; z <= z1; z++)
            for (var x = x0; x <= x1; x++)
            for (var s = _head[x + z * Width]; s >= 0; s = _next[s])
            {
                // Without this skip, a later box that misses the surface would overwrite the mark
                // with false.
                if (blocked[s]) continue;
                var lo = new Vector3(OriginX + x * CellSize + inset, _y[s] + BlockerFootClearance, OriginZ + z * CellSize + inset);
                var hi = new Vector3(OriginX + (x + 1) * CellSize - inset, _y[s] + agentHeight, OriginZ + (z + 1) * CellSize - inset);
                blocked[s] = box.OverlapsAabb(lo, hi);
            }
        }
        return blocked;
    }
}
