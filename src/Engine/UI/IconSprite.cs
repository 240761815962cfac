using Chunkshot.Engine.Rendering;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A vector icon drawn by code in a unit square (origin bottom-left, Y up), always square on screen.
/// One style for all: a dark outline, the body in the icon's colour, one light highlight and dark
/// details (see <see cref="IconPen"/>). The image's colour tints it; white shows it as designed.
/// New icons subclass this.
/// </summary>
public abstract class IconSprite : UiSprite
{
    [ThreadStatic] private static IconPen? _pen;

    /// <summary>The colour the icon is designed in.</summary>
    public abstract Color BaseColor { get; }

    public override float Aspect => 1f;
    public override bool KeepsAspect => true;

    public override void Draw(UiPainter painter, Rect rect, Color color, bool sliced)
    {
        var pen = _pen ??= new IconPen();
        pen.Begin(painter, rect, BaseColor * color);
        DrawIcon(pen);
    }

    /// <summary>Icons do not cut radially: the whole icon shows.</summary>
    public override void DrawRadial(UiPainter painter, Rect rect, Color color, float amount, float startDegrees, bool clockwise) =>
        Draw(painter, rect, color, false);

    protected abstract void DrawIcon(IconPen pen);
}
