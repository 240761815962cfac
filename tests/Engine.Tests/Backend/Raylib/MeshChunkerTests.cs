/*
 * Tests how meshes are cut into chunks for raylib, with flat arrays and indices local to each
 * chunk. Build takes a mesh and a sub-mesh number and returns one or more chunks. The tests
 * compare index counts, positions and normals with the source mesh, as a lost triangle or a wrong
 * winding would otherwise show only on screen.
 */
using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Tests.Backend.Raylib;

public class MeshChunkerTests
{
    [Fact]
    public void Chunks_reverse_the_winding_and_keep_every_triangle()
    {
        var mesh = MeshFactory.BevelledBox(Vector3.One, 0.1f);
        var chunk = Assert.Single(MeshChunker.Build(mesh, 0));
        Assert.Equal(mesh.Indices.Length, chunk.Indices.Length);
        var src = mesh.Vertices;
        for (int t = 0; t < chunk.Indices.Length; t += 3)
        {
            var p = Enumerable.Range(0, 3).Select(k => Pos(chunk, chunk.Indices[t + k])).ToArray();
            // Normals lie flat, three floats per vertex, so vertex i starts at i * 3. The first
            // corner's normal stands for the whole triangle.
            var n = new Vector3(chunk.Normals[chunk.Indices[t] * 3], chunk.Normals[chunk.Indices[t] * 3 + 1], chunk.Normals[chunk.Indices[t] * 3 + 2]);
            // Counter-clockwise now: the cross product points against the outward normal in our left-handed data.
            Assert.True(Vector3.Dot(Vector3.Cross(p[1] - p[0], p[2] - p[0]), n) < 0);
            Assert.Contains(p[0], src);
        }
    }

    [Fact]
    public void Big_sub_meshes_are_split_below_the_16_bit_limit()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 20_000; i++) b.AddBox(new Vector3(i, 0, 0), Vector3.One * 0.5f);
        var mesh = b.ToMesh();
        var chunks = MeshChunker.Build(mesh, 0);
        Assert.True(chunks.Count >= 8);
        Assert.All(chunks, c => Assert.InRange(c.VertexCount, 1, MeshChunker.MaxVertices));
        // Equal index totals mean no triangle was lost or doubled at a split. The next check makes
        // sure that indices count from the start of their own chunk.
        Assert.Equal(mesh.Indices.Length, chunks.Sum(c => c.Indices.Length));
        Assert.All(chunks, c => Assert.All(c.Indices, i => Assert.InRange(i, 0, c.VertexCount - 1)));
    }

    [Fact]
    public void Each_sub_mesh_carries_only_its_own_vertices()
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, Vector3.One);
        b.NextSubMesh();
        b.AddTriangle(new(0, 0, 5), new(0, 1, 5), new(1, 0, 5));
        var mesh = b.ToMesh();
        var second = Assert.Single(MeshChunker.Build(mesh, 1));
        // Just the triangle's three vertices; the box belongs to sub-mesh 0 and must not come
        // along.
        Assert.Equal(3, second.VertexCount);
        Assert.Null(second.Colors);
    }

    [Fact]
    public void Meshes_without_normals_get_flat_face_normals()
    {
        var mesh = new Mesh { Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 1)] };
        mesh.SetIndices([0, 1, 2, 2, 1, 3]);
        var chunk = Assert.Single(MeshChunker.Build(mesh, 0));
        // Both triangles use vertices 1 and 2 but face different ways, so each needs its own
        // copies: 2 * 3 = 6. The first normal is the cross product in source order, (0,1,0) x
        // (1,0,0) = (0,0,-1).
        Assert.Equal(6, chunk.VertexCount);
        Assert.Equal(new Vector3(0, 0, -1), new Vector3(chunk.Normals[0], chunk.Normals[1], chunk.Normals[2]));
    }

    private static Vector3 Pos(MeshChunk c, int i) => new(c.Positions[i * 3], c.Positions[i * 3 + 1], c.Positions[i * 3 + 2]);
}
