/*
 * Assembles a helicopter from separate mesh blocks under one root object. Build lays out the parts
 * in the root's space, with +Z as the nose, and Block creates each one; the rotor gets its own
 * pivot so that its blades turn together. The caller receives the root and can show, hide or move
 * the whole model through it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The player's helicopter as the cut-scenes show it, built from bevelled blocks: cabin with an open door side
/// facing its right, tail boom and fin, skids and a spinning main rotor. Its forward is the helicopter's nose.
/// </summary>
public static class HelicopterModel
{
    public static readonly Color BodyColor = Color.FromHex("#1F6FB2");
    public static readonly Color TrimColor = Color.FromHex("#F2C230");
    public static readonly Color GlassColor = Color.FromHex("#9FE3F5");
    public static readonly Color DarkColor = Color.FromHex("#2B2F36");

    public static GameObject Build(Transform parent, string name, Color? body = null)
    {
        var root = new GameObject(name);
        root.Transform.SetParent(parent, false);
        // One material shared by cabin, tail and fin, so a body colour passed in recolours all
        // three; null falls back to BodyColor.
        var bodyMaterial = new Material(body ?? BodyColor, name: name + "_Body");
        Block(root.Transform, "Cabin", new Vector3(0f, 1.35f, 0.2f), new Vector3(1.9f, 2.1f, 3.2f), bodyMaterial, 0.35f);
        // Reaches z = 1.95 while the cabin ends at 1.8, so the glass stands 0.15 proud of the
        // nose.
        Block(root.Transform, "Windshield", new Vector3(0f, 1.7f, 1.7f), new Vector3(1.6f, 0.9f, 0.5f), new Material(GlassColor, name: name + "_Glass"), 0.2f);
        // 0.04 wider than the cabin, which leaves 0.02 showing on each side instead of faces that
        // coincide and flicker.
        Block(root.Transform, "Stripe", new Vector3(0f, 0.7f, 0.2f), new Vector3(1.94f, 0.18f, 2.6f), new Material(TrimColor, name: name + "_Trim"), 0.05f);
        // Spans z from -3.9 to -1.3, overlapping the cabin's rear at -1.4 so no gap shows.
        Block(root.Transform, "Tail", new Vector3(0f, 1.7f, -2.6f), new Vector3(0.35f, 0.35f, 2.6f), bodyMaterial, 0.1f);
        Block(root.Transform, "Fin", new Vector3(0f, 2.25f, -3.8f), new Vector3(0.12f, 0.9f, 0.5f), bodyMaterial, 0.04f);
        var dark = new Material(DarkColor, name: name + "_Dark");
        Block(root.Transform, "SkidLeft", new Vector3(-0.75f, 0.08f, 0.2f), new Vector3(0.12f, 0.12f, 2.8f), dark, 0.04f);
        Block(root.Transform, "SkidRight", new Vector3(0.75f, 0.08f, 0.2f), new Vector3(0.12f, 0.12f, 2.8f), dark, 0.04f);
        var rotor = new GameObject("Rotor");
        rotor.Transform.SetParent(root.Transform, false);
        // Just above the cabin roof at 2.4. The blades are centred on this pivot, so spinning it
        // turns them about the hub.
        rotor.Transform.LocalPosition = new Vector3(0f, 2.5f, 0.2f);
        Block(rotor.Transform, "BladeA", Vector3.Zero, new Vector3(6f, 0.05f, 0.28f), dark, 0.02f);
        Block(rotor.Transform, "BladeB", Vector3.Zero, new Vector3(0.28f, 0.05f, 6f), dark, 0.02f);
        rotor.AddComponent<RotorSpin>();
        return root;
    }

    private static void Block(Transform parent, string name, Vector3 at, Vector3 size, Material material, float bevel)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var renderer = go.AddComponent<MeshRenderer>();
        // The size goes into the mesh rather than the transform's scale, so the bevel is not
        // stretched.
        renderer.Mesh = MeshFactory.BevelledBox(size, bevel);
        renderer.SharedMaterial = material;
    }
}
