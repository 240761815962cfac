/*
 * Checks how transforms compose local poses into world poses, and how parenting, lookup by path
 * and sibling order behave. Each test creates its own TestHost before the first GameObject and
 * disposes it at the end. Expected positions are worked out by hand and compared through Near, so
 * rounding in the rotation maths does not fail a test.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Engine.Tests.Scene;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    /// <summary>
    /// Scale applies first, then rotation, then translation. In the fourth case (1,0,0) is scaled
    /// to (2,0,0), turned 90 degrees about Z to (0,2,0), then moved by (1,2,3) to (1,4,3). The last
    /// case stretches Z by 3 before the yaw turns it onto X; scaling after the turn would give 1
    /// instead of 3.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3> HierarchyCases => new()
    {
        // parent position, parent euler, parent scale, child local position, expected child world position
        { new(10, 0, 0), Vector3.Zero, Vector3.One, new(0, 0, 1), new(10, 0, 1) },
        { Vector3.Zero, new(0, 90, 0), Vector3.One, new(0, 0, 1), new(1, 0, 0) },
        { Vector3.Zero, new(90, 0, 0), Vector3.One, new(0, 0, 1), new(0, -1, 0) },
        { new(1, 2, 3), new(0, 0, 90), new(2, 2, 2), new(1, 0, 0), new(1, 4, 3) },
        { Vector3.Zero, new(0, 90, 0), new(1, 1, 3), new(0, 0, 1), new(3, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(HierarchyCases))]
    public void WorldPoseThroughParent(Vector3 pPos, Vector3 pEuler, Vector3 pScale, Vector3 local, Vector3 expected)
    {
        using var t = TestHost.Create();
        var parent = new GameObject("p").Transform;
        parent.LocalPosition = pPos;
        parent.LocalEulerAngles = pEuler;
        parent.LocalScale = pScale;
        var child = new GameObject("c").Transform;
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = local;
        Near(expected, child.Position);
        // The way back must undo translation, rotation and uneven scale to give the local position
        // again.
        Near(local, child.Parent!.InverseTransformPoint(child.Position));
    }

    [Fact]
    public void ThreeLevelsComposeAndUpdateWhenAncestorMoves()
    {
        using var t = TestHost.Create();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var c = new GameObject("c").Transform;
        b.SetParent(a, false);
        c.SetParent(b, false);
        b.LocalPosition = new Vector3(0, 0, 2);
        b.LocalEulerAngles = new Vector3(0, 90, 0);
        c.LocalPosition = new Vector3(0, 0, 1);
        // The yaw on b turns c's local +Z into +X, and b's own offset adds 2 on Z.
        Near(new Vector3(1, 0, 2), c.Position);
        // Taken after the read of c.Position, so the move of a, two levels up, has to change the
        // version of a transform that was not itself set.
        var v = c.Version;
        a.Position = new Vector3(0, 5, 0);
        Assert.NotEqual(v, c.Version);
        Near(new Vector3(1, 5, 2), c.Position);
        Assert.True(Rotations.Angle(Rotations.Euler(0, 90, 0), c.Rotation) < 0.01f);
    }

    [Fact]
    public void SetParentKeepsWorldPoseByDefault()
    {
        using var t = TestHost.Create();
        var p = new GameObject("p").Transform;
        // The parent is both moved and turned, so c's local pose has to be recomputed for its
        // world pose to stay the same.
        p.Position = new Vector3(3, 0, 0);
        p.EulerAngles = new Vector3(0, 45, 0);
        var c = new GameObject("c").Transform;
        c.Position = new Vector3(1, 2, 3);
        c.EulerAngles = new Vector3(10, 20, 30);
        var rot = c.Rotation;
        c.SetParent(p);
        Near(new Vector3(1, 2, 3), c.Position);
        Assert.True(Rotations.Angle(rot, c.Rotation) < 0.01f);
        c.SetParent(null);
        Near(new Vector3(1, 2, 3), c.Position);
    }

    [Fact]
    public void FindByPathSiblingOrderAndCycles()
    {
        using var t = TestHost.Create();
        var root = new GameObject("root").Transform;
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var deep = new GameObject("deep").Transform;
        a.SetParent(root);
        b.SetParent(root);
        deep.SetParent(b);
        // Paths start below the transform searched, so "root" is not part of them, while GetPath
        // includes it.
        Assert.Same(deep, root.Find("b/deep"));
        Assert.Null(root.Find("a/deep"));
        Assert.Same(deep, root.FindDeep("deep"));
        b.SetAsFirstSibling();
        Assert.Same(b, root.GetChild(0));
        Assert.Equal(1, a.SiblingIndex);
        // deep is a descendant of root, so this would close a loop. The path checked next shows
        // the refused call left the hierarchy as it was.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(deep));
        Assert.Equal("root/b/deep", deep.GetPath());
    }
}
