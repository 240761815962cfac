/*
 * Checks the bookkeeping of Mesh: its version, sub-mesh ranges, bounds, validation, index format
 * and recalculated normals. Setters accept inconsistent data, and Validate is what reports it, so
 * the validation tests first build a broken mesh and then look for a telling part of the message.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

public class MeshTests
{
    [Fact]
    public void Every_change_moves_the_version_so_the_gpu_copy_is_refreshed()
    {
        var mesh = MeshFactory.Box(Vector3.One);
        // Add returns false for a value already in the set, so each check demands a version unlike
        // all the earlier ones.
        var seen = new HashSet<int> { mesh.Version };
        mesh.SetColors(new Color[mesh.VertexCount]);
        Assert.True(seen.Add(mesh.Version));
        mesh.Vertices[0] += Vector3.UnitX;
        // Writing into the vertex array bypasses the setters, so the change has to be announced by
        // hand.
        mesh.MarkChanged();
        Assert.True(seen.Add(mesh.Version));
        mesh.SetIndices([0, 1, 2]);
        Assert.True(seen.Add(mesh.Version));
    }

    [Fact]
    public void Sub_meshes_keep_their_ranges_and_bounds()
    {
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(5, 5, 5), new(5, 6, 5), new(6, 5, 5)],
        };
        mesh.SetSubMeshes([[0, 1, 2], [3, 4, 5]]);
        Assert.Equal(2, mesh.SubMeshCount);
        // Indices keep counting from the start of the whole vertex array, not from the sub-mesh.
        Assert.Equal(new[] { 3, 4, 5 }, mesh.GetIndices(1).ToArray());
        Assert.Equal(Bounds.MinMax(new(0, 0, 0), new(1, 1, 0)), mesh.SubMeshes[0].Bounds);
        Assert.Equal(Bounds.MinMax(new(5, 5, 5), new(6, 6, 5)), mesh.SubMeshes[1].Bounds);
        Assert.Equal(Bounds.MinMax(new(0, 0, 0), new(6, 6, 5)), mesh.Bounds);
    }

    /// <summary>
    /// With three vertices the valid indices are 0 to 2, and a triangle list needs a multiple of
    /// three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 3 }, "index 3")]
    [InlineData(new[] { 0, 1 }, "whole number")]
    [InlineData(new[] { 0, -1, 2 }, "index -1")]
    public void Validate_names_broken_index_data(int[] indices, string expected)
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };
        mesh.SetIndices(indices);
        Assert.Contains(expected, mesh.Validate());
    }

    [Fact]
    public void Validate_rejects_attribute_arrays_of_the_wrong_length()
    {
        var mesh = MeshFactory.Quad();
        mesh.SetUvs(new Vector2[2]);
        Assert.Contains("UVs", mesh.Validate());
    }

    [Fact]
    public void Big_meshes_switch_to_32_bit_indices()
    {
        var b = new MeshBuilder();
        // 17,000 quads of 4 vertices make 68,000, past the 65,536 that 16-bit indices can address.
        for (int i = 0; i < 17_000; i++) b.AddQuad(new(i, 0, 0), new(i, 1, 0), new(i + 1, 1, 0), new(i + 1, 0, 0));
        var mesh = b.ToMesh();
        Assert.Equal(68_000, mesh.VertexCount);
        Assert.Equal(IndexFormat.UInt32, mesh.IndexFormat);
        Assert.Null(mesh.Validate());
    }

    [Fact]
    public void Recalculated_normals_follow_the_winding()
    {
        var mesh = new Mesh { Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)] };
        mesh.SetIndices([0, 1, 2]);
        mesh.RecalculateNormals();
        // The edges are (0, 1, 0) and (1, 0, 0), and their cross product is (0, 0, -1).
        Assert.All(mesh.Normals!, n => Assert.Equal(-Vector3.UnitZ, n));
    }
}
