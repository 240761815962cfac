/*
 * Checks how OpaqueBatches sorts and groups a camera's mesh draws. At makes a draw at a chosen
 * depth, Batches puts the draws into a RenderCamera, runs Build and reads back the members of each
 * batch as indices into the input. Expected results are therefore positions in the draw array, not
 * depths. The meshes and materials are static so that draws using the defaults share the same
 * objects and can be grouped.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

public class OpaqueBatchesTests
{
    private static readonly Mesh Box = MeshFactory.Box(Vector3.One);
    private static readonly Mesh Ball = MeshFactory.Sphere();
    private static readonly Material Stone = new(Color.White, name: "stone");
    private static readonly Material Wood = new(Color.White, name: "wood");

    /// <summary>
    /// Mirroring is applied before the translation, so it flips the winding without moving the
    /// draw.
    /// </summary>
    private static MeshDraw At(float z, Mesh? mesh = null, Material? material = null, MaterialPropertyBlock? block = null, bool mirrored = false) =>
        new(mesh ?? Box, 0, material ?? Stone, block,
            (mirrored ? Matrix4x4.CreateScale(-1, 1, 1) : Matrix4x4.Identity) * Matrix4x4.CreateTranslation(0, 0, z), 0);

    /// <summary>The batches as lists of draw indices, in drawing order.</summary>
    private static List<int[]> Batches(params MeshDraw[] draws)
    {
        var cam = new RenderCamera();
        cam.Meshes.AddRange(draws);
        var batches = new OpaqueBatches();
        batches.Build(cam);
        return Enumerable.Range(0, batches.Count).Select(b => batches.Members(b).ToArray()).ToList();
    }

    private static MaterialPropertyBlock Tinted()
    {
        var block = new MaterialPropertyBlock();
        block.SetColor(ShaderProperties.Color, Color.Red);
        return block;
    }

    /// <summary>
    /// In the first row the depths 9, 3, 6 give the order 1, 2, 0. In the second, the balls at 2
    /// and 9 form the first batch because the nearer one sets its place, even though the other lies
    /// behind everything else. In the last row the transparent draw 0 appears in no batch.
    /// </summary>
    public static TheoryData<string, MeshDraw[], int[][]> Cases => new()
    {
        { "near to far, one mesh and material in one batch", [At(9), At(3), At(6)], [[1, 2, 0]] },
        { "another mesh or material is another batch, placed by its nearest member",
            [At(9, Ball), At(3), At(6, material: Wood), At(2, Ball)], [[3, 0], [1], [2]] },
        { "a renderer's own properties keep it alone", [At(3, block: Tinted()), At(5), At(4)], [[0], [2, 1]] },
        { "a mirrored draw winds the other way: its own batch", [At(3), At(4, mirrored: true), At(5)], [[0, 2], [1]] },
        { "a dissolving draw has no instanced program", [At(3, material: new Material(ShaderKind.Dissolve)), At(4)], [[0], [1]] },
        { "transparent draws are left to the far-to-near pass", [At(3, material: new Material(ShaderKind.Transparent)), At(4)], [[1]] },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Draws_go_out_near_to_far_gathered_by_mesh_and_material(string what, MeshDraw[] draws, int[][] expected)
    {
        var batches = Batches(draws);
        // The lengths are compared first because Zip stops at the shorter list and would hide a
        // missing or extra batch.
        Assert.True(expected.Length == batches.Count && expected.Zip(batches).All(p => p.First.SequenceEqual(p.Second)),
            $"{what}: got {string.Join(" ", batches.Select(b => "[" + string.Join(",", b) + "]"))}");
    }

    [Fact]
    public void A_lower_render_queue_goes_first_however_far()
    {
        var early = new Material(Color.White, name: "early") { RenderQueue = 1000 };
        // The draw at 50 comes before the one at 3, so the queue outranks depth.
        Assert.Equal([[1], [0]], Batches(At(3), At(50, material: early)));
    }

    [Fact]
    public void A_reused_builder_forgets_the_last_frame()
    {
        var cam = new RenderCamera();
        var batches = new OpaqueBatches();
        cam.Meshes.AddRange([At(1), At(2), At(3, Ball)]);
        batches.Build(cam);
        // This empties the camera's list but not the builder, which still holds two batches from
        // the first Build.
        cam.Meshes.Clear();
        cam.Meshes.Add(At(4, Ball));
        batches.Build(cam);
        Assert.Equal(1, batches.Count);
        Assert.Equal([0], batches.Members(0).ToArray());
    }
}
