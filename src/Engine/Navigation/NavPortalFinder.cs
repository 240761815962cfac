/*
 * Turns touching rectangles into directed graph edges: Connect visits rectangles in index order,
 * AddSide groups each side's boundary cells into runs, and MakePortal gives each run its
 * world-space ends. The edges share one flat array in which rectangle r owns EdgeStart[r] up to,
 * but excluding, EdgeStart[r + 1], the range NavPathfinder loops over. Sides 0 to 3 mean +x, +z,
 * -x and -z. The grid links and the graph's rectangles and SpanRect must be filled beforehand.
 */
using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>Walks the sides of every rectangle and records a portal for each run of cells facing one neighbour.</summary>
internal static class NavPortalFinder
{
    public static void Connect(NavMeshData data, NavRectGraph graph)
    {
        var edges = new List<NavPortal>(graph.Count * 4);
        var edgeStart = new int[graph.Count + 1];
        for (var r = 0; r < graph.Count; r++)
        {
            edgeStart[r] = edges.Count;
            for (var side = 0; side < 4; side++) AddSide(data, graph, r, side, edges);
        }
        // Closing entry, so the last rectangle's range also has an end.
        edgeStart[graph.Count] = edges.Count;
        graph.EdgeStart = edgeStart;
        graph.Edges = edges.ToArray();
    }

    private static void AddSide(NavMeshData data, NavRectGraph graph, int r, int side, List<NavPortal> edges)
    {
        var g = data.Grid;
        var alongX = side is 1 or 3;
        var length = alongX ? graph.W[r] : graph.H[r];
        var runStart = 0;
        var runTo = -1;
        // Runs one step past the side so the final -1 flushes a run reaching the corner.
        // Neighbours 7, 7, 9, 9 give cells 0-1 to 7 at k = 2 and cells 2-3 to 9 at k = 4.
        for (var k = 0; k <= length; k++)
        {
            var to = k < length ? Neighbour(g, graph, r, side, k) : -1;
            if (to == runTo) continue;
            if (runTo >= 0) edges.Add(MakePortal(data, graph, r, side, runStart, k - 1, runTo));
            runStart = k;
            runTo = to;
        }
    }

    private static int BoundarySpan(NavRectGraph graph, int r, int side, int k) => side switch
    {
        0 => graph.SpanAt(r, graph.W[r] - 1, k),
        1 => graph.SpanAt(r, k, graph.H[r] - 1),
        2 => graph.SpanAt(r, 0, k),
        _ => graph.SpanAt(r, k, 0),
    };

    private static int Neighbour(NavGrid g, NavRectGraph graph, int r, int side, int k)
    {
        var n = g.Link(BoundarySpan(graph, r, side, k), side);
        return n < 0 ? -1 : graph.SpanRect[n];
    }

    private static NavPortal MakePortal(NavMeshData data, NavRectGraph graph, int r, int side, int k0, int k1, int to)
    {
        var g = data.Grid;
        var cs = g.CellSize;
        float EdgeY(int k)
        {
            // The link exists here, since a run holds only cells that have a neighbour; the height
            // is midway between both spans.
            var s = BoundarySpan(graph, r, side, k);
            return (g.Y[s] + g.Y[g.Link(s, side)]) * 0.5f;
        }
        Vector3 low, high;
        if (side is 1 or 3)
        {
            var z = g.OriginZ + (graph.Z0[r] + (side == 1 ? graph.H[r] : 0)) * cs;
            low = new Vector3(g.OriginX + (graph.X0[r] + k0) * cs, EdgeY(k0), z);
            // k1 is inclusive, hence the + 1: cells 2 to 4 of size 0.5 reach from 1.0 to 2.5 past
            // the rectangle's corner.
            high = new Vector3(g.OriginX + (graph.X0[r] + k1 + 1) * cs, EdgeY(k1), z);
        }
        else
        {
            var x = g.OriginX + (graph.X0[r] + (side == 0 ? graph.W[r] : 0)) * cs;
            low = new Vector3(x, EdgeY(k0), g.OriginZ + (graph.Z0[r] + k0) * cs);
            high = new Vector3(x, EdgeY(k1), g.OriginZ + (graph.Z0[r] + k1 + 1) * cs);
        }
        // Crossing +x or -z the higher end is on the left; crossing +z or -x the lower end is.
        return side is 0 or 3 ? new NavPortal(to, high, low) : new NavPortal(to, low, high);
    }
}
