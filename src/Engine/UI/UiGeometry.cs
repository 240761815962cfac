using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.UI;

/// <summary>Outlines and triangulation for shapes the draw list has no primitive for (turned, squashed, icons).</summary>
public static class UiGeometry
{
    /// <summary>Segments for an arc of this radius in pixels: smooth when big, cheap when small.</summary>
    public static int ArcSegments(float radiusPx, float sweepDegrees = 360f) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radiusPx, 1f)) * 3f * MathF.Abs(sweepDegrees) / 360f), 3, 96);

    /// <summary>Counter-clockwise outline of an ellipse filling the rectangle.</summary>
    public static void Ellipse(Rect r, int segments, List<Vector2> into)
    {
        var c = r.Center;
        var e = r.Size * 0.5f;
        for (var i = 0; i < segments; i++)
        {
            var a = i * MathF.Tau / segments;
            into.Add(c + new Vector2(MathF.Cos(a) * e.X, MathF.Sin(a) * e.Y));
        }
    }

    /// <summary>Counter-clockwise outline of a rounded rectangle, starting at the bottom-right corner's arc.</summary>
    public static void RoundedRect(Rect r, float radius, int segmentsPerCorner, List<Vector2> into)
    {
        radius = MathF.Max(0f, MathF.Min(radius, MathF.Min(r.Width, r.Height) * 0.5f));
        if (radius <= 0f || segmentsPerCorner < 1)
        {
            into.Add(new Vector2(r.XMin, r.YMin));
            into.Add(new Vector2(r.XMax, r.YMin));
            into.Add(new Vector2(r.XMax, r.YMax));
            into.Add(new Vector2(r.XMin, r.YMax));
            return;
        }
        Span<Vector2> centres =
        [
            new(r.XMax - radius, r.YMin + radius), new(r.XMax - radius, r.YMax - radius),
            new(r.XMin + radius, r.YMax - radius), new(r.XMin + radius, r.YMin + radius),
        ];
        for (var k = 0; k < 4; k++)
        {
            var start = -MathF.PI / 2 + k * MathF.PI / 2;
            for (var i = 0; i <= segmentsPerCorner; i++)
            {
                var a = start + i * (MathF.PI / 2) / segmentsPerCorner;
                into.Add(centres[k] + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
            }
        }
    }

    /// <summary>Regular polygon or star points around a centre, the first at <paramref name="startDegrees"/>.</summary>
    public static void Star(Vector2 centre, float outer, float inner, int points, float startDegrees, List<Vector2> into)
    {
        var n = points * 2;
        for (var i = 0; i < n; i++)
        {
            var a = (startDegrees + i * 360f / n) * (MathF.PI / 180f);
            into.Add(centre + (i % 2 == 0 ? outer : inner) * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
    }

    /// <summary>Twice the signed area: positive for counter-clockwise outlines.</summary>
    public static float SignedArea2(ReadOnlySpan<Vector2> p)
    {
        var s = 0f;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++) s += p[j].X * p[i].Y - p[i].X * p[j].Y;
        return s;
    }

    /// <summary>
    /// The outline moved outwards by <paramref name="distance"/>: mitred corners, with sharp outer
    /// corners bevelled so a tip never reaches further than the distance.
    /// </summary>
    public static void Offset(ReadOnlySpan<Vector2> p, float distance, List<Vector2> into)
    {
        var n = p.Length;
        var sign = SignedArea2(p) >= 0 ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            var prev = p[(i + n - 1) % n];
            var next = p[(i + 1) % n];
            var n0 = OutwardNormal(prev, p[i], sign);
            var n1 = OutwardNormal(p[i], next, sign);
            var bis = n0 + n1;
            var len = bis.Length();
            if (len < 1e-5f) { into.Add(p[i] + n0 * distance); continue; }
            bis /= len;
            var cos = Vector2.Dot(bis, n0);
            var convex = (p[i].X - prev.X) * (next.Y - p[i].Y) - (p[i].Y - prev.Y) * (next.X - p[i].X) > 0 == sign > 0;
            if (convex && cos < 0.75f)
            {
                into.Add(p[i] + n0 * distance);
                into.Add(p[i] + bis * distance);
                into.Add(p[i] + n1 * distance);
            }
            else into.Add(p[i] + bis * (distance / MathF.Max(cos, 0.35f)));
        }
    }

    private static Vector2 OutwardNormal(Vector2 a, Vector2 b, float sign)
    {
        var d = b - a;
        var len = d.Length();
        return len < 1e-6f ? Vector2.Zero : new Vector2(d.Y, -d.X) * (sign / len);
    }
}
