using System.Numerics;

namespace Chunkshot.Engine.UI;

/// <summary>The slice of a convex outline swept from its centre, for radial fills of any shape.</summary>
internal static class UiRadialFill
{
    /// <summary>
    /// Appends the wedge outline: the centre, then the outline points hit by the rays from
    /// <paramref name="startDegrees"/> over <paramref name="sweepDegrees"/> (negative: clockwise),
    /// including every outline corner inside the sweep.
    /// </summary>
    public static void Wedge(ReadOnlySpan<Vector2> outline, Vector2 centre, float startDegrees, float sweepDegrees, List<Vector2> into)
    {
        var span = MathF.Min(MathF.Abs(sweepDegrees), 360f);
        var dir = sweepDegrees < 0 ? -1f : 1f;
        var steps = new List<float>(outline.Length + 2) { 0f };
        foreach (var p in outline)
        {
            var a = MathF.Atan2(p.Y - centre.Y, p.X - centre.X) * (180f / MathF.PI);
            var t = Mod((a - startDegrees) * dir, 360f);
            if (t > 1e-3f && t < span - 1e-3f) steps.Add(t);
        }
        steps.Sort();
        steps.Add(span);
        into.Add(centre);
        foreach (var t in steps)
        {
            var a = (startDegrees + dir * t) * (MathF.PI / 180f);
            into.Add(Hit(outline, centre, new Vector2(MathF.Cos(a), MathF.Sin(a))));
        }
    }

    private static float Mod(float x, float m)
    {
        var r = x % m;
        return r < 0 ? r + m : r;
    }

    /// <summary>Where a ray from inside a convex outline leaves it.</summary>
    private static Vector2 Hit(ReadOnlySpan<Vector2> outline, Vector2 o, Vector2 d)
    {
        var best = float.MaxValue;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var a = outline[j];
            var e = outline[i] - a;
            var den = d.X * e.Y - d.Y * e.X;
            if (MathF.Abs(den) < 1e-9f) continue;
            var w = a - o;
            var t = (w.X * e.Y - w.Y * e.X) / den;
            var u = (w.X * d.Y - w.Y * d.X) / den;
            if (t >= 0 && u >= -1e-4f && u <= 1 + 1e-4f && t < best) best = t;
        }
        return best == float.MaxValue ? o : o + d * best;
    }
}
