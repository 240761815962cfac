/*
 * Builds the two level hint objects in code and registers their builders under path keys.
 * GameHintView and its CreateForLevel look the templates up by those keys; without the text hint's
 * registration, the view calls BuildHint directly.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.World.Hints;

/// <summary>The level hints' object templates: the text hint's quad and the floating smile over a kill.</summary>
public static class HintTemplates
{
    public const string SmileHintPath = "Prefabs/Hints/SmileHint";
    public const string GameHintPath = "Prefabs/Hints/GameHint";

    public static void Register()
    {
        Templates.Register(SmileHintPath, BuildSmile);
        Templates.Register(GameHintPath, BuildHint);
    }

    private static GameObject BuildSmile()
    {
        var go = new GameObject("SmileHint");
        var quad = new GameObject("Picture");
        quad.Transform.SetParent(go.Transform, false);
        var renderer = quad.AddComponent<MeshRenderer>();
        renderer.Mesh = Meshes.Quad;
        // Only a starting picture, which SmileHint.Show replaces; the list must hold at least one
        // material.
        renderer.SharedMaterial = SmilePictures.Materials[0];
        // The renderer sits on the child, so facing the camera turns only the quad while Show
        // moves and scales the root.
        go.AddComponent<SmileHint>()._renderer = renderer;
        return go;
    }

    // A quad of the text texture's aspect; hidden until the animator shows it.
    public static GameObject BuildHint()
    {
        var go = new GameObject("GameHint");
        // 900 * 256 / 1024 gives a height of 225; the leading float avoids integer division, where
        // 256 / 1024 would be 0.
        UiRect.Of(go).SizeDelta = new Vector2(900f, 900f * GameHintTextures.Height / GameHintTextures.Width);
        var quad = go.AddComponent<RawImage>();
        quad.RaycastTarget = false;
        var animator = go.AddComponent<UiAnimator>();
        animator.Controller = GameHintAnimations.Build();
        var hint = go.AddComponent<GameHint>();
        hint._renderer = quad;
        hint._animator = animator;
        return go;
    }
}
