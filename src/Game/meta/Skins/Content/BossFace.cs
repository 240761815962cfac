using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The destroy-boss's face shapes on its head mesh: 0 opens the mouth wide, 1 narrows the eyes. The pieces
/// are found by their vertex colours.
/// </summary>
internal static class BossFace
{
    private static readonly Color Mouth = Color.FromHex("#5A1E1E");

    public static GameObject Add(GameObject part, string id)
    {
        if (!id.StartsWith("DestroyBoss", StringComparison.Ordinal)) return part;
        var head = part.GetComponent<SkinMeshGroup>()?.Main;
        if (head?.Mesh is not { Colors: { } colors } mesh) return part;
        var eyes = Color.FromHex(id == "DestroyBoss" ? "#FFD400" : "#FFF04A");
        var shapes = head.GameObject.AddComponent<BlendShapes>();
        shapes.AddShape("Mouth", Squash(mesh.Vertices, colors, Mouth, 3f, top: true));
        shapes.AddShape("Eyes", Squash(mesh.Vertices, colors, eyes, 0.25f, top: false));
        return part;
    }

    /// <summary>Scales the vertices of one colour vertically, about their top edge or their middle.</summary>
    private static Vector3[] Squash(Vector3[] vertices, Color[] colors, Color color, float factor, bool top)
    {
        var picked = Enumerable.Range(0, vertices.Length).Where(i => Near(colors[i], color)).ToList();
        var result = (Vector3[])vertices.Clone();
        if (picked.Count == 0) return result;
        float max = picked.Max(i => vertices[i].Y), min = picked.Min(i => vertices[i].Y);
        float pivot = top ? max : (max + min) * 0.5f;
        foreach (int i in picked) result[i].Y = pivot + (vertices[i].Y - pivot) * factor;
        return result;
    }

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.02f;
}
