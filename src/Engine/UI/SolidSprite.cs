/*
 * Fills a rectangle with one flat colour, so slicing makes no difference and a part is drawn
 * without reference to the whole.
 */
using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>A plain filled rectangle.</summary>
internal sealed class SolidSprite : UiSprite
{
    public override void Draw(UiPainter painter, Rect rect, Color color, bool sliced) => painter.FillRect(rect, color);

    public override void DrawPart(UiPainter painter, Rect rect, Rect part, Color color) => painter.FillRect(part, color);
}
