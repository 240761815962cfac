using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// A quick answer for a collider's box against another collider's box, sphere or capsule where their bodies stand
/// now: true when a point lies inside both, well clear of their surfaces, so they overlap for certain. False says
/// nothing (the full test decides); a zone full of runners then skips the iterative test for most of them.
/// </summary>
internal static class SureOverlap
{
    // Kept inside the surfaces, so rounding never counts a point on one as inside.
    private const float Margin = 1e-3f;

    public static bool BoxReaches(RigidBodyShape boxShape, RigidBodyShape other)
    {
        if (boxShape is not ColliderShape { OriginalShape: BoxShape box } placed || other is not ColliderShape otherPlaced) return false;
        if (otherPlaced.OriginalShape is not (BoxShape or SphereShape or CapsuleShape)) return false;
        if (placed.RigidBody is not { } boxBody || otherPlaced.RigidBody is not { } otherBody) return false;
        var half = box.Size * 0.5f - new JVector(Margin);
        if (half.X <= 0f || half.Y <= 0f || half.Z <= 0f) return false;
        // The other's centre (its primitive's origin) in the box's space, then the box's point nearest to it.
        var centre = ToWorld(otherPlaced, otherBody, JVector.Zero);
        var inBox = ToLocal(placed, boxBody, centre);
        var nearest = new JVector(Math.Clamp(inBox.X, -half.X, half.X), Math.Clamp(inBox.Y, -half.Y, half.Y), Math.Clamp(inBox.Z, -half.Z, half.Z));
        if (nearest == inBox) return true;
        return Inside(otherPlaced.OriginalShape, ToLocal(otherPlaced, otherBody, ToWorld(placed, boxBody, nearest)));
    }

    private static bool Inside(RigidBodyShape primitive, JVector p) => primitive switch
    {
        BoxShape b => MathF.Abs(p.X) <= b.Size.X * 0.5f - Margin && MathF.Abs(p.Y) <= b.Size.Y * 0.5f - Margin
            && MathF.Abs(p.Z) <= b.Size.Z * 0.5f - Margin,
        SphereShape s => p.LengthSquared() <= Square(s.Radius - Margin) && s.Radius > Margin,
        CapsuleShape c => c.Radius > Margin
            && (p - new JVector(0f, Math.Clamp(p.Y, -c.Length * 0.5f, c.Length * 0.5f), 0f)).LengthSquared() <= Square(c.Radius - Margin),
        _ => false,
    };

    private static float Square(float x) => x * x;

    private static JVector ToWorld(ColliderShape shape, Jitter2.Dynamics.RigidBody body, JVector local) =>
        JVector.Transform(JVector.Transform(local, shape.Transformation) + shape.Translation, body.Data.Orientation) + body.Data.Position;

    private static JVector ToLocal(ColliderShape shape, Jitter2.Dynamics.RigidBody body, JVector world)
    {
        JVector.ConjugatedTransform(world - body.Data.Position, body.Data.Orientation, out var inBody);
        JVector.TransposedTransform(inBody - shape.Translation, shape.Transformation, out var local);
        return local;
    }
}
