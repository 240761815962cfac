using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Engine.Tests.Rendering;

/// <summary>
/// A turned box with an uneven (or mirrored) scale is drawn alone, then as one of two copies sharing mesh and
/// material (an instanced draw), at the same place: the two pictures must match. The single draw takes its
/// normals from the model's inverse transpose, the instanced one works them out per instance, so a wrong matrix
/// on either side shades the faces differently or moves the box.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class InstancedShadingTests
{
    private static readonly Color Background = new(0.05f, 0.05f, 0.08f);

    private static readonly (string Name, Vector3 Scale)[] Poses =
    [
        ("uneven", new Vector3(1.6f, 0.7f, 1.1f)),
        ("mirrored", new Vector3(-1.2f, 1f, 0.8f)),
    ];

    [DisplayFact]
    public void A_turned_scaled_box_looks_the_same_drawn_alone_and_instanced()
    {
        using var window = WindowHost.Open(200, 200, "Chunkshot instanced shading");
        FoggyStage.Build(Background, -4, 4, 30, Quaternion.CreateFromYawPitchRoll(0.6f, 0.8f, 0));
        var turn = Quaternion.CreateFromYawPitchRoll(0.7f, 0.45f, 0.3f);
        foreach (var (name, scale) in Poses)
        {
            var alone = Box(new Material(new Color(0.8f, 0.4f, 0.2f)), Vector3.Zero, scale, turn);
            var single = Shot(window, name + "-alone");
            GameObject.DestroyImmediate(alone);
            var shared = new Material(new Color(0.8f, 0.4f, 0.2f));
            var pair = new[] { Box(shared, Vector3.Zero, scale, turn), Box(shared, new Vector3(0, 0, 40), scale, turn) };
            var instanced = Shot(window, name + "-instanced");
            foreach (var go in pair) GameObject.DestroyImmediate(go);

            int drawn = WindowShots.Count(single, (r, g, b) => r > 40);
            Assert.True(drawn > 2000, $"{name}: the box covers only {drawn} pixels");
            Assert.True(WindowShots.Differing(single, instanced) < drawn / 50, $"{name}: {WindowShots.Differing(single, instanced)} of {drawn} pixels differ");
        }
    }

    private static GameObject Box(Material material, Vector3 at, Vector3 scale, Quaternion turn)
    {
        var go = new GameObject("box");
        go.Transform.Position = at;
        go.Transform.Rotation = turn;
        go.Transform.LocalScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = Meshes.Cube;
        r.SharedMaterial = material;
        return go;
    }

    private static PngImage Shot(WindowHost window, string name)
    {
        var path = Path.Combine(window.DataDir, "shots", name + ".png");
        window.RunFrames(1);
        window.Host.RunFrame(path);
        return PngImage.Read(File.ReadAllBytes(path));
    }
}
