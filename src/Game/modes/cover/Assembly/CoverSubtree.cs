using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Finds components in an object's subtree the way the cover assembly looks: active objects only, the object first, then depth-first.</summary>
public static class CoverSubtree
{
    public static T? First<T>(Transform root) where T : class
    {
        if (!root.GameObject.ActiveSelf) return null;
        if (root.GameObject.GetComponent<T>() is { } own) return own;
        foreach (var child in root.Children)
            if (First<T>(child) is { } found) return found;
        return null;
    }

    /// <summary>Whether t is the ancestor or t itself lies below it.</summary>
    public static bool IsWithin(Transform t, Transform ancestor)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }
}
