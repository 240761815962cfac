/*
 * Turns a view-projection matrix into six inward-facing planes once, in the constructor, so that
 * each sphere test only compares signed distances with the radius.
 */
using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>The six planes of a view-projection (row-vector, depth -1..1), for sphere tests.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    public Frustum(Matrix4x4 m)
    {
        // With row vectors, a point's dot product with a matrix column gives one clip component;
        // c4 gives w.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = Norm(c4 + c1); _right = Norm(c4 - c1);
        _bottom = Norm(c4 + c2); _top = Norm(c4 - c2);
        // Depth starting at -1 means z >= -w, hence c4 + c3; a 0..1 projection would need c3
        // alone.
        _near = Norm(c4 + c3); _far = Norm(c4 - c3);
    }

    /// <summary>False only when the sphere lies wholly outside one plane.</summary>
    public bool Intersects(Vector3 center, float radius) =>
        Side(_left, center) > -radius && Side(_right, center) > -radius &&
        Side(_bottom, center) > -radius && Side(_top, center) > -radius &&
        Side(_near, center) > -radius && Side(_far, center) > -radius;

    private static float Side(Vector4 p, Vector3 c) => p.X * c.X + p.Y * c.Y + p.Z * c.Z + p.W;

    private static Vector4 Norm(Vector4 p)
    {
        // Scaling W along with the normal makes Side a true distance, comparable to a radius; a
        // near-zero normal is left undivided.
        float len = new Vector3(p.X, p.Y, p.Z).Length();
        return len > 1e-12f ? p / len : p;
    }
}
