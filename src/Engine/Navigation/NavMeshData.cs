using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Nav data for one walkable area, built at run time by <see cref="NavMeshBuilder"/>. Queries go through
/// <see cref="NavMesh"/> once it is added there. Obstacles carve it while they are switched on.
/// </summary>
public sealed class NavMeshData
{
    internal readonly NavGrid Grid;
    internal readonly int[] Region;
    internal readonly ushort[] Blocked;
    private NavRectGraph? _graph;

    internal NavMeshData(string name, NavBuildSettings settings, NavGrid grid, float minY, float maxY)
    {
        Name = name;
        Settings = settings;
        Grid = grid;
        Region = NavRegions.Label(grid, out var regions);
        RegionCount = regions;
        Blocked = new ushort[grid.SpanCount];
        BoundsMin = new Vector3(grid.OriginX, minY, grid.OriginZ);
        BoundsMax = new Vector3(grid.OriginX + grid.Width * grid.CellSize, maxY + settings.AgentHeight,
            grid.OriginZ + grid.Depth * grid.CellSize);
    }

    public string Name { get; }
    public NavBuildSettings Settings { get; }
    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }
    public float CellSize => Grid.CellSize;

    /// <summary>Walkable cells (a column holds one per floor level).</summary>
    public int CellCount => Grid.SpanCount;

    /// <summary>Separate walkable parts: no path leads from one to another.</summary>
    public int RegionCount { get; }

    /// <summary>Merged rectangles of the path graph (rebuilt after obstacles change).</summary>
    public int RectCount => Graph.Count;

    internal bool IsOpen(int span) => Blocked[span] == 0;

    internal NavRectGraph Graph => _graph ??= NavRectGraph.Build(this);

    internal void InvalidateGraph() => _graph = null;

    /// <summary>
    /// The walkable point nearest to <paramref name="p"/> among cells within <paramref name="horizontal"/>
    /// across and <paramref name="vertical"/> up or down; false when there is none.
    /// </summary>
    internal bool FindNearest(Vector3 p, float horizontal, float vertical, int areaMask, bool openOnly,
        out int span, out Vector3 point)
    {
        var g = Grid;
        span = -1;
        point = p;
        var cs = g.CellSize;
        var x0 = Math.Max(0, (int)MathF.Floor((p.X - horizontal - g.OriginX) / cs));
        var x1 = Math.Min(g.Width - 1, (int)MathF.Floor((p.X + horizontal - g.OriginX) / cs));
        var z0 = Math.Max(0, (int)MathF.Floor((p.Z - horizontal - g.OriginZ) / cs));
        var z1 = Math.Min(g.Depth - 1, (int)MathF.Floor((p.Z + horizontal - g.OriginZ) / cs));
        if (x0 > x1 || z0 > z1) return false;
        var best = float.MaxValue;
        var cx0 = (int)MathF.Floor((p.X - g.OriginX) / cs);
        var cz0 = (int)MathF.Floor((p.Z - g.OriginZ) / cs);
        // Rings of columns outward from the point's own; a ring that cannot beat the best ends the search.
        var rings = Math.Max(Math.Max(cx0 - x0, x1 - cx0), Math.Max(cz0 - z0, z1 - cz0));
        for (var ring = 0; ring <= rings; ring++)
        {
            var gap = (ring - 1) * cs;
            if (ring > 1 && gap * gap >= best) break;
            for (var z = Math.Max(z0, cz0 - ring); z <= Math.Min(z1, cz0 + ring); z++)
            {
                var edge = z == cz0 - ring || z == cz0 + ring;
                var step = edge ? 1 : 2 * ring;
                for (var x = cx0 - ring; x <= cx0 + ring; x += Math.Max(1, step))
                {
                    if (x < x0 || x > x1) continue;
                    Consider(x, z, p, horizontal, vertical, areaMask, openOnly, ref best, ref span, ref point);
                }
            }
        }
        return span >= 0;
    }

    private void Consider(int x, int z, Vector3 p, float horizontal, float vertical, int areaMask, bool openOnly,
        ref float best, ref int span, ref Vector3 point)
    {
        var g = Grid;
        var cs = g.CellSize;
        var col = x + z * g.Width;
        for (var s = g.ColumnStart[col]; s < g.ColumnStart[col + 1]; s++)
        {
            var dy = g.Y[s] - p.Y;
            if (MathF.Abs(dy) > vertical || (openOnly && Blocked[s] != 0) || (areaMask & (1 << g.Area[s])) == 0) continue;
            var cx = Math.Clamp(p.X, g.OriginX + x * cs, g.OriginX + (x + 1) * cs);
            var cz = Math.Clamp(p.Z, g.OriginZ + z * cs, g.OriginZ + (z + 1) * cs);
            float dx = cx - p.X, dz = cz - p.Z;
            var d2 = dx * dx + dz * dz;
            if (d2 > horizontal * horizontal || d2 + dy * dy >= best) continue;
            best = d2 + dy * dy;
            span = s;
            point = new Vector3(cx, HeightAt(s, cx, cz), cz);
        }
    }

    /// <summary>Surface height at (x, z) inside the cell of <paramref name="span"/>, sloped toward its neighbours.</summary>
    internal float HeightAt(int span, float x, float z)
    {
        var g = Grid;
        var c = g.Center(span);
        var y = g.Y[span];
        y += Slope(span, x - c.X, 0, 2) + Slope(span, z - c.Z, 1, 3);
        return y;
    }

    /// <summary>Surface normal of a cell from the heights of its neighbours.</summary>
    internal Vector3 NormalAt(int span)
    {
        var cs = Grid.CellSize;
        var gx = (Slope(span, cs, 0, 2) - Slope(span, -cs, 0, 2)) / (2 * cs);
        var gz = (Slope(span, cs, 1, 3) - Slope(span, -cs, 1, 3)) / (2 * cs);
        return Vector3.Normalize(new Vector3(-gx, 1f, -gz));
    }

    private float Slope(int span, float offset, int plusDir, int minusDir)
    {
        var n = Grid.Link(span, offset >= 0 ? plusDir : minusDir);
        return n < 0 ? 0f : (Grid.Y[n] - Grid.Y[span]) * MathF.Abs(offset) / Grid.CellSize;
    }

    public override string ToString() => $"NavMeshData({Name}, {CellCount} cells, {RegionCount} regions)";
}
