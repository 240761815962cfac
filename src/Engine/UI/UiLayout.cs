using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// The top-down layout pass of a canvas: every active rectangle is placed in its parent's, parents
/// first, once per pass. Objects without a rectangle count as a point at their origin.
/// </summary>
internal static class UiLayout
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    public static void Run(Canvas root)
    {
        root.ApplyScreen();
        var rect = root.Rect;
        LayoutChildren(root.Transform, rect.LaidOutSize, rect.Pivot);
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
            rect.Place(size, pivot);
            LayoutChildren(child, rect.LaidOutSize, rect.Pivot);
        }
    }
}
