/*
 * Checks that a kinematic body at rest falls asleep and that moving it brings both queries and
 * trigger pairs up to date. Each test builds its scene under its own host, lets the body go to
 * sleep, moves it, then steps a frame or two before asserting. A ContactProbe's journal counts the
 * enter and exit events.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>Kinematic bodies that stand still sleep, wake when moved, and keep the trigger pairs they had meanwhile.</summary>
public class KinematicSleepTests
{
    [Theory]
    [InlineData(true, "moved through its transform")]
    [InlineData(false, "driven by MovePosition")]
    public void AStillKinematicBodySleepsAndMovingItWakesItWhereQueriesFindIt(bool byTransform, string how)
    {
        using var t = Host();
        var post = Body(Box("post", new Vector3(0, 0, 5), new Vector3(1, 1, 1)), kinematic: true);
        t.RunUntil(() => post.IsSleeping, 10, "asleep while standing still");
        var to = new Vector3(4, 0, 5);
        if (byTransform) post.Transform.Position = to;
        else post.MovePosition(to);
        t.RunFrames(1);
        Assert.False(post.IsSleeping, how);
        Assert.True(PhysicsApi.Raycast(new Vector3(4, 0, 0), Vector3.UnitZ, out var hit, 20f), how);
        Assert.Same(post.GetComponent<BoxCollider>(), hit.Collider);
        // The post is 1 wide and now centred on x 4, so it spans 3.5 to 4.5; a hit at x 0 could
        // only come from a stale box.
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 20f), $"{how}: nothing is left where it stood");
        t.RunUntil(() => post.IsSleeping, 10, $"{how}: asleep again once still");
    }

    [Fact]
    public void AStillKinematicTriggerKeepsItsPairUntilItMovesAway()
    {
        using var t = Host();
        Box("wall", Vector3.Zero, new Vector3(1, 2, 1));
        // The sensor spans x 0.25 to 0.75 and the wall ends at 0.5, so they overlap from the
        // start.
        var sensor = Body(Box("sensor", new Vector3(0.5f, 0, 0), new Vector3(0.5f, 0.5f, 0.5f), trigger: true), kinematic: true);
        var probe = sensor.GameObject.AddComponent<ContactProbe>();
        t.RunFrames(30);
        Assert.True(sensor.IsSleeping);
        // Going to sleep must not count as leaving: one enter, no exit.
        Assert.Equal((1, 0), (probe.Count("enter wall"), probe.Count("exit wall")));
        sensor.Transform.Position = new Vector3(5, 0, 0);
        t.RunFrames(2);
        Assert.Equal((1, 1), (probe.Count("enter wall"), probe.Count("exit wall")));
    }
}
