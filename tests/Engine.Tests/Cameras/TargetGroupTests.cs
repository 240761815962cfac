/*
 * Checks how a group turns weighted spheres into one centre, radius and box, and which members
 * count. The helpers build members as separate objects, and the group is read straight after each
 * change with no frame in between, so its values must be up to date on every read. The last two
 * tests cover the member list itself: adding a target twice, and cloning an object that holds a
 * group.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Cameras;

public class TargetGroupTests : CameraFixture
{
    private static Transform At(Vector3 p)
    {
        var t = new GameObject("member").Transform;
        t.Position = p;
        return t;
    }

    /// <summary>
    /// Members keep the order of the arguments, so GetMember(0) is the first tuple.
    /// </summary>
    private static TargetGroup Group(params (Vector3 p, float w, float r)[] members)
    {
        var g = new GameObject("group").AddComponent<TargetGroup>();
        foreach (var (p, w, r) in members) g.AddMember(At(p), w, r);
        return g;
    }

    [Fact]
    public void CentreRadiusAndBoundsOfEqualMembers()
    {
        var g = Group((Vector3.Zero, 1f, 1f), (new Vector3(10, 0, 0), 1f, 1f));
        AssertNear(new Vector3(5, 0, 0), g.Position);
        // The spheres reach from -1 to 11 on X, so the radius is half of 12.
        Assert.Equal(6f, g.Radius, 4);
        AssertNear(new Vector3(-1, -1, -1), g.BoundingBox.Min);
        AssertNear(new Vector3(11, 1, 1), g.BoundingBox.Max);
    }

    [Fact]
    public void ALighterMemberCountsLess()
    {
        // Average (10 x 0.5) / 1.5 = 3.333; the half-weight member is pulled halfway to it, to 6.667, radius 1.
        var g = Group((Vector3.Zero, 1f, 1f), (new Vector3(10, 0, 0), 0.5f, 2f));
        AssertNear(new Vector3(-1, -1, -1), g.BoundingBox.Min);
        AssertNear(new Vector3(7.6667f, 1, 1), g.BoundingBox.Max);
        // The box spans -1 to 7.6667 on X: its middle is 3.3333 and half its width is 4.3333.
        Assert.Equal(3.3333f, g.Position.X, 3);
        Assert.Equal(4.3333f, g.Radius, 3);

        // The weighted average is the same 3.3333 for these members, so changing the mode must not
        // move the centre.
        g.PositionMode = TargetGroupPositionMode.GroupAverage;
        Assert.Equal(3.3333f, g.Position.X, 3);
    }

    [Fact]
    public void WeightlessDestroyedAndRemovedMembersAreLeftOut()
    {
        // Counting the weightless member would drag the centre and radius out toward X 50.
        var g = Group((new Vector3(2, 0, 0), 1f, 0.5f), (new Vector3(50, 0, 0), 0f, 1f));
        AssertNear(new Vector3(2, 0, 0), g.Position);
        Assert.Equal(0.5f, g.Radius, 4);

        var far = At(new Vector3(-50, 0, 0));
        g.AddMember(far, 1f, 0f);
        // Destroying the object without removing the member leaves the group to notice that its
        // target is gone.
        GameObject.DestroyImmediate(far.GameObject);
        AssertNear(new Vector3(2, 0, 0), g.Position);

        Assert.True(g.RemoveMember(g.GetMember(0).Target));
        // The weightless member was never removed, so IsEmpty goes by the members that count, not
        // by the length of the list.
        Assert.True(g.IsEmpty);
        g.Transform.Position = new Vector3(7, 7, 7);
        AssertNear(new Vector3(7, 7, 7), g.Position); // an empty group stands at its own object
        Assert.Equal(0f, g.Radius);
    }

    [Fact]
    public void AddingAMemberAgainUpdatesItInPlace()
    {
        var g = Group();
        var t = At(Vector3.Zero);
        g.AddMember(t, 1f, 1f);
        // A target is listed once: the second call replaces its weight and radius.
        g.AddMember(t, 0.5f, 3f);
        Assert.Equal(1, g.MemberCount);
        Assert.Equal(new TargetGroupMember(t, 0.5f, 3f), g.GetMember(0));
    }

    [Fact]
    public void CloningPointsMembersInsideTheCopyAtTheCopies()
    {
        var outside = At(new Vector3(100, 0, 0));
        var root = new GameObject("rig");
        var inner = new GameObject("inner");
        // The inner object must be a child of the root to be cloned with it; only then is there a
        // copy to point at.
        inner.Transform.SetParent(root.Transform, false);
        inner.Transform.LocalPosition = new Vector3(0, 0, 4);
        var g = root.AddComponent<TargetGroup>();
        g.AddMember(inner.Transform, 1f, 0f);
        g.AddMember(outside, 1f, 0f);

        var copy = GameObject.Instantiate(root, new Vector3(0, 10, 0), System.Numerics.Quaternion.Identity);
        var cg = copy.GetComponent<TargetGroup>()!;
        Assert.Same(copy.Transform.GetChild(0), cg.GetMember(0).Target);
        // A target outside the cloned tree has no copy, so both groups share it.
        Assert.Same(outside, cg.GetMember(1).Target);
        cg.RemoveMember(outside);
        Assert.Equal(2, g.MemberCount); // the original keeps its own list
    }
}
