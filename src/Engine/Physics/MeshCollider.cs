/*
 * Stores a triangle mesh and turns it into physics shapes, one for each triangle the library
 * keeps. SetMesh checks and stores the arrays, then calls ShapeChanged; BuildShapes reads them,
 * places the vertices in the given frame and fills the caller's list. Bounds and ClosestPoint work
 * from the stored vertices and the present transform, not from the built shapes.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Jitter2.Collision.Shapes;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// A triangle mesh in the object's local space (three indices per triangle). Static or kinematic
/// only: under a dynamic body it adds no shapes. Degenerate triangles are skipped.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private int[] _indices = Array.Empty<int>();

    public IReadOnlyList<Vector3> Vertices => _vertices;
    public IReadOnlyList<int> Indices => _indices;

    /// <summary>Replaces the mesh (the arrays are copied).</summary>
    public void SetMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("indices must come in threes", nameof(indices));
        // The cast to uint catches negative indices with the same comparison: -1 becomes
        // 4294967295, past any length. Both checks run before the fields change, so a rejected
        // mesh leaves the old one in place.
        foreach (var i in indices)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentOutOfRangeException(nameof(indices), $"index {i} is outside the {vertices.Length} vertices");
        _vertices = vertices.ToArray();
        _indices = indices.ToArray();
        ShapeChanged();
    }

    internal override bool SupportsDynamic => false;

    public override Bounds Bounds
    {
        get
        {
            // Without vertices the loop below would leave min above max, an inverted box, so a
            // zero-size box at the object's position stands in.
            if (_vertices.Length == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var m = Transform.LocalToWorldMatrix;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var v in _vertices)
            {
                var w = Vector3.Transform(v, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>Approximate: the nearest point of the mesh's world bounds.</summary>
    public override Vector3 ClosestPoint(Vector3 position) => Bounds.ClosestPoint(position);

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        if (_indices.Length == 0) return;
        var placed = new Vector3[_vertices.Length];
        for (var i = 0; i < placed.Length; i++) placed[i] = frame.Place(_vertices[i]);
        TriangleMesh mesh;
        try
        {
            // The indices fit the placed vertices unchanged because both arrays keep the same
            // order. A mesh the library rejects ends in a warning with nothing added to the list.
            mesh = TriangleMesh.Create<Vector3>(placed, _indices, ignoreDegenerated: true);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Logging.Log.Warning($"MeshCollider on '{Name}': {e.Message}");
            return;
        }
        // Counts the built mesh's triangles, not _indices.Length / 3, because skipped ones are
        // gone: 12 indices with one degenerate triangle give 3 shapes.
        for (var i = 0; i < mesh.Indices.Length; i++) into.Add(new MeshTriangleShape(this, mesh, i));
    }
}
