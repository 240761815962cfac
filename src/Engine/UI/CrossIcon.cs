/*
 * Builds two crossed rectangles once, as static unit-square polygons, and paints them through the
 * pen on each draw.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.UI;

/// <summary>A red cross (close, wrong): two bars sharing one outline.</summary>
internal sealed class CrossIcon : IconSprite
{
    private static readonly Vector2[] BarA = Bar(45f);
    private static readonly Vector2[] BarB = Bar(-45f);

    public override Color BaseColor { get; } = Color.FromHex("#F04848");

    protected override void DrawIcon(IconPen pen)
    {
        // Both outlines come before either body; otherwise the second bar's dark band would cut
        // across the first where they meet.
        pen.PolygonOutline(BarA);
        pen.PolygonOutline(BarB);
        pen.Polygon(BarA, pen.Body);
        pen.Polygon(BarB, pen.Body);
        pen.Line(new Vector2(0.25f, 0.71f), new Vector2(0.38f, 0.58f), 0.05f, pen.Light);
    }

    /// <summary>
    /// Corners run counter-clockwise around the centre, from a half-length of 0.37 and a half-width
    /// of 0.1.
    /// </summary>
    private static Vector2[] Bar(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var along = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.37f;
        var across = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 0.1f;
        var c = new Vector2(0.5f, 0.5f);
        return [c - along - across, c + along - across, c + along + across, c - along + across];
    }
}
