/*
 * Copies vectors and quaternions component by component between the two maths libraries, and works
 * out angular velocities and impulse responses in world space.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>Conversions between our System.Numerics values and the physics library's.</summary>
internal static class JitterMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static JMatrix ToJMatrix(this Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJ());

    /// <summary>Angular velocity (radians per second) that turns <paramref name="from"/> into <paramref name="to"/> in dt.</summary>
    public static Vector3 AngularVelocity(Quaternion from, Quaternion to, float dt)
    {
        var d = Quaternion.Normalize(to * Quaternion.Inverse(from));
        // A quaternion and its negative are the same turn; W at or above zero gives the shorter
        // way, so 270 degrees becomes 90 the other way.
        if (d.W < 0) d = new Quaternion(-d.X, -d.Y, -d.Z, -d.W);
        var sinHalf = MathF.Sqrt(d.X * d.X + d.Y * d.Y + d.Z * d.Z);
        // Without a measurable turn there is no axis to divide out, and no rate without time.
        if (sinHalf < 1e-7f || dt <= 0f) return Vector3.Zero;
        // A quarter turn in 0.5 s: 2 * atan2(0.707, 0.707) = 1.571, so 3.14 radians per second.
        var angle = 2f * MathF.Atan2(sinHalf, d.W);
        return new Vector3(d.X, d.Y, d.Z) / sinHalf * (angle / dt);
    }

    /// <summary>World-space angular velocity change for a world-space angular impulse.</summary>
    public static JVector AngularResponse(Jitter2.Dynamics.RigidBody body, Vector3 angularImpulse)
    {
        var q = body.Orientation;
        var world = angularImpulse.ToJ();
        // The inverse inertia is in the body's frame, so the impulse is turned into it and the
        // result back.
        var local = JVector.ConjugatedTransform(in world, in q);
        var inv = body.InverseInertia;
        var dwLocal = JVector.Transform(in local, in inv);
        return JVector.Transform(in dwLocal, in q);
    }

    public static float MaxComponent(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
