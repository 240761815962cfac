/*
 * Cuts a polygon into triangles by keeping a shrinking ring of point indices and clipping one
 * corner at a time until three remain. The triples index the caller's points, keep their winding
 * and go after whatever the list already holds.
 */
using System.Numerics;

namespace Chunkshot.Engine.UI;

/// <summary>Ear clipping for simple polygons of either winding (icons, wedges); fine for a few dozen points.</summary>
public static class UiTriangulator
{
    /// <summary>Appends index triples into <paramref name="triangles"/>; returns the number of triangles.</summary>
    public static int Triangulate(ReadOnlySpan<Vector2> points, List<int> triangles)
    {
        var n = points.Length;
        if (n < 3) return 0;
        Span<int> ring = n <= 256 ? stackalloc int[n] : new int[n];
        for (var i = 0; i < n; i++) ring[i] = i;
        // The sign of the area gives the winding, which decides the cross-product sign that marks
        // a convex corner.
        var ccw = UiGeometry.SignedArea2(points) >= 0;
        var count = n;
        var made = 0;
        var guard = 0;
        var i0 = 0;
        // Bounds the search when no ear turns up; more than three points then remain and the final
        // triangle is skipped.
        while (count > 3 && guard++ < n * n)
        {
            var a = ring[(i0 + count - 1) % count];
            var b = ring[i0 % count];
            var c = ring[(i0 + 1) % count];
            var flat = MathF.Abs(Cross(points[b] - points[a], points[c] - points[b])) < 1e-9f;
            if (flat || IsEar(points, ring[..count], a, b, c, ccw))
            {
                // A point on a straight run adds no area: drop it without a triangle.
                if (!flat)
                {
                    triangles.Add(a);
                    triangles.Add(b);
                    triangles.Add(c);
                    made++;
                }
                var at = i0 % count;
                for (var k = at; k < count - 1; k++) ring[k] = ring[k + 1];
                count--;
                // Stays at the removed slot, now the next point; this may equal count, so the
                // reads above wrap it.
                i0 = at;
            }
            else i0 = (i0 + 1) % count;
        }
        if (count == 3)
        {
            triangles.Add(ring[0]);
            triangles.Add(ring[1]);
            triangles.Add(ring[2]);
            made++;
        }
        return made;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, ReadOnlySpan<int> ring, int a, int b, int c, bool ccw)
    {
        var cross = Cross(p[b] - p[a], p[c] - p[b]);
        // A reflex corner, turning against the winding, cannot be an ear.
        if (ccw ? cross <= 0 : cross >= 0) return false;
        foreach (var k in ring)
        {
            if (k == a || k == b || k == c) continue;
            if (Inside(p[k], p[a], p[b], p[c])) return false;
        }
        return true;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>
    /// Mixed signs mean outside, so either winding works and a point on an edge counts as inside:
    /// for (0,0), (4,0), (0,4), point (2,2) gives 8, 0, 8.
    /// </summary>
    private static bool Inside(Vector2 q, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, q - a);
        var d2 = Cross(c - b, q - b);
        var d3 = Cross(a - c, q - c);
        var neg = d1 < 0 || d2 < 0 || d3 < 0;
        var pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }
}
