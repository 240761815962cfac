using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Keeps chosen edges of its rectangle on the screen's safe area (<see cref="Screen.SafeArea"/>), in
/// each layout pass: those edges are anchored where the safe area's edges fall in the parent and
/// their offsets are zeroed; other edges keep their own anchors and offsets. On a desktop window the
/// safe area is the whole window; <see cref="AreaOverride"/> stands in for a notched phone.
/// </summary>
public sealed class SafeAreaFitter : Behaviour, IUiLayoutSelf
{
    public SafeAreaEdges Edges { get; set; } = SafeAreaEdges.All;
    /// <summary>A safe area in screen pixels to use instead of the screen's (previews, tests).</summary>
    public Rect? AreaOverride { get; set; }

    public Rect Area => AreaOverride ?? Screen.SafeArea;

    void IUiLayoutSelf.SetOwnRect(UiRect rect, Vector2 parentSize)
    {
        if (Edges == SafeAreaEdges.None || rect.Transform.Parent?.GameObject.GetComponent<UiRect>() is not { } parent) return;
        var toScreen = UiAffine.FromMatrix(parent.Transform.LocalToWorldMatrix);
        var area = Area;
        if (!toScreen.TryInverse(area.Min, out var lo) || !toScreen.TryInverse(area.Max, out var hi)) return;
        var box = parent.LaidOutRect;
        if (box.Width <= 0f || box.Height <= 0f) return;
        var min = (Vector2.Min(lo, hi) - box.Min) / box.Size;
        var max = (Vector2.Max(lo, hi) - box.Min) / box.Size;

        var (aMin, aMax, pivot) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot);
        var offMin = rect.AnchoredPositionForPass - rect.SizeDelta * pivot;
        var offMax = offMin + rect.SizeDelta;
        if (Edges.HasFlag(SafeAreaEdges.Left)) (aMin.X, offMin.X) = (min.X, 0f);
        if (Edges.HasFlag(SafeAreaEdges.Right)) (aMax.X, offMax.X) = (max.X, 0f);
        if (Edges.HasFlag(SafeAreaEdges.Bottom)) (aMin.Y, offMin.Y) = (min.Y, 0f);
        if (Edges.HasFlag(SafeAreaEdges.Top)) (aMax.Y, offMax.Y) = (max.Y, 0f);
        rect.SetAnchors(aMin, aMax);
        rect.SizeDelta = offMax - offMin;
        rect.SetAnchoredPositionForPass(offMin + rect.SizeDelta * pivot);
    }
}
