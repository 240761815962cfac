/*
 * Checks that a shared trigger group silences trigger reports between two moving bodies but leaves
 * solid contact alone. One test sweeps a trigger through a solid under several pairings of groups,
 * and the other drops a ball onto a crate of its own group. Both read the outcome from a
 * ContactProbe's journal.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

/// <summary>Moving bodies of one trigger group report no trigger overlaps with each other; solids of the group still meet.</summary>
public class TriggerGroupTests
{
    [Theory]
    [InlineData(5, 5, false, "one group")]
    [InlineData(0, 0, true, "no group")]
    [InlineData(5, 6, true, "two groups")]
    [InlineData(0, 5, true, "only the solid in a group")]
    [InlineData(5, 0, true, "only the trigger in a group")]
    public void AKinematicTriggerSweptThroughAKinematicSolidReportsItUnlessBothShareAGroup(int triggerGroup, int solidGroup, bool reported, string what)
    {
        // Group 0 means no group, so two bodies that both have 0 still report each other.
        using var t = Host();
        var head = Body(Box("head", new Vector3(-3, 0, 0), new Vector3(0.4f, 0.4f, 0.4f), trigger: true), kinematic: true);
        head.TriggerGroup = triggerGroup;
        var torso = Body(Box("torso", Vector3.Zero, Vector3.One), kinematic: true);
        torso.TriggerGroup = solidGroup;
        var probe = head.GameObject.AddComponent<ContactProbe>();
        // Both move every frame, as a running figure's parts do; the trigger passes through the solid.
        for (var frame = 0; frame < 60; frame++)
        {
            // The head travels from x -3 to 2.9 and overlaps the torso while within 0.5 + 0.2 =
            // 0.7 of it, so the sweep holds both an enter and an exit.
            head.Transform.Position = new Vector3(-3f + frame * 0.1f, 0, 0);
            torso.Transform.Position = new Vector3(0, frame * 0.001f, 0);
            t.RunFrames(1);
        }

        // The comparison with > binds tighter than ==, so this reads as (count > 0) == reported.
        Assert.True(probe.Count("enter torso") > 0 == reported, what);
        Assert.True(probe.Count("exit torso") > 0 == reported, what);
    }

    [Fact]
    public void ABallRestsOnABoxOfItsOwnTriggerGroup()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var crate = Body(Box("crate", new Vector3(0, 0.5f, 0), Vector3.One), kinematic: true);
        crate.TriggerGroup = 9;
        var ball = Ball("ball", new Vector3(0, 2.5f, 0), radius: 0.4f);
        ball.TriggerGroup = 9;
        var probe = ball.GameObject.AddComponent<ContactProbe>();
        t.RunFrames(90);

        Assert.True(probe.Count("hit crate") > 0);
        // The crate's top is at y 1 and the ball's radius is 0.4, so it rests at 1.4; falling
        // through to the floor would leave it at 0.4.
        Assert.Equal(1.4f, ball.Position.Y, 1);
    }
}
