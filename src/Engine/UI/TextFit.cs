namespace Chunkshot.Engine.UI;

/// <summary>The search behind best fit: the largest whole font size a layout fits at.</summary>
internal static class TextFit
{
    /// <summary>
    /// Lays out at the largest size in [min, max] for which <paramref name="layoutAt"/> reports a fit
    /// (by halving), or at the smallest when none fits. The last call is at the answer, so the layout
    /// is left built at it.
    /// </summary>
    public static void Largest(float min, float max, Func<int, bool> layoutAt)
    {
        int lo = (int)MathF.Ceiling(MathF.Min(min, max)), hi = (int)MathF.Floor(max);
        if (layoutAt(hi)) return;
        var best = lo;
        var top = hi - 1;
        while (lo <= top)
        {
            var mid = (lo + top) / 2;
            if (layoutAt(mid)) { best = mid; lo = mid + 1; }
            else top = mid - 1;
        }
        layoutAt(best);
    }
}
