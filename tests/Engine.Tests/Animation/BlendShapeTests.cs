/*
 * Checks that BlendShapes mixes weighted vertex offsets into a mesh of the renderer's own and
 * leaves the base mesh as it was. Face builds a unit box with two shapes that move vertices and
 * one that holds only a value; the tests set weights and measure the drawn mesh's bounds. No
 * frames are run, so a new weight must show in the mesh as soon as it is set or read.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Animation;

public class BlendShapeTests
{
    /// <summary>
    /// Shapes are given as full target positions, not as offsets, and their indices follow the
    /// order of adding: Mouth 0, Eyes 1, Blush 2.
    /// </summary>
    private static (GameObject, BlendShapes, MeshRenderer, Mesh) Face()
    {
        var go = new GameObject("Face");
        var mesh = MeshFactory.Box(Vector3.One);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        var shapes = go.AddComponent<BlendShapes>();
        // Mouth stretches the box to twice its width, eyes lift it by one.
        shapes.AddShape("Mouth", mesh.Vertices.Select(v => v with { X = v.X * 2f }).ToArray());
        shapes.AddShape("Eyes", mesh.Vertices.Select(v => v + Vector3.UnitY).ToArray());
        shapes.AddShape("Blush");
        return (go, shapes, renderer, mesh);
    }

    /// <summary>
    /// Weights are percentages clamped to 0..100, so 250 acts as 100 and -5 as 0. Mouth at 50 adds
    /// half of the extra width: 1 + 0.5 * (2 - 1) = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(50f, 0f, 1.5f, 0f)]
    [InlineData(100f, 0f, 2f, 0f)]
    [InlineData(100f, 50f, 2f, 0.5f)]
    [InlineData(250f, -5f, 2f, 0f)]
    public void WeightsMixEachShapesOffsetIntoTheRenderersOwnMesh(float mouth, float eyes, float width, float lift)
    {
        using var t = TestHost.Create();
        var (_, shapes, renderer, baseMesh) = Face();
        var before = (Vector3[])baseMesh.Vertices.Clone();
        shapes.SetWeight(0, mouth);
        shapes.SetWeight("Eyes", eyes);
        Assert.Equal(Math.Clamp(mouth, 0, 100), shapes.GetWeight("Mouth"));
        var drawn = renderer.Mesh!;
        if (mouth > 0 || eyes > 0) Assert.NotSame(baseMesh, drawn);
        Assert.Equal(width, drawn.Bounds.Size.X, 4);
        Assert.Equal(lift, drawn.Bounds.Center.Y, 4);
        Assert.Equal(before, baseMesh.Vertices); // the shared base mesh is never edited
    }

    [Fact]
    public void ShapesAreFoundByNameAndIndexAndWeightsWithoutTargetsAreJustValues()
    {
        using var t = TestHost.Create();
        var (_, shapes, renderer, _) = Face();
        Assert.Equal(3, shapes.Count);
        Assert.Equal(1, shapes.IndexOf("Eyes"));
        Assert.Equal("Mouth", shapes.GetName(0));
        var v = shapes.Version;
        var drawn = renderer.Mesh;
        shapes.SetWeight("Blush", 40f);
        Assert.Equal(40f, shapes.GetWeight(2));
        Assert.True(shapes.Version > v);
        // Blush has no target vertices, so its weight raises the version but must not replace the
        // drawn mesh.
        Assert.Same(drawn, renderer.Mesh);
        // An unknown name is ignored when set and reads as 0.
        shapes.SetWeight("Missing", 10f);
        Assert.Equal(0f, shapes.GetWeight("Missing"));
    }

    [Fact]
    public void ACopyMorphsItsOwnMesh()
    {
        using var t = TestHost.Create();
        var (go, shapes, renderer, _) = Face();
        shapes.SetWeight(0, 100f);
        var copy = GameObject.Instantiate(go);
        var copyShapes = copy.GetComponent<BlendShapes>()!;
        var copyRenderer = copy.GetComponent<MeshRenderer>()!;
        Assert.NotSame(renderer.Mesh, copyRenderer.Mesh);
        // Only the copy's mouth is reset: its box returns to width 1 while the first face stays at
        // 2, which a shared mesh could not do.
        copyShapes.SetWeight(0, 0f);
        Assert.Equal(2f, renderer.Mesh!.Bounds.Size.X, 4);
        Assert.Equal(1f, copyRenderer.Mesh!.Bounds.Size.X, 4);
    }
}
