using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Utils;

/// <summary>Finds the component that owns a hit: on the object, then up its ancestors, then down its active descendants.</summary>
public static class GameObjectExtension
{
    /// <summary>From a component on the object (for example the collider that was hit).</summary>
    public static T? FindComponent<T>(this Component component) where T : class => FindComponent<T>(component.GameObject);

    public static T? FindComponent<T>(this GameObject obj) where T : class =>
        FindInParentRecursive<T>(obj.Transform) ?? obj.GetComponentInChildren<T>();

    /// <summary>The T on this transform's object or the nearest ancestor's; null when none.</summary>
    public static T? FindInParentRecursive<T>(this Transform transform) where T : class
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }
}
