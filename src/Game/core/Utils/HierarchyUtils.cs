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
}
