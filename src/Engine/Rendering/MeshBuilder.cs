using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Collects flat-shaded faces and whole meshes (with transforms) into one mesh, e.g. a building from its
/// floors, frames and roof. Faces wind clockwise seen from the front; their normal is cross(b - a, c - a).
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<Color> _colors = new();
    private readonly List<List<int>> _subMeshes = [new()];
    private bool _hasColors;

    /// <summary>Colour given to the vertices added from now on; null leaves them white.</summary>
    public Color? VertexColor { get; set; }

    public int VertexCount => _positions.Count;
    public int SubMeshIndex { get; private set; }

    /// <summary>Starts a new sub-mesh; faces added afterwards draw with the next material slot.</summary>
    public MeshBuilder NextSubMesh()
    {
        _subMeshes.Add(new());
        SubMeshIndex = _subMeshes.Count - 1;
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv) => AddVertex(position, normal, uv, VertexColor);

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(color ?? Color.White);
        _hasColors |= color.HasValue;
        return _positions.Count - 1;
    }

    public void AddTriangleIndices(int a, int b, int c)
    {
        var list = _subMeshes[SubMeshIndex];
        list.Add(a); list.Add(b); list.Add(c);
    }

    /// <summary>A flat triangle with its own three vertices.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = FaceNormal(a, b, c);
        int i = AddVertex(a, n, new Vector2(0, 0));
        AddVertex(b, n, new Vector2(0.5f, 1));
        AddVertex(c, n, new Vector2(1, 0));
        AddTriangleIndices(i, i + 1, i + 2);
    }

    /// <summary>A flat quad from corners in clockwise order seen from the front (a bottom-left, b top-left, ...).</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var n = FaceNormal(a, b, c);
        if (n == Vector3.Zero) n = FaceNormal(a, c, d);
        int i = AddVertex(a, n, new Vector2(0, 0));
        AddVertex(b, n, new Vector2(0, 1));
        AddVertex(c, n, new Vector2(1, 1));
        AddVertex(d, n, new Vector2(1, 0));
        AddTriangleIndices(i, i + 1, i + 2);
        AddTriangleIndices(i, i + 2, i + 3);
    }

    /// <summary>A flat rectangle facing along <paramref name="normal"/>; <paramref name="up"/> must be perpendicular to it.</summary>
    public void AddRect(Vector3 center, Vector3 normal, Vector3 up, float width, float height)
    {
        var right = Vector3.Cross(normal, up) * (width * 0.5f);
        var u = up * (height * 0.5f);
        AddQuad(center - right - u, center - right + u, center + right + u, center + right - u);
    }

    /// <summary>An axis-aligned box of six flat faces (24 vertices).</summary>
    public void AddBox(Vector3 center, Vector3 size)
    {
        var h = size * 0.5f;
        AddRect(center + new Vector3(h.X, 0, 0), Vector3.UnitX, Vector3.UnitY, size.Z, size.Y);
        AddRect(center - new Vector3(h.X, 0, 0), -Vector3.UnitX, Vector3.UnitY, size.Z, size.Y);
        AddRect(center + new Vector3(0, h.Y, 0), Vector3.UnitY, Vector3.UnitZ, size.X, size.Z);
        AddRect(center - new Vector3(0, h.Y, 0), -Vector3.UnitY, -Vector3.UnitZ, size.X, size.Z);
        AddRect(center + new Vector3(0, 0, h.Z), Vector3.UnitZ, Vector3.UnitY, size.X, size.Y);
        AddRect(center - new Vector3(0, 0, h.Z), -Vector3.UnitZ, Vector3.UnitY, size.X, size.Y);
    }

    /// <summary>A triangle of a convex solid, wound so it faces away from a point inside the solid.</summary>
    public void AddTriangleFacingAway(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3f - inside) < 0) (b, c) = (c, b);
        AddTriangle(a, b, c);
    }

    /// <summary>A planar quad (corners in cyclic order) of a convex solid, wound to face away from a point inside.</summary>
    public void AddQuadFacingAway(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-20f) n = Vector3.Cross(c - a, d - a);
        if (Vector3.Dot(n, (a + b + c + d) * 0.25f - inside) < 0) AddQuad(a, d, c, b);
        else AddQuad(a, b, c, d);
    }

    /// <summary>
    /// Appends a mesh moved by a (row-vector) transform. Normals follow the inverse transpose, a mirroring
    /// transform flips the winding, and the tint (if any) multiplies the part's vertex colours.
    /// </summary>
    public void AddMesh(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        var normalMatrix = Matrix4x4.Invert(transform, out var inv) ? Matrix4x4.Transpose(inv) : transform;
        bool mirrored = transform.GetDeterminant() < 0;
        int baseIndex = _positions.Count;
        var v = mesh.Vertices;
        for (int i = 0; i < v.Length; i++)
        {
            var n = mesh.Normals != null ? Vector3.TransformNormal(mesh.Normals[i], normalMatrix) : Vector3.UnitY;
            n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
            Color? c = mesh.Colors != null ? mesh.Colors[i] * (tint ?? Color.White) : tint ?? VertexColor;
            AddVertex(Vector3.Transform(v[i], transform), n, mesh.Uvs != null ? mesh.Uvs[i] : Vector2.Zero, c);
        }
        var idx = mesh.Indices;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            if (mirrored) AddTriangleIndices(baseIndex + idx[i], baseIndex + idx[i + 2], baseIndex + idx[i + 1]);
            else AddTriangleIndices(baseIndex + idx[i], baseIndex + idx[i + 1], baseIndex + idx[i + 2]);
        }
    }

    /// <summary>
    /// One sub-mesh of a mesh, moved by a transform, into the current sub-mesh: only the vertices its
    /// triangles use, normals kept square to their faces, the winding turned when the transform mirrors.
    /// </summary>
    public void AddSubMesh(Mesh mesh, int subMesh, Matrix4x4 transform)
    {
        var normalMatrix = Matrix4x4.Invert(transform, out var inv) ? Matrix4x4.Transpose(inv) : transform;
        bool mirrored = transform.GetDeterminant() < 0;
        var v = mesh.Vertices;
        var idx = mesh.GetIndices(subMesh);
        var added = new int[v.Length];
        Array.Fill(added, -1);
        int Vertex(int i)
        {
            if (added[i] >= 0) return added[i];
            var n = mesh.Normals != null ? Vector3.TransformNormal(mesh.Normals[i], normalMatrix) : Vector3.UnitY;
            n = n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
            Color? c = mesh.Colors != null ? mesh.Colors[i] : null;
            return added[i] = AddVertex(Vector3.Transform(v[i], transform), n, mesh.Uvs != null ? mesh.Uvs[i] : Vector2.Zero, c);
        }
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            int a = Vertex(idx[i]), b = Vertex(idx[i + 1]), c = Vertex(idx[i + 2]);
            if (mirrored) AddTriangleIndices(a, c, b);
            else AddTriangleIndices(a, b, c);
        }
    }

    public Mesh ToMesh(string name = "")
    {
        var mesh = new Mesh(name) { Vertices = _positions.ToArray() };
        if (_positions.Count > ushort.MaxValue) mesh.IndexFormat = IndexFormat.UInt32;
        mesh.SetNormals(_normals.ToArray());
        mesh.SetUvs(_uvs.ToArray());
        mesh.SetColors(_hasColors ? _colors.ToArray() : null);
        var parts = _subMeshes.Count > 1 && _subMeshes[^1].Count == 0 ? _subMeshes.Take(_subMeshes.Count - 1) : _subMeshes;
        mesh.SetSubMeshes(parts.Select(s => s.ToArray()).ToArray());
        return mesh;
    }

    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        return n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.Zero;
    }
}
