using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>
/// Opens a window in a child process (a second window in one process can crash raylib's start-up) and draws
/// each material once with a white texture and once without, at the same place, alone (one draw) and as a
/// pair of one mesh (an instanced draw). Prints "probe: case NAME drawn N differ M" per material: the pixels
/// drawn, and those whose colour differs by more than 3 between the two pictures.
/// </summary>
public static class UntexturedProgramProbe
{
    public const string Mode = "--untextured-program-probe";
    public const int Width = 240, Height = 240;
    private static readonly Color Background = new(0.05f, 0.05f, 0.08f);
    private static readonly (int R, int G, int B) Back = ((int)(0.05f * 255), (int)(0.05f * 255), (int)(0.08f * 255));

    private static readonly (string Name, Func<Material> Make, float Distance)[] Cases =
    [
        ("lit colour", () => new Material(new Color(0.8f, 0.3f, 0.2f)), 6f),
        ("unlit colour", () => new Material(new Color(0.2f, 0.7f, 0.3f), ShaderKind.Unlit), 6f),
        ("emission", () => new Material(new Color(0.2f, 0.2f, 0.6f)) { EmissionColor = new Color(0.3f, 0.1f, 0f) }, 6f),
        ("plane colour", () => WithFloats(new Material(new Color(0.9f, 0.9f, 0.2f)), ShaderProperties.PlaneColorPower, 0.6f, new Color(0.1f, 0.2f, 0.9f)), 6f),
        ("rim", () => WithRim(new Material(new Color(0.5f, 0.5f, 0.5f))), 6f),
        ("in the fog", () => new Material(new Color(0.9f, 0.2f, 0.2f)), 14f),
        ("see-through", () => WithFloats(new Material(new Color(0.9f, 0.5f, 0.1f), ShaderKind.Transparent), ShaderProperties.Opacity, 0.5f, null), 6f),
    ];

    public static string[] CaseNames => Cases.Select(c => c.Name).ToArray();

    public static int Run()
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.WriteLine("probe: failed: no display");
            return 1;
        }
        using var window = WindowHost.Open(Width, Height, "Chunkshot untextured");
        FoggyStage.Build(Background, -10, 8, 20, Quaternion.CreateFromYawPitchRoll(0.5f, 0.7f, 0));
        var white = new Texture(1, 1, "white");
        white.Fill(Color.White);
        white.Apply();

        foreach (var (name, make, distance) in Cases)
        {
            var material = make();
            // Alone: one cube on the left; as a pair of one mesh and material: two cubes on the right. Farther
            // cubes are larger, so each lands on the same pixels.
            float k = distance / 6f;
            var single = Cube(Meshes.Cube, material, new Vector3(-1.8f, 0, 6f) * k - new Vector3(0, 0, 10), k);
            var instanced = new[]
            {
                Cube(Meshes.BevelledCube, material, new Vector3(1.8f, 0.9f, 6f) * k - new Vector3(0, 0, 10), k),
                Cube(Meshes.BevelledCube, material, new Vector3(1.8f, -0.9f, 6f) * k - new Vector3(0, 0, 10), k),
            };
            material.MainTexture = white;
            var textured = Shot(window, name + " textured");
            material.MainTexture = null;
            var plain = Shot(window, name + " untextured");
            int drawn = WindowShots.Count(textured, (r, g, b) => Math.Abs(r - Back.R) + Math.Abs(g - Back.G) + Math.Abs(b - Back.B) > 30);
            Console.WriteLine($"probe: case {name.Replace(' ', '_')} drawn {drawn} differ {WindowShots.Differing(textured, plain)}");
            GameObject.DestroyImmediate(single);
            foreach (var go in instanced) GameObject.DestroyImmediate(go);
        }
        return 0;
    }

    private static Material WithFloats(Material m, string name, float value, Color? finalColor)
    {
        m.SetFloat(name, value);
        if (finalColor is { } c) m.SetColor(ShaderProperties.FinalColor, c);
        return m;
    }

    private static Material WithRim(Material m)
    {
        m.SetColor(ShaderProperties.RimColor, new Color(1f, 0.9f, 0.2f));
        m.SetFloat(ShaderProperties.RimSize, 0.6f);
        return m;
    }

    private static GameObject Cube(Mesh mesh, Material material, Vector3 at, float size)
    {
        var go = new GameObject("cube");
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector3(size);
        // Turned, so that faces meet the eye at a slant and the rim shows.
        go.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.9f, 0.35f, 0);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return go;
    }

    private static PngImage Shot(WindowHost window, string name)
    {
        var path = Path.Combine(window.DataDir, "shots", name.Replace(' ', '-') + ".png");
        window.RunFrames(1);
        window.Host.RunFrame(path);
        return PngImage.Read(File.ReadAllBytes(path));
    }
}
