/*
 * Builds the static set for the showcase: palette, fog and sun first, then the solid props and the
 * back wall. Solid makes a box whose collider matches its mesh size, while BackWall merges wall,
 * windows and ledge into one mesh; both get their object from Renderer. Each Build call creates
 * new objects, so a second call would double the set.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>The showcase's street corner: a lit floor, a brick back wall with windows, a glass pane and cover crates.</summary>
public static class ShowcaseStage
{
    public static readonly Color Sky = Color.FromHex("#7FB2E5");
    public static readonly Color Fog = Color.FromHex("#CFE0F0");

    public static void Build()
    {
        RenderSettings.ApplyPalette(Color.FromHex("#4C7FC4"), Color.FromHex("#F3D6B5"), Fog, Color.FromHex("#8C8FA8"));
        RenderSettings.Fog = true;
        RenderSettings.FogStartDistance = 30f;
        RenderSettings.FogEndDistance = 90f;
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.85f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = Color.FromHex("#FFF1D6");
        light.Intensity = 1.05f;
        // Positions are box centres: half of 0.5 above -0.25 puts the walking surface at height 0,
        // and the sidewalk's top at 0.1.
        Solid("Floor", new Vector3(0, -0.25f, 15), new Vector3(30, 0.5f, 50), Color.FromHex("#B9AE9C"), Layers.Hard, Explosive.FloorTag);
        Solid("Sidewalk", new Vector3(0, 0.05f, 20), new Vector3(30, 0.1f, 4), Color.FromHex("#D8CDBA"), Layers.Hard, Explosive.FloorTag);
        BackWall();
        Solid("Crate", new Vector3(-2.6f, 0.5f, 9f), new Vector3(1f, 1f, 1f), Color.FromHex("#C8893F"), Layers.Hard);
        // Rests on the first crate: that one's top is at 1, and this one's underside is 1.4 - 0.4
        // = 1.
        Solid("Crate", new Vector3(-2.4f, 1.4f, 9.2f), new Vector3(0.8f, 0.8f, 0.8f), Color.FromHex("#B97934"), Layers.Hard);
        Solid("Low wall", new Vector3(2.8f, 0.45f, 10.5f), new Vector3(2.2f, 0.9f, 0.4f), Color.FromHex("#8E9AAF"), Layers.Hard);
        var glass = Solid("Glass", new Vector3(0.4f, 1.4f, 7.5f), new Vector3(2.2f, 2.6f, 0.05f), Color.FromHex("#BFE6FF"), Layers.SoftCustomInteraction);
        // Replaces the shared lit material that Renderer assigned, on this pane alone, so that the
        // alpha shows.
        glass.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Color.FromHex("#BFE6FF").WithAlpha(0.28f), ShaderKind.Transparent, "Glass");
    }

    private static void BackWall()
    {
        // The vertex colour applies to boxes added after it is set, so each colour change has to
        // precede its boxes.
        var b = new MeshBuilder { VertexColor = Color.FromHex("#C96F55") };
        b.AddBox(new Vector3(0, 4f, 0), new Vector3(24, 8, 0.6f));
        b.VertexColor = Color.FromHex("#3D405B");
        // Two rows of seven windows, at x from -9 to 9 and heights 2.2 and 5.4. Their front lies
        // at -0.345, just proud of the wall face at -0.3, which keeps the two surfaces from
        // coinciding.
        for (var row = 0; row < 2; row++)
            for (var col = -3; col <= 3; col++)
                b.AddBox(new Vector3(col * 3f, 2.2f + row * 3.2f, -0.32f), new Vector3(1.6f, 1.7f, 0.05f));
        b.VertexColor = Color.FromHex("#EADBC8");
        b.AddBox(new Vector3(0, 8.1f, -0.1f), new Vector3(24.4f, 0.3f, 0.9f));
        var wall = Renderer("Back wall", b.ToMesh("Back wall"), new Vector3(0, 0, 18.5f));
        wall.Layer = Layers.Hard;
        // The object stands at height 0 and the box is centred on it, so a height of 16 is needed
        // to cover the wall's 0 to 8.
        wall.AddComponent<BoxCollider>().Size = new Vector3(24, 16, 0.6f);
    }

    private static GameObject Solid(string name, Vector3 at, Vector3 size, Color color, int layer, string tag = "Untagged")
    {
        // The bevel shrinks on thin boxes: the sidewalk, 0.1 high, gets 0.02 instead of 0.06.
        var go = Renderer(name, MeshFactory.BevelledBox(size, MathF.Min(0.06f, size.Y * 0.2f), color), at);
        go.Layer = layer;
        go.Tag = tag;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    private static GameObject Renderer(string name, Mesh mesh, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = CombatMaterials.Lit;
        return go;
    }
}
