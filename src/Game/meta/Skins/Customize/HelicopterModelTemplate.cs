/*
 * Builds one helicopter template out of named, scaled primitives and recolours models made from
 * it. Register ties Build to Path, and Build adds each piece through Part. Paint later finds the
 * cabin and tail by name on a given model, so the names link the two steps.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>The helicopter model every helicopter skin shares: a rounded cabin, a tail boom, skids and a rotor, painted per skin.</summary>
public static class HelicopterModelTemplate
{
    public const string Path = "Prefabs/Helicopters/Helicopter";
    /// <summary>
    /// A skin id picks its colour by position here, so reordering or resizing the list repaints
    /// existing skins. The first entry is also the colour Build uses.
    /// </summary>
    private static readonly Color[] Paints =
    [
        Color.FromHex("#2F95FF"), Color.FromHex("#F24B43"), Color.FromHex("#3FC24A"), Color.FromHex("#FFD23F"),
        Color.FromHex("#9254F5"), Color.FromHex("#FF9A1F"), Color.FromHex("#1FC8C8"), Color.FromHex("#E84FA8"),
    ];

    public static void Register() => Templates.Register(Path, Build);

    private static GameObject Build()
    {
        var root = new GameObject("Helicopter");
        Part(root, "Cabin", Meshes.Sphere, new Vector3(0f, 0.6f, 0f), new Vector3(1.4f, 1.1f, 2f), Paints[0]);
        Part(root, "Window", Meshes.Sphere, new Vector3(0f, 0.75f, 0.55f), new Vector3(1.0f, 0.7f, 1.0f), Color.FromHex("#BFE9FF"));
        Part(root, "Tail", Meshes.Cube, new Vector3(0f, 0.75f, -1.7f), new Vector3(0.3f, 0.3f, 2.2f), Paints[0]);
        Part(root, "TailFin", Meshes.Cube, new Vector3(0f, 1.1f, -2.7f), new Vector3(0.1f, 0.7f, 0.4f), Color.FromHex("#2A2F3A"));
        Part(root, "Mast", Meshes.Cube, new Vector3(0f, 1.25f, 0f), new Vector3(0.15f, 0.3f, 0.15f), Color.FromHex("#2A2F3A"));
        // MenuHelicopter finds this piece by the name "Rotor" to spin it, so the name must stay
        // the same in both places.
        Part(root, "Rotor", Meshes.Cube, new Vector3(0f, 1.42f, 0f), new Vector3(4f, 0.06f, 0.22f), Color.FromHex("#2A2F3A"));
        Part(root, "SkidLeft", Meshes.Cube, new Vector3(-0.55f, 0f, 0f), new Vector3(0.1f, 0.1f, 2f), Color.FromHex("#2A2F3A"));
        Part(root, "SkidRight", Meshes.Cube, new Vector3(0.55f, 0f, 0f), new Vector3(0.1f, 0.1f, 2f), Color.FromHex("#2A2F3A"));
        return root;
    }

    public static void Paint(GameObject model, int skinId)
    {
        // The second remainder keeps the index in range for negative ids too: with eight paints,
        // 10 gives 2, and -1 gives -1 + 8 = 7.
        var paint = Paints[((skinId % Paints.Length) + Paints.Length) % Paints.Length];
        // A new material replaces the renderer's old one instead of being recoloured in place, so
        // other models that use the old one keep their colour. A missing piece is skipped.
        foreach (var name in new[] { "Cabin", "Tail" })
            if (model.Transform.Find(name)?.GameObject.GetComponent<MeshRenderer>() is { } r) r.SharedMaterial = new Material(paint, ShaderKind.Lit, name);
    }

    private static void Part(GameObject root, string name, Mesh mesh, Vector3 at, Vector3 size, Color color)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(color, ShaderKind.Lit, name);
    }
}
