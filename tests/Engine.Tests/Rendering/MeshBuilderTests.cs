/*
 * Checks that MeshBuilder keeps geometry correct while merging parts into one mesh. Parts go in
 * through AddMesh or AddRect, NextSubMesh starts a new index range, and ToMesh produces the mesh
 * that the assertions read. The tests cover normals and winding under a transform, index offsets,
 * tints and sub-mesh bounds.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// Stretching tilts normals unless they go through the inverse transpose, and mirroring
    /// reverses the winding unless the indices are flipped.
    /// </summary>
    public static TheoryData<string, Matrix4x4> Transforms => new()
    {
        { "moved", Matrix4x4.CreateTranslation(3, 1, -2) },
        { "turned", Matrix4x4.CreateFromYawPitchRoll(0.7f, 0.3f, -0.2f) * Matrix4x4.CreateTranslation(1, 0, 0) },
        { "stretched", Matrix4x4.CreateScale(4, 0.5f, 2) },
        { "mirrored", Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(0, 2, 0) },
    };

    [Theory, MemberData(nameof(Transforms))]
    public void Merged_parts_keep_outward_unit_normals_and_matching_winding(string name, Matrix4x4 transform)
    {
        var b = new MeshBuilder();
        b.AddMesh(MeshFactory.BevelledBox(Vector3.One, 0.1f), transform);
        var mesh = b.ToMesh(name);
        // The box is built around the origin, so its centre lands where the transform sends the
        // origin.
        var center = Vector3.Transform(Vector3.Zero, transform);
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        for (int t = 0; t < idx.Length; t += 3)
        {
            var n = mesh.Normals![idx[t]];
            Assert.Equal(1f, n.Length(), 3);
            var face = Vector3.Cross(v[idx[t + 1]] - v[idx[t]], v[idx[t + 2]] - v[idx[t]]);
            // The cross product points to the side set by the corner order, so a positive dot
            // means winding and normal agree.
            Assert.True(Vector3.Dot(face, n) > 0, $"{name}: winding disagrees with normal at triangle {t / 3}");
            var centroid = (v[idx[t]] + v[idx[t + 1]] + v[idx[t + 2]]) / 3f;
            // Holds for a convex shape, where outward means away from the centre.
            Assert.True(Vector3.Dot(n, centroid - center) > 0, $"{name}: triangle {t / 3} faces inward");
        }
    }

    [Fact]
    public void Parts_are_appended_with_offset_indices_tints_and_sub_meshes()
    {
        var b = new MeshBuilder();
        b.AddMesh(MeshFactory.Box(Vector3.One), Matrix4x4.Identity, new Color(1, 0, 0));
        b.NextSubMesh();
        b.AddMesh(MeshFactory.Box(Vector3.One, new Color(0.5f, 0.5f, 1)), Matrix4x4.CreateTranslation(0, 5, 0), new Color(1, 1, 0.5f));
        var mesh = b.ToMesh();
        Assert.Equal(48, mesh.VertexCount);
        Assert.Equal(2, mesh.SubMeshCount);
        // The first box takes vertices 0 to 23, so the second one's indices are shifted by 24.
        Assert.All(mesh.GetIndices(1).ToArray(), i => Assert.InRange(i, 24, 47));
        Assert.Equal(new Color(1, 0, 0), mesh.Colors![0]);
        // Vertex 30 is in the second box, and its own colour is multiplied by the tint: (0.5 * 1,
        // 0.5 * 1, 1 * 0.5).
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), mesh.Colors[30]);
        Assert.Equal(5f, mesh.SubMeshes[1].Bounds.Center.Y, 4);
    }

    [Fact]
    public void Rect_faces_its_normal_with_the_requested_size()
    {
        var b = new MeshBuilder();
        b.AddRect(new Vector3(0, 0, 2), Vector3.UnitZ, Vector3.UnitY, 3, 1);
        var mesh = b.ToMesh();
        Assert.All(mesh.Normals!, n => Assert.Equal(Vector3.UnitZ, n));
        Assert.Equal(new Vector3(3, 1, 0), mesh.Bounds.Size);
    }
}
