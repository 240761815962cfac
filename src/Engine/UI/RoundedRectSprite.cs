/*
 * Fills a rounded rectangle and supplies its outline from one shared radius, with a negative
 * radius counted as zero.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>A rounded rectangle; the corner radius is in canvas units.</summary>
public sealed class RoundedRectSprite(float cornerRadius) : UiSprite
{
    public float CornerRadius { get; } = MathF.Max(0f, cornerRadius);

    public override void Draw(UiPainter painter, Rect rect, Color color, bool sliced) =>
        painter.FillRoundedRect(rect, CornerRadius, color);

    /// <summary>
    /// The radius is scaled to pixels only to choose the arc's segment count; the points stay in
    /// the rectangle's units.
    /// </summary>
    protected override void GetOutline(Rect rect, float pixelScale, List<Vector2> into) =>
        UiGeometry.RoundedRect(rect, CornerRadius, UiGeometry.ArcSegments(CornerRadius * pixelScale, 90f), into);
}
