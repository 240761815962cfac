using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Sizes its own rectangle to what its content asks for, per axis: the layout group's children, or
/// the text's lines (see <see cref="LayoutElement"/> for overrides). A scroll list's content uses it
/// so it grows with its rows.
/// </summary>
public sealed class ContentSizeFitter : Behaviour, IUiLayoutSelf
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    void IUiLayoutSelf.SetOwnRect(UiRect rect, Vector2 parentSize)
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        var own = UiLayoutSizes.Own(rect, parentSize);
        var preferred = UiLayoutSizes.Preferred(rect, own, own.X);
        var delta = rect.SizeDelta;
        if (HorizontalFit == FitMode.PreferredSize) delta.X = UiLayoutSizes.SizeDeltaFor(rect, 0, preferred.X, parentSize);
        if (VerticalFit == FitMode.PreferredSize) delta.Y = UiLayoutSizes.SizeDeltaFor(rect, 1, preferred.Y, parentSize);
        rect.SizeDelta = delta;
    }
}
