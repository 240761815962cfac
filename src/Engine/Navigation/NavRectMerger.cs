namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Greedy rectangle cover of the open cells: from each free cell grow a run along +x, then add rows
/// along +z while every cell of the next row is free, linked to the one below it and to its left.
/// </summary>
internal static class NavRectMerger
{
    public static void Merge(NavMeshData data, NavRectGraph graph)
    {
        var g = data.Grid;
        var max = data.Settings.MaxRegionSide;
        var spanRect = new int[g.SpanCount];
        Array.Fill(spanRect, -1);
        List<int> x0 = new(), z0 = new(), w = new(), h = new(), start = new(), spans = new(g.SpanCount);
        List<byte> area = new();

        bool Free(int s, byte a) => s >= 0 && spanRect[s] < 0 && data.IsOpen(s) && g.Area[s] == a;

        for (var seed = 0; seed < g.SpanCount; seed++)
        {
            if (spanRect[seed] >= 0 || !data.IsOpen(seed)) continue;
            var a = g.Area[seed];
            var rowStart = spans.Count;
            spans.Add(seed);
            for (var cur = g.Link(seed, 0); spans.Count - rowStart < max && Free(cur, a); cur = g.Link(cur, 0))
                spans.Add(cur);
            var width = spans.Count - rowStart;

            var height = 1;
            while (height < max && TryAddRow(g, spans, rowStart + (height - 1) * width, width, s => Free(s, a)))
                height++;

            var r = x0.Count;
            for (var k = rowStart; k < spans.Count; k++) spanRect[spans[k]] = r;
            x0.Add(g.CellX(seed));
            z0.Add(g.CellZ(seed));
            w.Add(width);
            h.Add(height);
            area.Add(a);
            start.Add(rowStart);
        }

        graph.Count = x0.Count;
        graph.X0 = x0.ToArray();
        graph.Z0 = z0.ToArray();
        graph.W = w.ToArray();
        graph.H = h.ToArray();
        graph.Area = area.ToArray();
        graph.SpanStart = start.ToArray();
        graph.Spans = spans.ToArray();
        graph.SpanRect = spanRect;
    }

    // Appends the row above the one at `below` when all of it is usable; otherwise leaves `spans` as it was.
    private static bool TryAddRow(NavGrid g, List<int> spans, int below, int width, Func<int, bool> free)
    {
        var rowStart = spans.Count;
        for (var i = 0; i < width; i++)
        {
            var t = g.Link(spans[below + i], 1);
            if (!free(t) || (i > 0 && g.Link(spans[rowStart + i - 1], 0) != t))
            {
                spans.RemoveRange(rowStart, spans.Count - rowStart);
                return false;
            }
            spans.Add(t);
        }
        return true;
    }
}
