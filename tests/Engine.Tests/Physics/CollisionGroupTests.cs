/*
 * Shows what a shared collision group changes and what it leaves alone. The theory drops a ball on
 * a crate standing on a floor and tells from the ball's resting height and its ContactProbe
 * journal whether the two met. The fact then checks that a group does not hide a body from a scene
 * raycast.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>Bodies of one collision group pass through each other; everything else still meets as before.</summary>
public class CollisionGroupTests
{
    [Theory]
    [InlineData(3, 3, false, "one group")]
    [InlineData(0, 0, true, "no group")]
    [InlineData(3, 4, true, "two groups")]
    [InlineData(0, 3, true, "one of them in a group")]
    public void ABallDroppedOnABoxRestsOnItUnlessBothShareAGroup(int ballGroup, int boxGroup, bool meets, string what)
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var crate = Body(Box("crate", new Vector3(0, 0.5f, 0), Vector3.One), mass: 5f);
        crate.CollisionGroup = boxGroup;
        var ball = Ball("ball", new Vector3(0, 2.5f, 0), radius: 0.4f);
        ball.CollisionGroup = ballGroup;
        var probe = ball.GameObject.AddComponent<ContactProbe>();
        t.RunFrames(90);

        // The group 0 row expects a meeting, so two bodies that both have 0 do not count as
        // sharing a group.
        Assert.Equal(meets, probe.Count("hit crate") > 0);
        // Met, the ball lies on the crate; apart, it falls through it onto the floor, which meets both.
        Assert.Equal(meets ? 1.4f : 0.4f, ball.Position.Y, 1);
        // The crate has to stay on the floor in every row, which shows that a group does not
        // switch off contact with bodies outside it.
        Assert.Equal(0.5f, crate.Position.Y, 1);
        // The comparison with 0 binds tighter than !=, so this reads: the ball hit the floor
        // exactly when it did not meet the crate.
        Assert.True(probe.Count("hit floor") > 0 != meets, what);
    }

    [Fact]
    public void ARaycastStillHitsBodiesOfAGroup()
    {
        using var t = Host();
        var crate = Body(Box("crate", new Vector3(0, 0, 5), Vector3.One), kinematic: true);
        crate.CollisionGroup = 7;
        t.RunFrames(1);
        // The full name is needed because plain Physics would resolve to this test namespace.
        Assert.True(Chunkshot.Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 20f));
        Assert.Same(crate.GameObject, hit.Collider!.GameObject);
    }
}
