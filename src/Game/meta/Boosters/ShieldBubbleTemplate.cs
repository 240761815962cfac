/*
 * Builds the player's shield object in code and registers the builder under Path. The root carries
 * the ShieldBooster behaviour, and a child sphere carries the renderer that the behaviour shows,
 * hides and tints.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Boosters;

/// <summary>The player's shield bubble: a see-through sky-blue sphere around the figure, hidden until a shield is stocked.</summary>
public static class ShieldBubbleTemplate
{
    public const string Path = "Prefabs/Boosters/PlayerShield";
    private static readonly Color Tint = new(0.35f, 0.8f, 1f, 0.45f);

    public static void Register() => Templates.Register(Path, Build);

    private static GameObject Build()
    {
        var root = new GameObject("PlayerShield");
        var shield = root.AddComponent<ShieldBooster>();
        var sphere = new GameObject("Bubble");
        sphere.Transform.SetParent(root.Transform, false);
        sphere.Transform.LocalScale = new System.Numerics.Vector3(shield._radius * 2f);
        var renderer = sphere.AddComponent<MeshRenderer>();
        renderer.Mesh = Meshes.Sphere;
        renderer.SharedMaterial = new Material(Tint, ShaderKind.Transparent, "ShieldBubble") { DoubleSided = true };
        // Without this link SetLook would only record the look, and the sphere would not follow
        // it.
        shield._visual = renderer;
        return root;
    }
}
