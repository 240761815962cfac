/*
 * Compares the bounding box of ColliderShape with that of the library's TransformedShape, given
 * the same primitive, offset and turn. Each row is checked twice under one arbitrary body pose:
 * first as constructed, then after Turn has replaced the turn in place. The second check would
 * expose a value kept from the old turn, because the library's side is built afresh with the new
 * one.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>
/// A collider's shape keeps its turn's quaternion for its bounds: they must be the library's to the bit, for turns
/// that are none, pure rotations or not rotations at all, and again after the shape is given a new turn.
/// </summary>
public class ColliderShapeBoundsTests
{
    public static TheoryData<string, Vector3, float, float> Turns => new()
    {
        { "box", Vector3.Zero, 0f, 0f },
        { "box", new Vector3(0.3f, -1.2f, 2f), 37f, 0f },
        { "capsule", new Vector3(0f, 0.9f, 0f), 90f, 0f },
        { "sphere", new Vector3(1f, 0f, 0f), 200f, 0f },
        { "box", new Vector3(0f, 0.5f, 0f), 15f, 0.4f },  // stretched along X: not a rotation
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void BoundsAreTheLibrarysToTheBit(string kind, Vector3 offset, float degrees, float stretch)
    {
        using var t = Host();
        var collider = Box("owner", Vector3.Zero, Vector3.One);
        // A local function rather than a shared value, so that each wrapper gets a primitive of
        // its own.
        RigidBodyShape Primitive() => kind switch
        {
            "box" => new BoxShape(0.4f, 1.8f, 0.7f),
            "capsule" => new CapsuleShape(0.3f, 1.1f),
            _ => new SphereShape(0.45f),
        };
        var turn = Matrix(degrees, stretch);
        var ours = new ColliderShape(collider, Primitive(), offset.ToJ(), turn);
        var theirs = new TransformedShape(Primitive(), offset.ToJ(), turn);
        var bodyTurn = Quaternion.Normalize(Quaternion.CreateFromYawPitchRoll(0.7f, -0.3f, 1.9f)).ToJ();
        var bodyAt = new JVector(12.5f, -3.25f, 40.125f);
        AssertSameBounds(ours, theirs, bodyTurn, bodyAt);

        // The new turn has no stretch, so the last row goes from a stretched matrix at 15 degrees
        // to a pure rotation at 76.
        var next = Matrix(degrees + 61f, 0f);
        ours.Turn(next);
        AssertSameBounds(ours, new TransformedShape(Primitive(), offset.ToJ(), next), bodyTurn, bodyAt);
    }

    private static JMatrix Matrix(float degrees, float stretch)
    {
        // The axis is oblique so that a turn mixes all three coordinates. A stretch of 0.4 scales
        // X by 1.4 before the rotation, and the product is no longer a rotation.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1, 2, -0.5f)), degrees * MathF.PI / 180f).ToJMatrix();
        return stretch == 0f ? turn : turn * JMatrix.CreateScale(1f + stretch, 1f, 1f);
    }

    private static void AssertSameBounds(RigidBodyShape ours, RigidBodyShape theirs, JQuaternion turn, JVector at)
    {
        // The corners are compared as tuples without a tolerance, since a rounding difference in
        // the last bit must fail.
        ours.CalculateBoundingBox(in turn, in at, out var a);
        theirs.CalculateBoundingBox(in turn, in at, out var b);
        Assert.Equal((b.Min.X, b.Min.Y, b.Min.Z, b.Max.X, b.Max.Y, b.Max.Z), (a.Min.X, a.Min.Y, a.Min.Z, a.Max.X, a.Max.Y, a.Max.Z));
    }
}
