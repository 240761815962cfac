using System.Numerics;
using System.Runtime.InteropServices;
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Draws an icon's parts in unit-square coordinates with the shared icon style: outlines
/// <see cref="OutlineWidth"/> wide in <see cref="Dark"/>, bodies in <see cref="Body"/>, highlights
/// in <see cref="Light"/>.
/// </summary>
public sealed class IconPen
{
    /// <summary>Outline width in units of the icon's size.</summary>
    public const float OutlineWidth = 0.06f;

    private readonly List<Vector2> _mapped = new();
    private readonly List<Vector2> _offset = new();
    private UiPainter _painter = null!;
    private Rect _box;

    public Color Body { get; private set; }
    public Color Dark { get; private set; }
    public Color Light { get; private set; }

    internal void Begin(UiPainter painter, Rect box, Color body)
    {
        _painter = painter;
        _box = box;
        Body = body;
        Dark = new Color(body.R * 0.48f, body.G * 0.48f, body.B * 0.48f, body.A);
        Light = Color.Lerp(body, Color.White with { A = body.A }, 0.55f);
    }

    /// <summary>The body colour pulled toward the dark outline colour.</summary>
    public Color Shade(float towardDark) => Color.Lerp(Body, Dark, towardDark);

    public Vector2 Map(Vector2 unit) => _box.Min + unit * _box.Size;

    public void Circle(Vector2 centre, float radius, Color c) => _painter.FillCircle(Map(centre), radius * _box.Width, c);

    public void Ring(Vector2 centre, float inner, float outer, Color c) =>
        _painter.Ring(Map(centre), inner * _box.Width, outer * _box.Width, c);

    public void Line(Vector2 from, Vector2 to, float width, Color c) => _painter.Line(Map(from), Map(to), width * _box.Width, c);

    public void Polygon(ReadOnlySpan<Vector2> unit, Color c)
    {
        _mapped.Clear();
        foreach (var p in unit) _mapped.Add(Map(p));
        _painter.FillPolygon(CollectionsMarshal.AsSpan(_mapped), c);
    }

    /// <summary>The shape's outline band alone, drawn before the body so overlapping parts share one outline.</summary>
    public void PolygonOutline(ReadOnlySpan<Vector2> unit)
    {
        _offset.Clear();
        UiGeometry.Offset(unit, OutlineWidth, _offset);
        Polygon(CollectionsMarshal.AsSpan(_offset), Dark);
    }

    public void OutlinedPolygon(ReadOnlySpan<Vector2> unit)
    {
        PolygonOutline(unit);
        Polygon(unit, Body);
    }

    public void OutlinedCircle(Vector2 centre, float radius)
    {
        Circle(centre, radius + OutlineWidth, Dark);
        Circle(centre, radius, Body);
    }
}
