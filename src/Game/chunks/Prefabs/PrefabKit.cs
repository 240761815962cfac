using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>Small helpers the template builders share: objects on a layer, children, and the link list of inner children.</summary>
internal static class PrefabKit
{
    public const float FloorHeight = 3.2f;
    public const string FloorTag = "Floor";

    public static GameObject Make(string name, int layer, string? tag = null)
    {
        var go = new GameObject(name) { Layer = layer };
        if (tag is not null) go.Tag = tag;
        return go;
    }

    public static GameObject Child(GameObject parent, string name, Vector3 at, int? layer = null, Vector3? euler = null)
    {
        var go = new GameObject(name) { Layer = layer ?? parent.Layer };
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = at;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        return go;
    }

    /// <summary>Names the inner children a chunk may switch off or move per placement.</summary>
    public static void Link(GameObject go, IEnumerable<GameObject> children) =>
        go.AddComponent<ChildTransformLink>().Links = children.Select(c => c.Transform).ToArray();
}
