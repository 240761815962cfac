using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// The path graph: open cells merged greedily into rectangles (each one flat-walkable, so a straight line
/// inside it never leaves the walkable space), joined by portals along their shared sides.
/// </summary>
internal sealed class NavRectGraph
{
    public int Count;
    public int[] X0 = Array.Empty<int>(), Z0 = Array.Empty<int>(), W = Array.Empty<int>(), H = Array.Empty<int>();
    public byte[] Area = Array.Empty<byte>();
    /// <summary>Spans of each rectangle row by row, from <see cref="SpanStart"/>.</summary>
    public int[] SpanStart = Array.Empty<int>();
    public int[] Spans = Array.Empty<int>();
    /// <summary>Rectangle of each span, or -1 for a carved span.</summary>
    public int[] SpanRect = Array.Empty<int>();
    public int[] EdgeStart = Array.Empty<int>();
    public NavPortal[] Edges = Array.Empty<NavPortal>();

    public static NavRectGraph Build(NavMeshData data)
    {
        var graph = new NavRectGraph();
        NavRectMerger.Merge(data, graph);
        NavPortalFinder.Connect(data, graph);
        return graph;
    }

    /// <summary>The span of rectangle <paramref name="r"/> at cell offset (i, j) inside it.</summary>
    public int SpanAt(int r, int i, int j) => Spans[SpanStart[r] + j * W[r] + i];

    /// <summary>Nearest point of the rectangle to <paramref name="p"/>, on the surface.</summary>
    public Vector3 ClosestPoint(NavMeshData data, int r, Vector3 p)
    {
        var g = data.Grid;
        var cs = g.CellSize;
        float minX = g.OriginX + X0[r] * cs, minZ = g.OriginZ + Z0[r] * cs;
        var x = Math.Clamp(p.X, minX, minX + W[r] * cs);
        var z = Math.Clamp(p.Z, minZ, minZ + H[r] * cs);
        var i = Math.Clamp((int)((x - minX) / cs), 0, W[r] - 1);
        var j = Math.Clamp((int)((z - minZ) / cs), 0, H[r] - 1);
        return new Vector3(x, data.HeightAt(SpanAt(r, i, j), x, z), z);
    }
}
