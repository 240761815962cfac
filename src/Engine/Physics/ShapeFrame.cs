using System.Numerics;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Where a collider sits in its body's frame, and the world scale its sizes take.
/// </summary>
internal readonly record struct ShapeFrame(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    private const float Tolerance = 1e-5f;

    /// <summary>A collider-local point (scaled) in the body's frame.</summary>
    public Vector3 Place(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);

    public bool NearlyEquals(in ShapeFrame other) =>
        Vector3.DistanceSquared(Position, other.Position) < Tolerance * Tolerance
        && Vector3.DistanceSquared(Scale, other.Scale) < Tolerance * Tolerance
        && 1f - MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) <= 1e-6f;

    /// <summary>Whether the collider's world scale is still the one a frame was measured with.</summary>
    public static bool SameScale(Scene.Transform collider, in ShapeFrame frame) =>
        Vector3.DistanceSquared(Vector3.Abs(collider.LossyScale), frame.Scale) < Tolerance * Tolerance;

    /// <summary>The collider's transform seen from the transform its body follows.</summary>
    public static ShapeFrame Of(Scene.Transform collider, Scene.Transform body)
    {
        var scale = Vector3.Abs(collider.LossyScale);
        if (ReferenceEquals(collider, body)) return new ShapeFrame(Vector3.Zero, Quaternion.Identity, scale);
        var inv = Quaternion.Inverse(body.Rotation);
        var pos = Vector3.Transform(collider.Position - body.Position, inv);
        return new ShapeFrame(pos, Quaternion.Normalize(inv * collider.Rotation), scale);
    }
}
