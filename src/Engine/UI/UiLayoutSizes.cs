using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// The size an object asks layout for, per axis: its layout element's, else its group's, else its
/// text's (height at a given width), else the size it has now.
/// </summary>
internal static class UiLayoutSizes
{
    public static bool Ignored(GameObject go) => go.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    /// <summary>The size the rectangle's own anchors and size delta give it inside a parent of that size.</summary>
    public static Vector2 Own(UiRect rect, Vector2 parentSize) => rect.SizeDelta + (rect.AnchorMax - rect.AnchorMin) * parentSize;

    /// <param name="own">The size it has by itself, the answer when nothing else asks.</param>
    /// <param name="width">The width the object will get, when known; text wraps to it.</param>
    public static Vector2 Preferred(UiRect rect, Vector2 own, float? width = null)
    {
        var go = rect.GameObject;
        var size = own;
        if (Group(go) is { } group) size = group.PreferredSize(rect, new Vector2(width ?? own.X, own.Y));
        else if (go.GetComponent<Text>() is { Enabled: true } text)
        {
            var w = width ?? size.X;
            size = new Vector2(text.PreferredWidth, text.PreferredHeightFor(w));
        }
        if (go.GetComponent<LayoutElement>() is { Enabled: true } e)
        {
            if (e.PreferredWidth >= 0f) size.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0f) size.Y = e.PreferredHeight;
        }
        return size;
    }

    public static IUiLayoutGroup? Group(GameObject go)
    {
        foreach (var c in go.Components)
            if (c is IUiLayoutGroup g and Behaviour { Enabled: true, Removed: false }) return g;
        return null;
    }

    /// <summary>The size delta that gives the rectangle this size along one axis inside a parent of that size.</summary>
    public static float SizeDeltaFor(UiRect rect, int axis, float size, Vector2 parentSize) =>
        size - (rect.AnchorMax[axis] - rect.AnchorMin[axis]) * parentSize[axis];
}
