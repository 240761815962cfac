/*
 * Makes a glass pane either as an object of its own (Build) or as a child placed in a parent's
 * local space (AddTo), then has the shared Attach draw it and add its collider.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>A window pane: a thin framed sheet of glass that bullets break and pass through.</summary>
internal static class GlassPanes
{
    public static GameObject Build(string name, float width, float height)
    {
        var go = PrefabKit.Make(name, Layers.SoftCustomInteraction);
        Attach(go, width, height);
        return go;
    }

    public static GameObject AddTo(GameObject parent, string name, Vector3 at, float width, float height, Vector3? euler = null)
    {
        var go = PrefabKit.Child(parent, name, at, Layers.SoftCustomInteraction, euler);
        Attach(go, width, height);
        return go;
    }

    private static void Attach(GameObject go, float width, float height)
    {
        // The collider is 0.06 deep against 0.04 drawn, so it reaches 0.01 past both faces; the
        // two boxes centre on the object's origin.
        new PrefabParts()
            .Box(PrefabRole.Glass, Vector3.Zero, new Vector3(width, height, 0.04f))
            .Blocker(Vector3.Zero, new Vector3(width, height, 0.06f))
            .Attach(go, "Glass pane");
    }
}
