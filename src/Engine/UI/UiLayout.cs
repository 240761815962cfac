using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// The top-down layout pass of a canvas: every active rectangle is placed in its parent's, parents
/// first, once per pass. Fitters on an object size its rectangle just before it is placed; a layout
/// group on it places its children just after. Objects without a rectangle count as a point at their origin.
/// </summary>
internal static class UiLayout
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    public static void Run(Canvas root)
    {
        root.ApplyScreen();
        var rect = root.Rect;
        Arrange(rect);
        LayoutChildren(root.Transform, rect.LaidOutSize, rect.Pivot);
    }

    /// <summary>Lays out one rectangle (against its parents) and everything below it now.</summary>
    public static void RunFrom(UiRect rect)
    {
        if (rect.Transform.Parent?.GameObject.GetComponent<UiRect>() is { } parent)
        {
            parent.EnsureLayout();
            FitSelf(rect, parent.LaidOutSize);
        }
        rect.EnsureLayout();
        Arrange(rect);
        LayoutChildren(rect.Transform, rect.LaidOutSize, rect.Pivot);
    }

    private static void LayoutChildren(Transform parent, Vector2 size, Vector2 pivot)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var go = child.GameObject;
            if (!go.ActiveInHierarchy) continue;
            var rect = go.GetComponent<UiRect>();
            if (rect is null)
            {
                LayoutChildren(child, Vector2.Zero, Half);
                continue;
            }
            FitSelf(rect, size);
            rect.Place(size, pivot);
            Arrange(rect);
            LayoutChildren(child, rect.LaidOutSize, rect.Pivot);
        }
    }

    private static void FitSelf(UiRect rect, Vector2 parentSize)
    {
        var comps = rect.GameObject.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is IUiLayoutSelf fitter and Behaviour { Enabled: true, Removed: false }) fitter.SetOwnRect(rect, parentSize);
    }

    private static void Arrange(UiRect rect)
    {
        if (UiLayoutSizes.Group(rect.GameObject) is { } group) group.ArrangeChildren(rect);
    }
}
