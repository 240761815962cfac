using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Compact walkable grid: per column a run of surfaces ("spans"), each with its height, headroom, area
/// and its link to the connected span in each of the four neighbour columns (or -1).
/// </summary>
internal sealed class NavGrid
{
    // Directions: 0 = +x, 1 = +z, 2 = -x, 3 = -z.
    public static readonly int[] DirX = { 1, 0, -1, 0 };
    public static readonly int[] DirZ = { 0, 1, 0, -1 };

    public readonly float OriginX, OriginZ, CellSize;
    public readonly int Width, Depth;
    public readonly int[] ColumnStart;
    public readonly float[] Y, Ceiling;
    public readonly byte[] Area;
    public readonly int[] Column;
    public int[] Links = Array.Empty<int>();

    public NavGrid(float originX, float originZ, float cellSize, int width, int depth,
        int[] columnStart, float[] y, float[] ceiling, byte[] area)
    {
        (OriginX, OriginZ, CellSize, Width, Depth) = (originX, originZ, cellSize, width, depth);
        (ColumnStart, Y, Ceiling, Area) = (columnStart, y, ceiling, area);
        Column = new int[y.Length];
        for (var c = 0; c < width * depth; c++)
            for (var s = columnStart[c]; s < columnStart[c + 1]; s++) Column[s] = c;
    }

    public int SpanCount => Y.Length;
    public int CellX(int span) => Column[span] % Width;
    public int CellZ(int span) => Column[span] / Width;
    public int Link(int span, int dir) => Links[span * 4 + dir];

    public Vector3 Center(int span) =>
        new(OriginX + (CellX(span) + 0.5f) * CellSize, Y[span], OriginZ + (CellZ(span) + 0.5f) * CellSize);

    /// <summary>Connects each span to the nearest-height span of each neighbour column it can step to.</summary>
    public void ComputeLinks(float maxStep, float agentHeight)
    {
        Links = new int[SpanCount * 4];
        for (var s = 0; s < SpanCount; s++)
        {
            int x = CellX(s), z = CellZ(s);
            for (var d = 0; d < 4; d++)
            {
                int nx = x + DirX[d], nz = z + DirZ[d], best = -1;
                if (nx >= 0 && nz >= 0 && nx < Width && nz < Depth)
                {
                    var col = nx + nz * Width;
                    var bestDy = float.MaxValue;
                    for (var t = ColumnStart[col]; t < ColumnStart[col + 1]; t++)
                    {
                        var dy = MathF.Abs(Y[t] - Y[s]);
                        var headroom = MathF.Min(Ceiling[s], Ceiling[t]) - MathF.Max(Y[s], Y[t]);
                        if (dy <= maxStep && headroom >= agentHeight && dy < bestDy) { bestDy = dy; best = t; }
                    }
                }
                Links[s * 4 + d] = best;
            }
        }
        // Keep only links both ends agree on, so walking +x then -x always comes back.
        for (var s = 0; s < SpanCount; s++)
            for (var d = 0; d < 4; d++)
            {
                var t = Links[s * 4 + d];
                if (t >= 0 && Links[t * 4 + ((d + 2) & 3)] != s) Links[s * 4 + d] = -1;
            }
    }

    /// <summary>A copy holding only the kept spans (links must be computed again).</summary>
    public NavGrid Filter(bool[] keep)
    {
        var start = new int[ColumnStart.Length];
        var ys = new List<float>(SpanCount);
        var cs = new List<float>(SpanCount);
        var ar = new List<byte>(SpanCount);
        for (var c = 0; c < Width * Depth; c++)
        {
            start[c] = ys.Count;
            for (var s = ColumnStart[c]; s < ColumnStart[c + 1]; s++)
            {
                if (!keep[s]) continue;
                ys.Add(Y[s]);
                cs.Add(Ceiling[s]);
                ar.Add(Area[s]);
            }
        }
        start[Width * Depth] = ys.Count;
        return new NavGrid(OriginX, OriginZ, CellSize, Width, Depth, start, ys.ToArray(), cs.ToArray(), ar.ToArray());
    }
}
