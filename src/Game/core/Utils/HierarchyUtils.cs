using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Utils;

public static class HierarchyUtils
{
    public static void SetLayerRecursively(GameObject? obj, int layer)
    {
        if (obj is null) return;
        obj.Layer = layer;
        foreach (var c in obj.Transform.Children) SetLayerRecursively(c.GameObject, layer);
    }

    /// <summary>
    /// The object at the same place under <paramref name="copy"/> as <paramref name="target"/> is under
    /// <paramref name="original"/>; anything outside the original is returned as it is.
    /// </summary>
    public static GameObject? Counterpart(Transform original, Transform copy, GameObject? target)
    {
        if (target == null || !target.Transform.IsChildOf(original)) return target;
        if (target.Transform == original) return copy.GameObject;
        var path = new List<string>();
        for (var t = target.Transform; t != original && t != null; t = t.Parent) path.Add(t.GameObject.Name);
        path.Reverse();
        return copy.Find(string.Join("/", path))?.GameObject;
    }
}
