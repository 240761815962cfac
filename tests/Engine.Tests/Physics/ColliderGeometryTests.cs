/*
 * Checks the geometry that one collider reports about itself: the closest point to a query, its
 * world bounds, and a raycast against it alone. Make builds a box, sphere or capsule at one fixed,
 * turned pose, and the two theories compare it with values worked out by hand from that pose.
 * Changing a size, scale or position in Make therefore means recomputing the rows of both
 * theories.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

public class ColliderGeometryTests
{
    /// <summary>
    /// The quarter turn about Y lays the local X size along world Z, so the box of size (4, 2, 2)
    /// has world half sizes (1, 1, 2). A kind other than "box" or "sphere" falls to the default and
    /// gives a capsule.
    /// </summary>
    private static Collider Make(string kind)
    {
        var go = new GameObject(kind);
        go.Transform.Position = new Vector3(10, 0, 0);
        go.Transform.Rotation = Rotations.Euler(0, 90, 0); // local +X is world -Z
        switch (kind)
        {
            case "box":
                var box = go.AddComponent<BoxCollider>();
                box.Size = new Vector3(4, 2, 2);
                return box;
            case "sphere":
                go.Transform.LocalScale = new Vector3(1, 3, 1); // the largest axis scales the radius
                return go.AddComponent<SphereCollider>();
            default:
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.Direction = CapsuleDirection.X;
                capsule.Height = 4f;
                capsule.Radius = 0.5f;
                return capsule;
        }
    }

    /// <summary>
    /// The box spans X 9 to 11, Y -1 to 1 and Z -2 to 2, so (15, 5, 0) clamps axis by axis to (11,
    /// 1, 0).
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Closest => new()
    {
        // kind, query point, expected closest point
        { "box", new Vector3(10, 0, -5), new Vector3(10, 0, -2) },
        { "box", new Vector3(15, 5, 0), new Vector3(11, 1, 0) },
        { "box", new Vector3(10.5f, 0, 1), new Vector3(10.5f, 0, 1) }, // inside: itself
        { "sphere", new Vector3(10, 5, 0), new Vector3(10, 1.5f, 0) },
        { "capsule", new Vector3(10, 3, -1), new Vector3(10, 0.5f, -1) },
        { "capsule", new Vector3(10, 0, -9), new Vector3(10, 0, -2) },
    };

    [Theory]
    [MemberData(nameof(Closest))]
    public void ClosestPointFollowsTheTransform(string kind, Vector3 query, Vector3 expected)
    {
        using var t = Host();
        Assert.Equal(expected, Make(kind).ClosestPoint(query), new Vector3Comparer(1e-4f));
    }

    [Theory]
    [InlineData("box", 1f, 1f, 2f)]
    [InlineData("sphere", 1.5f, 1.5f, 1.5f)]
    [InlineData("capsule", 0.5f, 0.5f, 2f)]
    public void BoundsAreTheWorldBoxAroundTheShape(string kind, float ex, float ey, float ez)
    {
        using var t = Host();
        var bounds = Make(kind).Bounds;
        Assert.Equal(new Vector3(10, 0, 0), bounds.Center, new Vector3Comparer(1e-4f));
        Assert.Equal(new Vector3(ex, ey, ez), bounds.Extents, new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void ColliderRaycastSeesOnlyItself()
    {
        using var t = Host();
        Box("front", new Vector3(0, 0, 2), Vector3.One);
        var back = Box("back", new Vector3(0, 0, 6), Vector3.One);
        // The box in front has its face at 1.5; getting 5.5 (6 less half a unit) shows it was
        // ignored. The second ray reaches only 5, short of that face.
        Assert.True(back.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.Equal(5.5f, hit.Distance, 3);
        Assert.False(back.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out _, 5f));
    }
}
