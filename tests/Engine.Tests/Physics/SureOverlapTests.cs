using System.Numerics;
using Chunkshot.Engine.Physics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>
/// A zone's box (2 m a side at the origin, turned about Y in some rows) against a shape near it: the quick answer is
/// "overlaps" exactly where the shapes share a point clear of both surfaces, and never where the full test says they
/// are apart.
/// </summary>
public class SureOverlapTests
{
    public static TheoryData<string, float, Vector3, float, bool> Placements => new()
    {
        { "sphere", 0f, Vector3.Zero, 0f, true },                         // centre inside
        { "sphere", 0f, new Vector3(1.3f, 0, 0), 0f, true },              // 0.2 m deep through a face
        { "sphere", 0f, new Vector3(1.5f, 0, 0), 0f, false },             // only touching the face
        { "sphere", 0f, new Vector3(2f, 0, 0), 0f, false },               // apart
        { "box", 0f, new Vector3(1.3f, 1.3f, 0), 0f, true },              // corners in each other
        { "box", 0f, new Vector3(1.6f, 1.6f, 0), 45f, false },            // bounds meet, the turned box does not
        { "capsule", 0f, new Vector3(1.2f, 0, 0), 0f, true },             // upright, 0.05 m into a face
        { "capsule", 0f, new Vector3(1.3f, 0, 0), 0f, false },            // upright, just clear of the face
        { "sphere", 45f, new Vector3(1.2f, 0, 0), 0f, true },             // inside the turned zone's corner
        { "sphere", 45f, new Vector3(1.2f, 0, 1.2f), 0f, false },             // beyond the turned zone's face
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AQuickOverlapIsOnlyEverACertainOne(string kind, float zoneTurn, Vector3 at, float turn, bool expected)
    {
        using var t = Host();
        var zone = Box("zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        zone.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, zoneTurn * MathF.PI / 180f);
        Collider other = kind switch
        {
            "sphere" => Sphere("other", at, 0.5f),
            "box" => Box("other", at, Vector3.One),
            _ => Capsule(at),
        };
        other.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        Body(other, kinematic: true);
        t.RunFrames(1);
        var a = zone.State!.Shapes[0];
        var b = other.State!.Shapes[0];

        Assert.Equal(expected, SureOverlap.BoxReaches(a, b));
        Assert.Equal(kind == "box" && expected, SureOverlap.BoxReaches(b, a));
        if (SureOverlap.BoxReaches(a, b)) Assert.True(FullTest(a, b), "a quick overlap the full test does not confirm");
    }

    private static CapsuleCollider Capsule(Vector3 at)
    {
        var go = new Chunkshot.Engine.Scene.GameObject("other");
        go.Transform.Position = at;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.25f;
        capsule.Height = 2f;
        return capsule;
    }

    private static bool FullTest(RigidBodyShape a, RigidBodyShape b)
    {
        JQuaternion oa = a.RigidBody.Orientation, ob = b.RigidBody.Orientation;
        JVector pa = a.RigidBody.Position, pb = b.RigidBody.Position;
        return NarrowPhase.Overlap(in a, in b, in oa, in ob, in pa, in pb);
    }
}
