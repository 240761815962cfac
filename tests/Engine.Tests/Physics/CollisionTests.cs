/*
 * Covers contact callbacks and collision response in small scenes that are stepped until something
 * lands, rests or flies past. Two tests read the journals of ContactProbe components to check how
 * often, in what order and with what contact data each side is told. The other two look at
 * outcomes: a crate coming to rest on a triangle mesh, and fast balls meeting a thin wall with and
 * without continuous detection.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

public class CollisionTests
{
    [Fact]
    public void LandingReportsOneEnterToBothSidesWithTheContactTurnedTowardEach()
    {
        using var t = Host();
        var floor = Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var floorProbe = floor.GameObject.AddComponent<ContactProbe>();
        var ball = Ball("ball", new Vector3(0, 2, 0));
        var ballProbe = ball.GameObject.AddComponent<ContactProbe>();
        t.RunUntil(() => ball.IsSleeping, 600, "ball at rest");
        // The extra frames run with the ball asleep, so the counts below also show that falling
        // asleep neither ends the contact nor starts it again.
        t.RunFrames(20);

        Assert.Equal(1, ballProbe.Count("hit floor"));
        Assert.Equal(1, floorProbe.Count("hit ball"));
        Assert.Equal(0, ballProbe.Count("part floor"));
        Assert.Equal(0.5f, ball.Position.Y, 1);
        var seenByBall = ballProbe.Collisions[0];
        Assert.Same(floor, seenByBall.Collider);
        Assert.Null(seenByBall.Rigidbody);
        Assert.True(seenByBall.Normal.Y > 0.99f, "from the floor toward the ball");
        // The ball's centre falls 1.5 m before it touches, which gives about 5.4 m/s; the velocity
        // is the other side's relative to the one being told, hence upward here.
        Assert.True(seenByBall.RelativeVelocity.Y > 4f, "the floor comes up at the falling ball");
        Assert.InRange(seenByBall.Point.Y, -0.1f, 0.1f);
        var seenByFloor = floorProbe.Collisions[0];
        Assert.Same(ball, seenByFloor.Rigidbody);
        Assert.True(seenByFloor.Normal.Y < -0.99f);
        Assert.Equal(-seenByBall.RelativeVelocity, seenByFloor.RelativeVelocity);

        ball.AddForce(new Vector3(0, 8, 0), ForceMode.VelocityChange);
        t.RunFrames(10);
        Assert.Equal(1, ballProbe.Count("part floor"));
    }

    [Fact]
    public void SameStepCallbacksRunInRegistrationOrder()
    {
        using var t = Host();
        var floor = Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var probe = floor.GameObject.AddComponent<ContactProbe>();
        // The balls start at equal heights and so land in the same step. Their creation order c,
        // a, b matches neither their names nor their places along X, so a sort by either would
        // fail the test.
        foreach (var (name, x) in new[] { ("c", 4f), ("a", -4f), ("b", 0f) }) Ball(name, new Vector3(x, 1, 0));
        t.RunFrames(40);
        Assert.Equal(new[] { "hit c", "hit a", "hit b" }, probe.Journal.Where(j => j.StartsWith("hit")));
    }

    [Fact]
    public void BodiesRestOnAMeshFloor()
    {
        using var t = Host();
        var mesh = new GameObject("ground").AddComponent<MeshCollider>();
        // The two triangles wind so that their normals point up, and they share the diagonal x =
        // z. The crate comes down across that diagonal and touches both, yet a single enter is
        // expected.
        mesh.SetMesh(new Vector3[] { new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5) }, new[] { 0, 1, 2, 0, 2, 3 });
        var probe = mesh.GameObject.AddComponent<ContactProbe>();
        var crate = Body(Box("crate", new Vector3(1, 2, 1), Vector3.One));
        t.RunUntil(() => crate.IsSleeping, 600, "crate at rest");
        Assert.Equal(0.5f, crate.Position.Y, 1);
        Assert.Equal(1, probe.Count("hit crate"));
    }

    [Fact]
    public void ContinuousDetectionStopsAFastBodyAtAThinWall()
    {
        using var t = Host();
        Box("wall", new Vector3(0, 0, 5), new Vector3(4, 4, 0.1f));
        var slow = Ball("discrete", new Vector3(-1, 0, 0), 0.1f);
        var fast = Ball("continuous", new Vector3(1, 0, 0), 0.1f);
        fast.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        foreach (var rb in new[] { slow, fast })
        {
            rb.UseGravity = false;
            rb.Velocity = new Vector3(0, 0, 150f); // 3 m per step against a 0.1 m wall
        }
        // Three metres a step takes the discrete ball from z = 3 to z = 6, with no step that
        // overlaps the wall around z = 5.
        t.RunFrames(10);
        Assert.True(slow.Position.Z > 5f, "a discrete body tunnels");
        Assert.True(fast.Position.Z < 5f, "a continuous one does not");
    }
}
