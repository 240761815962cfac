using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>GPU-ready arrays of one piece of a sub-mesh: at most 65,535 vertices, 16-bit indices.</summary>
internal sealed class MeshChunk
{
    public required float[] Positions;
    public required float[] Normals;
    public float[]? Uvs;
    public byte[]? Colors;
    public required ushort[] Indices;
    public int VertexCount => Positions.Length / 3;
}

/// <summary>
/// Turns a sub-mesh into raylib-sized chunks (raylib indexes with 16 bits). Each chunk holds only the
/// vertices its triangles use. The winding is reversed here: the engine's front faces wind clockwise in a
/// left-handed frame, and after the Z mirror of the view they must wind counter-clockwise for OpenGL.
/// A mesh without normals is split into flat faces.
/// </summary>
internal static class MeshChunker
{
    public const int MaxVertices = ushort.MaxValue;

    public static List<MeshChunk> Build(Mesh mesh, int subMesh)
    {
        var chunks = new List<MeshChunk>();
        var idx = mesh.GetIndices(subMesh);
        var remap = new Dictionary<int, ushort>();
        var verts = new List<int>();
        var normals = new List<Vector3>();
        var tris = new List<ushort>();
        bool flat = mesh.Normals == null;
        for (int t = 0; t + 2 < idx.Length; t += 3)
        {
            if (verts.Count + 3 > MaxVertices)
            {
                chunks.Add(Pack(mesh, verts, normals, tris));
                remap.Clear(); verts.Clear(); normals.Clear(); tris.Clear();
            }
            int a = idx[t], b = idx[t + 2], c = idx[t + 1]; // reversed winding
            if (flat)
            {
                var v = mesh.Vertices;
                var n = MeshBuilder.FaceNormal(v[idx[t]], v[idx[t + 1]], v[idx[t + 2]]);
                foreach (var i in (ReadOnlySpan<int>)[a, b, c])
                {
                    tris.Add((ushort)verts.Count);
                    verts.Add(i);
                    normals.Add(n);
                }
                continue;
            }
            foreach (var i in (ReadOnlySpan<int>)[a, b, c])
            {
                if (!remap.TryGetValue(i, out var local))
                {
                    local = (ushort)verts.Count;
                    remap[i] = local;
                    verts.Add(i);
                    normals.Add(mesh.Normals![i]);
                }
                tris.Add(local);
            }
        }
        if (tris.Count > 0) chunks.Add(Pack(mesh, verts, normals, tris));
        return chunks;
    }

    private static MeshChunk Pack(Mesh mesh, List<int> verts, List<Vector3> normals, List<ushort> tris)
    {
        int n = verts.Count;
        var pos = new float[n * 3];
        var nor = new float[n * 3];
        float[]? uv = mesh.Uvs != null ? new float[n * 2] : null;
        byte[]? col = mesh.Colors != null ? new byte[n * 4] : null;
        for (int k = 0; k < n; k++)
        {
            int i = verts[k];
            var p = mesh.Vertices[i];
            (pos[k * 3], pos[k * 3 + 1], pos[k * 3 + 2]) = (p.X, p.Y, p.Z);
            (nor[k * 3], nor[k * 3 + 1], nor[k * 3 + 2]) = (normals[k].X, normals[k].Y, normals[k].Z);
            if (uv != null) (uv[k * 2], uv[k * 2 + 1]) = (mesh.Uvs![i].X, mesh.Uvs[i].Y);
            if (col != null) (col[k * 4], col[k * 4 + 1], col[k * 4 + 2], col[k * 4 + 3]) = mesh.Colors![i].ToBytes();
        }
        return new MeshChunk { Positions = pos, Normals = nor, Uvs = uv, Colors = col, Indices = tris.ToArray() };
    }
}
