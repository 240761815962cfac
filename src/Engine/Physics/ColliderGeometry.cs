using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Physics;

/// <summary>World-space bounds and closest points of the primitive shapes, straight from transforms.</summary>
internal static class ColliderGeometry
{
    /// <summary>Half size of the world box around a turned box of the given half size.</summary>
    public static Vector3 TurnedExtents(Quaternion rotation, Vector3 half)
    {
        var ax = Vector3.Abs(Vector3.Transform(Vector3.UnitX, rotation)) * half.X;
        var ay = Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation)) * half.Y;
        var az = Vector3.Abs(Vector3.Transform(Vector3.UnitZ, rotation)) * half.Z;
        return ax + ay + az;
    }

    public static Vector3 ClosestOnBox(Vector3 p, Vector3 center, Quaternion rotation, Vector3 half)
    {
        var local = Vector3.Transform(p - center, Quaternion.Inverse(rotation));
        return center + Vector3.Transform(Vector3.Clamp(local, -half, half), rotation);
    }

    public static Vector3 ClosestOnSphere(Vector3 p, Vector3 center, float radius)
    {
        var d = p - center;
        var len = d.Length();
        return len <= radius ? p : center + d * (radius / len);
    }

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    public static Bounds SegmentBounds(Vector3 a, Vector3 b, float radius) =>
        Bounds.FromMinMax(Vector3.Min(a, b) - new Vector3(radius), Vector3.Max(a, b) + new Vector3(radius));

    /// <summary>Sizes below this would make degenerate shapes.</summary>
    public const float MinimumSize = 1e-4f;
}
