using System.Numerics;
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A disc, or a ring when <see cref="Thickness"/> (a fraction of the radius) is above 0. It fills the
/// rectangle: an ellipse in a non-square one unless the image preserves aspect.
/// </summary>
public sealed class CircleSprite(float thickness) : UiSprite
{
    public float Thickness { get; } = thickness;

    public override float Aspect => 1f;

    public override void Draw(UiPainter painter, Rect rect, Color color, bool sliced)
    {
        if (Thickness <= 0f || Thickness >= 1f) { painter.FillEllipse(rect, color); return; }
        if (IsSquare(rect))
        {
            var r = rect.Width * 0.5f;
            painter.Ring(rect.Center, r * (1f - Thickness), r, color);
        }
        else DrawRadial(painter, rect, color, 1f, 90f, true);
    }

    public override void DrawRadial(UiPainter painter, Rect rect, Color color, float amount, float startDegrees, bool clockwise)
    {
        if (!IsSquare(rect) && Thickness <= 0f)
        {
            base.DrawRadial(painter, rect, color, amount, startDegrees, clockwise);
            return;
        }
        // A squashed ring keeps the radius of its shorter side.
        var r = MathF.Min(rect.Width, rect.Height) * 0.5f;
        var inner = Thickness > 0f && Thickness < 1f ? r * (1f - Thickness) : 0f;
        painter.FillSector(rect.Center, r, startDegrees, (clockwise ? -360f : 360f) * amount, color, inner);
    }

    protected override void GetOutline(Rect rect, float pixelScale, List<Vector2> into) =>
        UiGeometry.Ellipse(rect, UiGeometry.ArcSegments(MathF.Max(rect.Width, rect.Height) * 0.5f * pixelScale), into);

    private static bool IsSquare(Rect r) => MathF.Abs(r.Width - r.Height) <= 1e-3f * MathF.Max(r.Width, r.Height);
}
