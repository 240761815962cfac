namespace Chunkshot.Engine.Navigation;

/// <summary>Labels the connected parts of a grid: two spans share a region when one can walk to the other.</summary>
internal static class NavRegions
{
    public static int[] Label(NavGrid g, out int count)
    {
        var region = new int[g.SpanCount];
        Array.Fill(region, -1);
        var stack = new Stack<int>();
        count = 0;
        for (var seed = 0; seed < region.Length; seed++)
        {
            if (region[seed] >= 0) continue;
            region[seed] = count;
            stack.Push(seed);
            while (stack.Count > 0)
            {
                var s = stack.Pop();
                for (var d = 0; d < 4; d++)
                {
                    var t = g.Link(s, d);
                    if (t < 0 || region[t] >= 0) continue;
                    region[t] = count;
                    stack.Push(t);
                }
            }
            count++;
        }
        return region;
    }
}
