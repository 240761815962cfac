using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// A* over the rectangles of the path graph, each entered at the middle of the portal crossed into it.
/// When the goal cannot be reached it ends at the explored rectangle closest to the goal. Scratch arrays
/// are reused, so a search allocates nothing once they have grown to the graph.
/// </summary>
internal sealed class NavPathfinder
{
    private float[] _g = Array.Empty<float>();
    private int[] _parentEdge = Array.Empty<int>();
    private int[] _parent = Array.Empty<int>();
    private int[] _seen = Array.Empty<int>();
    private int[] _closed = Array.Empty<int>();
    private Vector3[] _entry = Array.Empty<Vector3>();
    private int[] _corridor = new int[64];
    private readonly NavMinHeap _open = new();
    private int _stamp;

    /// <summary>Portals (edge indices) crossed by the last search, in walking order.</summary>
    public ReadOnlySpan<int> Corridor => new(_corridor, 0, CorridorLength);
    public int CorridorLength { get; private set; }

    /// <summary>Searches from <paramref name="start"/>; returns true when the goal rectangle was reached.</summary>
    public bool Search(NavMeshData data, int startRect, Vector3 start, int goalRect, Vector3 goal, int areaMask,
        out Vector3 end)
    {
        var graph = data.Graph;
        Grow(graph.Count);
        var stamp = ++_stamp;
        _open.Clear();
        Visit(startRect, -1, -1, 0f, start, stamp);
        _open.Push(startRect, Vector3.Distance(start, goal));
        var last = -1;
        end = goal;
        while (_open.Count > 0)
        {
            var r = _open.Pop();
            if (_closed[r] == stamp) continue;
            _closed[r] = stamp;
            if (r == goalRect) { last = r; break; }
            for (var e = graph.EdgeStart[r]; e < graph.EdgeStart[r + 1]; e++)
            {
                var t = graph.Edges[e].To;
                if (_closed[t] == stamp || (areaMask & (1 << graph.Area[t])) == 0) continue;
                var p = graph.Edges[e].Mid;
                var cost = _g[r] + Vector3.Distance(_entry[r], p);
                if (_seen[t] == stamp && cost >= _g[t]) continue;
                Visit(t, r, e, cost, p, stamp);
                _open.Push(t, cost + Vector3.Distance(p, goal));
            }
        }
        var reached = last >= 0;
        BuildCorridor(reached ? last : NearestExplored(data, goal, stamp, out end));
        return reached;
    }

    // After a failed search every rectangle reachable from the start is closed; the nearest of them ends the path.
    private int NearestExplored(NavMeshData data, Vector3 goal, int stamp, out Vector3 end)
    {
        var graph = data.Graph;
        var best = -1;
        var bestDist = float.MaxValue;
        end = goal;
        for (var r = 0; r < graph.Count; r++)
        {
            if (_closed[r] != stamp) continue;
            var near = graph.ClosestPoint(data, r, goal);
            var d = Vector3.DistanceSquared(near, goal);
            if (d >= bestDist) continue;
            (bestDist, best, end) = (d, r, near);
        }
        return best;
    }

    private void Visit(int r, int parent, int edge, float cost, Vector3 entry, int stamp)
    {
        _seen[r] = stamp;
        _g[r] = cost;
        _parent[r] = parent;
        _parentEdge[r] = edge;
        _entry[r] = entry;
    }

    private void BuildCorridor(int endRect)
    {
        var n = 0;
        for (var r = endRect; _parent[r] >= 0; r = _parent[r]) n++;
        if (_corridor.Length < n) _corridor = new int[Math.Max(n, _corridor.Length * 2)];
        CorridorLength = n;
        for (var r = endRect; _parent[r] >= 0; r = _parent[r]) _corridor[--n] = _parentEdge[r];
    }

    private void Grow(int count)
    {
        if (_g.Length >= count) return;
        var size = Math.Max(count, _g.Length * 2);
        _g = new float[size];
        _parent = new int[size];
        _parentEdge = new int[size];
        _seen = new int[size];
        _closed = new int[size];
        _entry = new Vector3[size];
        _stamp = 0;
    }
}
