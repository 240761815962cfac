using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Triangle geometry on the CPU. Front faces wind clockwise seen from the front (left-handed), so
/// cross(b - a, c - a) points out of the surface. The mesh keeps the arrays it is given: after editing one
/// in place, call <see cref="MarkChanged"/> so the GPU copy is refreshed.
/// </summary>
public sealed class Mesh : GpuResource
{
    private Vector3[] _vertices = [];
    private int[] _indices = [];
    private SubMesh[] _subMeshes = [];

    public Mesh(string name = "") => Name = name;

    public Vector3[] Vertices { get => _vertices; set { _vertices = value; Touch(); } }
    /// <summary>One per vertex, unit length; null means the mesh is drawn with flat normals computed per face.</summary>
    public Vector3[]? Normals { get; private set; }
    public Vector2[]? Uvs { get; private set; }
    /// <summary>Optional per-vertex colours, multiplied with the material colour.</summary>
    public Color[]? Colors { get; private set; }
    public int[] Indices => _indices;
    public IReadOnlyList<SubMesh> SubMeshes => _subMeshes;
    public IndexFormat IndexFormat { get; set; } = IndexFormat.UInt16;
    public Bounds Bounds { get; private set; }

    public int VertexCount => _vertices.Length;
    public int TriangleCount => _indices.Length / 3;
    public int SubMeshCount => _subMeshes.Length;

    public void SetNormals(Vector3[]? normals) { Normals = normals; Touch(); }
    public void SetUvs(Vector2[]? uvs) { Uvs = uvs; Touch(); }
    public void SetColors(Color[]? colors) { Colors = colors; Touch(); }

    /// <summary>One index list drawn as a single sub-mesh.</summary>
    public void SetIndices(int[] indices) => SetSubMeshes([indices]);

    /// <summary>Several index lists, one sub-mesh each, stored back to back.</summary>
    public void SetSubMeshes(IReadOnlyList<int[]> parts)
    {
        int total = 0;
        foreach (var p in parts) total += p.Length;
        var all = new int[total];
        var subs = new SubMesh[parts.Count];
        int at = 0;
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].CopyTo(all, at);
            subs[i] = new SubMesh(at, parts[i].Length, default);
            at += parts[i].Length;
        }
        _indices = all;
        _subMeshes = subs;
        if (_vertices.Length > ushort.MaxValue) IndexFormat = IndexFormat.UInt32;
        RecalculateBounds();
    }

    public ReadOnlySpan<int> GetIndices(int subMesh) =>
        _indices.AsSpan(_subMeshes[subMesh].IndexStart, _subMeshes[subMesh].IndexCount);

    /// <summary>Refreshes the whole box and each sub-mesh's box from the vertices.</summary>
    public void RecalculateBounds()
    {
        Bounds = Bounds.FromPoints(_vertices);
        for (int s = 0; s < _subMeshes.Length; s++)
        {
            var sm = _subMeshes[s];
            Bounds? b = null;
            for (int i = sm.IndexStart; i < sm.IndexStart + sm.IndexCount; i++)
            {
                int v = _indices[i];
                if ((uint)v >= (uint)_vertices.Length) continue; // Validate reports it
                b = b?.Encapsulate(_vertices[v]) ?? new Bounds(_vertices[v], Vector3.Zero);
            }
            _subMeshes[s] = sm with { Bounds = b ?? default };
        }
        Touch();
    }

    /// <summary>Normals from the faces each vertex belongs to (flat for meshes without shared vertices).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        for (int i = 0; i + 2 < _indices.Length; i += 3)
        {
            int a = _indices[i], b = _indices[i + 1], c = _indices[i + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        SetNormals(n);
    }

    /// <summary>Call after editing any array in place.</summary>
    public void MarkChanged() => Touch();

    /// <summary>What is wrong with the data, or null when it can be drawn.</summary>
    public string? Validate()
    {
        int n = _vertices.Length;
        if (Normals != null && Normals.Length != n) return $"{Normals.Length} normals for {n} vertices";
        if (Uvs != null && Uvs.Length != n) return $"{Uvs.Length} UVs for {n} vertices";
        if (Colors != null && Colors.Length != n) return $"{Colors.Length} colours for {n} vertices";
        if (_indices.Length % 3 != 0) return $"{_indices.Length} indices is not a whole number of triangles";
        if (IndexFormat == IndexFormat.UInt16 && n > ushort.MaxValue) return $"{n} vertices need 32-bit indices";
        foreach (var i in _indices)
            if ((uint)i >= (uint)n) return $"index {i} outside {n} vertices";
        return null;
    }
}
