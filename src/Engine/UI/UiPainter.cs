using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Draws shapes given in a UI object's local space into a <see cref="DrawList2D"/>. Unturned objects
/// use the list's own primitives; turned or squashed ones fall back to triangles (text and images
/// keep their own rotation rules, see <see cref="Text(string, Rect, float, Color, bool, float, Color)"/>).
/// </summary>
public sealed class UiPainter
{
    private readonly List<Vector2> _points = new();
    private readonly List<int> _triangles = new();
    private UiAffine _m = UiAffine.Identity;
    private bool _aligned = true, _similar = true;
    private float _scale = 1f;

    public UiPainter(DrawList2D list) => List = list;

    public DrawList2D List { get; set; }
    public UiAffine Matrix => _m;
    /// <summary>Screen pixels per local unit.</summary>
    public float PixelScale => _scale;

    public void SetTransform(in UiAffine m)
    {
        _m = m;
        _aligned = m.IsAxisAligned;
        _similar = m.IsSimilarity;
        _scale = m.PixelScale;
    }

    public Vector2 Map(Vector2 local) => _m.Apply(local);

    /// <summary>The screen box around a local rectangle.</summary>
    public Rect MapRect(Rect r) => _m.MapBox(r);

    public void FillRect(Rect r, Color c)
    {
        if (_aligned) { List.FillRect(MapRect(r), c); return; }
        Span<Vector2> q = [r.Min, new(r.XMax, r.YMin), r.Max, new(r.XMin, r.YMax)];
        FillConvex(q, c);
    }

    public void FillRoundedRect(Rect r, float radius, Color c)
    {
        if (radius <= 0f) { FillRect(r, c); return; }
        if (_aligned)
        {
            List.FillRoundedRect(MapRect(r), radius * MathF.Min(MathF.Abs(_m.X.X), MathF.Abs(_m.Y.Y)), c);
            return;
        }
        _points.Clear();
        UiGeometry.RoundedRect(r, radius, UiGeometry.ArcSegments(radius * _scale, 90f), _points);
        FillConvex(AsSpan(_points), c);
    }

    /// <summary>An ellipse filling the rectangle (a circle when it is square on screen).</summary>
    public void FillEllipse(Rect r, Color c)
    {
        if (_similar && MathF.Abs(r.Width - r.Height) <= 1e-3f * MathF.Max(r.Width, r.Height))
        {
            List.FillCircle(Map(r.Center), r.Width * 0.5f * _scale, c);
            return;
        }
        _points.Clear();
        UiGeometry.Ellipse(r, UiGeometry.ArcSegments(MathF.Max(r.Width, r.Height) * 0.5f * _scale), _points);
        FillConvex(AsSpan(_points), c);
    }

    public void FillCircle(Vector2 centre, float radius, Color c) =>
        FillEllipse(new Rect(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), c);

    public void Ring(Vector2 centre, float innerRadius, float outerRadius, Color c)
    {
        if (_similar) List.Ring(Map(centre), innerRadius * _scale, outerRadius * _scale, c);
        else FillSector(centre, outerRadius, 0f, 360f, c, innerRadius);
    }

    /// <summary>A pie or ring slice from <paramref name="startDegrees"/> over <paramref name="sweep"/> (negative: clockwise).</summary>
    public void FillSector(Vector2 centre, float radius, float startDegrees, float sweep, Color c, float innerRadius = 0f)
    {
        if (sweep == 0f || radius <= 0f) return;
        if (_similar)
        {
            List.FillSector(Map(centre), radius * _scale, startDegrees + _m.Angle, sweep, c, innerRadius * _scale);
            return;
        }
        var n = UiGeometry.ArcSegments(radius * _scale, sweep);
        var toRad = MathF.PI / 180f;
        for (var i = 0; i < n; i++)
        {
            var a0 = (startDegrees + sweep * i / n) * toRad;
            var a1 = (startDegrees + sweep * (i + 1) / n) * toRad;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            if (innerRadius <= 0f) FillTriangle(centre, centre + d0 * radius, centre + d1 * radius, c);
            else
            {
                Span<Vector2> q = [centre + d0 * innerRadius, centre + d0 * radius, centre + d1 * radius, centre + d1 * innerRadius];
                FillConvex(q, c);
            }
        }
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => List.FillTriangle(Map(a), Map(b), Map(c), color);

    /// <summary>A convex outline, filled as a fan.</summary>
    public void FillConvex(ReadOnlySpan<Vector2> points, Color c)
    {
        for (var i = 1; i + 1 < points.Length; i++) FillTriangle(points[0], points[i], points[i + 1], c);
    }

    /// <summary>Any simple outline (concave allowed), either winding.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color c)
    {
        _triangles.Clear();
        UiTriangulator.Triangulate(points, _triangles);
        for (var i = 0; i + 2 < _triangles.Count; i += 3)
            FillTriangle(points[_triangles[i]], points[_triangles[i + 1]], points[_triangles[i + 2]], c);
    }

    public void Line(Vector2 from, Vector2 to, float width, Color c) => List.Line(Map(from), Map(to), width * _scale, c);

    /// <summary>A texture over the rectangle; turned objects turn the image about its centre.</summary>
    public void Image(TextureBase texture, Rect r, Color tint, Rect uv, NineSlice? slice = null)
    {
        NineSlice? s = slice is { } ns ? ns with { Scale = ns.Scale * _scale } : null;
        if (_aligned) { List.Image(texture, MapRect(r), tint, uv, s); return; }
        var size = new Vector2(r.Width * _m.X.Length(), r.Height * _m.Y.Length());
        var centre = Map(r.Center);
        List.Image(texture, new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), tint, uv, s, _m.Angle);
    }

    /// <summary>
    /// One line of text in its local line box (width: the measured width in local units). Text is
    /// never turned: the line keeps its centre where the box's centre lands.
    /// </summary>
    public void Text(string text, Rect line, float size, Color c, bool bold, float outlineWidth, Color outline)
    {
        var centre = Map(line.Center);
        var px = size * _scale;
        var w = line.Width * _scale;
        List.Text(text, new Vector2(centre.X - w * 0.5f, centre.Y - px * 0.5f), px, c, bold, outlineWidth * _scale, outline);
    }

    /// <summary>Clips what follows to the screen box of a local rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect r) => List.PushClip(MapRect(r));

    public void PopClip() => List.PopClip();

    private static ReadOnlySpan<Vector2> AsSpan(List<Vector2> list) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
}
