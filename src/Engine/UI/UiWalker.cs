using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Walks a canvas depth-first in draw order: an object's graphics in component order, then its
/// children in sibling order. Inactive objects and disabled graphics are skipped; a nested canvas
/// that sorts itself (or is disabled) is left to its own pass. A <see cref="RectMask"/> clips the
/// children of its object (not the object's own graphics).
/// </summary>
internal static class UiWalker
{
    public static void Walk(Canvas root, IUiVisitor visitor)
    {
        var parent = root.Transform.Parent;
        var state = root.IsRoot || parent is null ? UiGroupState.Open : CanvasGroup.StateAt(parent.GameObject);
        Walk(root.GameObject, root, state, visitor);
    }

    private static void Walk(GameObject go, Canvas root, UiGroupState state, IUiVisitor visitor)
    {
        if (!go.ActiveInHierarchy) return;
        var comps = go.Components;
        RectMask? mask = null;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas canvas when canvas != root && !canvas.Removed && (canvas.OverrideSorting || !canvas.Enabled):
                    return;
                case CanvasGroup group when group.Enabled && !group.Removed:
                    state = state.Under(group);
                    break;
                case RectMask m when m.Enabled && !m.Removed:
                    mask ??= m;
                    break;
            }
        }
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic g && g.IsActiveAndEnabled) visitor.Visit(g, state);
        var children = go.Transform.Children;
        if (children.Count == 0) return;
        if (mask is not null) visitor.PushClip(mask.ScreenBox);
        for (var i = 0; i < children.Count; i++) Walk(children[i].GameObject, root, state, visitor);
        if (mask is not null) visitor.PopClip();
    }
}
