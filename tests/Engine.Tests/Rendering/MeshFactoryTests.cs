/*
 * Checks the generated primitives for valid data, a small vertex count, flat shading, outward
 * faces and the requested size. Make maps a name to one fixed call of MeshFactory, and the
 * theories feed it those names, so a shape is described once and tested from several angles. The
 * last tests cover facing, vertex colours and the shared meshes in Meshes.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Rendering;

public class MeshFactoryTests
{
    /// <summary>
    /// The numbers are upper limits on vertices. Flat shading cannot share corners between faces,
    /// so a box needs 6 * 4 = 24, and a bevelled one 24 + 12 edges * 4 + 8 corners * 3 = 96.
    /// </summary>
    public static TheoryData<string, int> Generators => new()
    {
        { "box", 24 }, { "bevelled", 96 }, { "sphere", 264 }, { "capsule", 312 },
        { "cylinder", 74 }, { "cone", 49 }, { "plane", 64 }, { "quad", 4 },
    };

    /// <summary>
    /// The sizes used here are tied to the rows of Sizes_match_the_arguments, so change both
    /// together. An unknown name throws.
    /// </summary>
    private static Mesh Make(string kind) => kind switch
    {
        "box" => MeshFactory.Box(new Vector3(2, 1, 3)),
        "bevelled" => MeshFactory.BevelledBox(new Vector3(2, 1, 3), 0.2f),
        "sphere" => MeshFactory.Sphere(0.5f),
        "capsule" => MeshFactory.Capsule(0.5f, 2f),
        "cylinder" => MeshFactory.Cylinder(0.5f, 2f),
        "cone" => MeshFactory.Cone(0.5f, 1f),
        "plane" => MeshFactory.Plane(4, 4, 4),
        "quad" => MeshFactory.Quad(),
        _ => throw new ArgumentException(kind),
    };

    [Theory, MemberData(nameof(Generators))]
    public void Generated_meshes_are_valid_low_poly_and_wound_to_match_their_normals(string kind, int maxVertices)
    {
        var mesh = Make(kind);
        // Validate returns null for a sound mesh and a message otherwise.
        Assert.Null(mesh.Validate());
        Assert.InRange(mesh.VertexCount, 3, maxVertices);
        Assert.Equal(IndexFormat.UInt16, mesh.IndexFormat);
        var n = mesh.Normals!;
        foreach (var normal in n) Assert.Equal(1f, normal.Length(), 3);
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        for (int t = 0; t < idx.Length; t += 3)
        {
            // A triangle without area normalizes to NaN, which fails the comparison below, so
            // degenerate triangles are caught too.
            var face = Vector3.Normalize(Vector3.Cross(v[idx[t + 1]] - v[idx[t]], v[idx[t + 2]] - v[idx[t]]));
            // Flat shading: every corner carries the face's own normal, and the winding agrees with it.
            for (int k = 0; k < 3; k++) Assert.True(Vector3.Dot(face, n[idx[t + k]]) > 0.999f, $"{kind}: triangle {t / 3} corner {k}");
        }
    }

    /// <summary>
    /// Plane and quad are absent because a flat sheet has no inside to face away from.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("bevelled")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    [InlineData("cone")]
    public void Solids_face_outward_and_are_centred(string kind)
    {
        var mesh = Make(kind);
        Assert.True(mesh.Bounds.Center.Length() < 1e-4f, $"{kind} centred at {mesh.Bounds.Center}");
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        for (int t = 0; t < idx.Length; t += 3)
        {
            var centroid = (v[idx[t]] + v[idx[t + 1]] + v[idx[t + 2]]) / 3f;
            // For a convex solid centred on the origin, the centroid is itself an outward
            // direction, which is why the centre is checked first.
            Assert.True(Vector3.Dot(mesh.Normals![idx[t]], centroid) > 0, $"{kind}: triangle {t / 3} faces inward");
        }
    }

    /// <summary>
    /// Round shapes take a radius, so 0.5 gives a width of 1. The capsule's height includes its
    /// caps: Capsule(0.5, 2) is 2 tall, not 3.
    /// </summary>
    [Theory]
    [InlineData("box", 2f, 1f, 3f)]
    [InlineData("bevelled", 2f, 1f, 3f)]
    [InlineData("sphere", 1f, 1f, 1f)]
    [InlineData("capsule", 1f, 2f, 1f)]
    [InlineData("cylinder", 1f, 2f, 1f)]
    [InlineData("cone", 1f, 1f, 1f)]
    [InlineData("plane", 4f, 0f, 4f)]
    [InlineData("quad", 1f, 1f, 0f)]
    public void Sizes_match_the_arguments(string kind, float x, float y, float z)
    {
        var size = Make(kind).Bounds.Size;
        Assert.Equal(x, size.X, 2);
        Assert.Equal(y, size.Y, 2);
        Assert.Equal(z, size.Z, 2);
    }

    [Fact]
    public void Plane_faces_up_and_quad_faces_a_camera_looking_along_plus_z()
    {
        Assert.All(MeshFactory.Plane().Normals!, n => Assert.Equal(Vector3.UnitY, n));
        // -Z points back at a camera that looks along +Z.
        Assert.All(MeshFactory.Quad().Normals!, n => Assert.Equal(-Vector3.UnitZ, n));
    }

    [Fact]
    public void Colour_argument_becomes_vertex_colours_and_none_leaves_them_out()
    {
        var red = new Color(0.8f, 0.1f, 0.1f);
        Assert.All(MeshFactory.Box(Vector3.One, red).Colors!, c => Assert.Equal(red, c));
        // Without a colour the array is null, not filled with white.
        Assert.Null(MeshFactory.Box(Vector3.One).Colors);
    }

    [Fact]
    public void Shared_primitives_are_built_once()
    {
        Assert.Same(Meshes.Cube, Meshes.Cube);
        Assert.NotEqual(Meshes.Cube.Id, Meshes.Sphere.Id);
        Assert.Equal(Vector3.One, Meshes.Cube.Bounds.Size);
    }
}
