using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Hints;

/// <summary>The level hints' object templates: the floating smile over a kill.</summary>
public static class HintTemplates
{
    public const string SmileHintPath = "Prefabs/Hints/SmileHint";

    public static void Register() => Templates.Register(SmileHintPath, BuildSmile);

    private static GameObject BuildSmile()
    {
        var go = new GameObject("SmileHint");
        var quad = new GameObject("Picture");
        quad.Transform.SetParent(go.Transform, false);
        var renderer = quad.AddComponent<MeshRenderer>();
        renderer.Mesh = Meshes.Quad;
        renderer.SharedMaterial = SmilePictures.Materials[0];
        go.AddComponent<SmileHint>()._renderer = renderer;
        return go;
    }
}
