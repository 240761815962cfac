/*
 * Checks the rotation helpers against known axis mappings, explicit quaternion products and round
 * trips. Angles go in as degrees, and results are compared by rotated vectors or by the angle
 * between rotations, with a tolerance for float rounding.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Tests.Mathx;

public class RotationTests
{
    public static TheoryData<Vector3, Vector3, Vector3> ForwardCases => new()
    {
        // euler, vector, expected (left-handed, Y up, Z forward)
        { new(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },
        { new(0, 90, 0), Vector3.UnitX, -Vector3.UnitZ },
        { new(90, 0, 0), Vector3.UnitZ, -Vector3.UnitY },
        { new(0, 0, 90), Vector3.UnitX, Vector3.UnitY },
        // Z first, then X, then Y: X axis -> (Z 90) Y axis -> (X 90) Z axis -> (Y 90) X axis.
        { new(90, 90, 90), Vector3.UnitX, Vector3.UnitX },
        { new(0, 180, 0), Vector3.UnitZ, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(ForwardCases))]
    public void EulerAppliesZThenXThenY(Vector3 euler, Vector3 v, Vector3 expected)
    {
        var r = Vector3.Transform(v, Rotations.Euler(euler));
        Assert.True(Vector3.Distance(r, expected) < 1e-5f, $"{r} != {expected}");
    }

    [Fact]
    public void EulerMatchesExplicitComposition()
    {
        var e = new Vector3(30, 45, 60);
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, e.X * Rotations.Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, e.Y * Rotations.Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, e.Z * Rotations.Deg2Rad);
        // A System.Numerics product applies its right factor first, so this turns about Z, then X,
        // then Y. Reordering the factors would describe another rotation.
        var composed = qy * qx * qz;
        Assert.True(Rotations.Angle(composed, Rotations.Euler(e)) < 1e-3f);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-45, 170, 5)]
    [InlineData(80, 300, 200)]
    [InlineData(90, 30, 0)]
    [InlineData(0, 0, 0)]
    public void ToEulerRoundTrips(float x, float y, float z)
    {
        var q = Rotations.Euler(x, y, z);
        // Compares rotations and not angles, since different Euler triples can describe the same
        // rotation. The row with X at 90 is the case where Y and Z turn about the same axis and
        // cannot be told apart.
        var back = Rotations.Euler(Rotations.ToEuler(q));
        Assert.True(Rotations.Angle(q, back) < 0.05f);
    }

    [Fact]
    public void LookRotationPointsForwardAndKeepsUp()
    {
        var dir = Vector3.Normalize(new Vector3(1, 0.5f, 2));
        var q = Rotations.LookRotation(dir);
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitZ, q), dir) < 1e-5f);
        // The normalized direction has a Y of about 0.22, so an unrolled up vector keeps a Y of
        // about 0.98, well above the bound.
        Assert.True(Vector3.Transform(Vector3.UnitY, q).Y > 0.8f);
        Assert.True(Math.Abs(Vector3.Transform(Vector3.UnitX, q).Y) < 1e-5f); // no roll
    }
}
