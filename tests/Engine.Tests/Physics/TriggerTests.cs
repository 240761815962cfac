/*
 * Checks when trigger overlaps are reported as enter, stay and exit, and to whom. Each test builds
 * a zone in a new host, attaches a ContactProbe before the events it must hear, moves a body and
 * runs frames, then reads the probe's journal of entries such as "enter ball". The cases cover
 * falling, moved and sleeping bodies, colliders that vanish inside a zone, child colliders,
 * ignored layers and handlers added late. Callbacks arrive only while frames run, so the order of
 * moving, running and reading matters.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;
using PhysicsApi = Chunkshot.Engine.Physics.Physics;

namespace Chunkshot.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void FallingBodyEntersStaysAndExitsOnce()
    {
        using var t = Host();
        var zone = Box("zone", new Vector3(0, 0, 0), new Vector3(4, 1, 4), trigger: true);
        var zoneProbe = zone.GameObject.AddComponent<ContactProbe>();
        var ball = Ball("ball", new Vector3(0, 3, 0), 0.25f);
        var ballProbe = ball.GameObject.AddComponent<ContactProbe>();
        // The zone spans y -0.5 to 0.5 and the ball's radius is 0.25, so the two overlap while the
        // ball's centre is between 0.75 and -0.75.
        t.RunFrames(80); // falls through the zone and on below it
        Assert.True(ball.Position.Y < -3f, "a trigger does not hold the body up");
        // Both sides are checked, since each handler must hear the pair under the other's name.
        foreach (var (probe, other) in new[] { (zoneProbe, "ball"), (ballProbe, "zone") })
        {
            Assert.Equal(1, probe.Count("enter " + other));
            Assert.Equal(1, probe.Count("exit " + other));
            // The number of stays depends on how fast the ball falls through, so only a range is
            // asked for.
            Assert.InRange(probe.Count("stay " + other), 1, 20);
            Assert.True(probe.Journal.IndexOf("enter " + other) < probe.Journal.IndexOf("exit " + other));
        }
    }

    [Fact]
    public void KinematicBodyMovedThroughAStaticTriggerIsReported()
    {
        using var t = Host();
        var zone = Box("zone", Vector3.Zero, new Vector3(1, 1, 1), trigger: true);
        var probe = zone.GameObject.AddComponent<ContactProbe>();
        var mover = Body(Box("mover", new Vector3(-3, 0, 0), new Vector3(0.5f, 0.5f, 0.5f)), kinematic: true);
        // Two static colliders overlapping never report each other.
        Box("post", new Vector3(0.2f, 0, 0), new Vector3(0.2f, 0.2f, 0.2f));
        for (var i = 0; i < 60; i++)
        {
            // Each target is built on the position reached so far, so a frame must run between
            // moves for the steps to add up: 60 of 0.1 m lead from x -3 to 3, the position checked
            // below.
            mover.MovePosition(mover.Position + new Vector3(0.1f, 0, 0));
            t.RunFrames(1);
        }
        Assert.Equal(3f, mover.Transform.Position.X, 3);
        // Stays are filtered out because their number is not the point; what is left must be one
        // enter and one exit, in that order.
        Assert.Equal(new[] { "enter mover", "exit mover" }, probe.Journal.Where(j => !j.StartsWith("stay")));
        Assert.DoesNotContain(probe.Journal, j => j.EndsWith("post"));
    }

    [Fact]
    public void DisablingOrDestroyingAColliderInsideEndsThePairOnce()
    {
        using var t = Host();
        var zone = Box("zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
        var probe = zone.GameObject.AddComponent<ContactProbe>();
        var a = Body(Box("a", new Vector3(-1, 0, 0), new Vector3(0.5f, 0.5f, 0.5f)), kinematic: true);
        var b = Body(Box("b", new Vector3(1, 0, 0), new Vector3(0.5f, 0.5f, 0.5f)), kinematic: true);
        t.RunFrames(2);
        // One pair ends by disabling and the other by destroying, both while inside the zone, so
        // neither exit comes from movement. Running three frames afterwards gives a repeated exit
        // the chance to show up in the counts.
        a.GetComponent<BoxCollider>()!.Enabled = false;
        GameObject.Destroy(b.GameObject);
        t.RunFrames(3);
        Assert.Equal(1, probe.Count("exit a"));
        Assert.Equal(1, probe.Count("exit b"));
        a.GetComponent<BoxCollider>()!.Enabled = true;
        t.RunFrames(2);
        // Enabling the collider again inside the zone starts a new pair, hence a second enter
        // without any movement.
        Assert.Equal(2, probe.Count("enter a"));
        // This asks for exactly one pair, so the destroyed body's pair must have left the contact
        // table as well as fallen silent.
        Assert.Equal(0, PhysicsWorld.Current!.Contacts.PairCount - 1); // only a and the zone remain
    }

    [Fact]
    public void HandlersOnTheBodysObjectHearItsChildColliders()
    {
        using var t = Host();
        Box("zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
        var root = new GameObject("root");
        root.Transform.Position = new Vector3(0, 0, 0);
        var probe = root.AddComponent<ContactProbe>();
        var child = new GameObject("limb");
        child.Transform.SetParent(root.Transform, false);
        child.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        child.AddComponent<SphereCollider>().Radius = 0.2f;
        // The body is added after the child's collider, so the collider has to be attached to a
        // body that arrives later on its parent.
        root.AddComponent<Rigidbody>().IsKinematic = true;
        t.RunFrames(2);
        // The probe sits on the root, which has no collider of its own; the enter comes from the
        // limb's sphere.
        Assert.Equal(1, probe.Count("enter zone"));
        Assert.Same(root.GetComponent<Rigidbody>(), child.GetComponent<SphereCollider>()!.AttachedRigidbody);
    }

    [Fact]
    public void IgnoredLayersNeitherTriggerNorCollide()
    {
        using var t = Host();
        PhysicsApi.IgnoreLayerCollision(Layers.Debris, Layers.Hard);
        // The layers are asked for in the opposite order to the call above, because the setting
        // must hold both ways round.
        Assert.True(PhysicsApi.GetIgnoreLayerCollision(Layers.Hard, Layers.Debris));
        // Floor and zone share the Hard layer, so the one ignored pair of layers has to stop both
        // the collision and the trigger.
        Box("floor", new Vector3(0, -1, 0), new Vector3(10, 1, 10), Layers.Hard);
        var zone = Box("zone", new Vector3(0, 1, 0), new Vector3(4, 1, 4), Layers.Hard, trigger: true);
        var probe = zone.GameObject.AddComponent<ContactProbe>();
        var ball = Ball("ball", new Vector3(0, 3, 0), 0.25f);
        ball.GameObject.Layer = Layers.Debris;
        t.RunFrames(60);
        Assert.Empty(probe.Journal);
        // Held up by the floor, whose top is at y -0.5, the ball would stop at -0.25.
        Assert.True(ball.Position.Y < -2f, "debris falls through the hard floor");
    }

    // A runner's box (1 x 2 x 1) walked across a low zone (4 x 1 x 4, top at y 0.5) in steps of 0.1 m, at heights
    // where its centre is inside the zone, above it with the box reaching down into it, just in its top, or clear of
    // it; upright or turned about Y. It meets the zone from x -2.5 to 2.5 (turned 45 degrees: 2 + 0.71).
    [Theory]
    [InlineData(0f, 0f, 2.5f)]
    [InlineData(1f, 0f, 2.5f)]
    [InlineData(1.45f, 0f, 2.5f)]
    [InlineData(1f, 45f, 2.707f)]
    [InlineData(1.6f, 0f, 0f)]
    public void ARunnerWalkedAcrossAZoneEntersOnceStaysAndLeavesOnce(float height, float turn, float reach)
    {
        using var t = Host();
        var zone = Box("zone", Vector3.Zero, new Vector3(4, 1, 4), trigger: true);
        var probe = zone.GameObject.AddComponent<ContactProbe>();
        // Starting at -3.45 keeps the positions at odd multiples of 0.05, so no step lands on the
        // edge at 2.5: the box is inside at 2.45 and outside at 2.55. Turned 45 degrees, 2.65 is
        // inside and 2.75 outside.
        var runner = Body(Box("runner", new Vector3(-3.45f, height, 0), new Vector3(1, 2, 1)), kinematic: true);
        runner.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180f);
        t.RunFrames(1);
        var inside = new List<bool>();
        for (var x = -3.35f; x < 3.5f; x += 0.1f)
        {
            runner.Transform.Position = new Vector3(x, height, 0);
            var before = probe.Journal.Count;
            t.RunFrames(1);
            // A reach of 0 makes this false at every x, which is the row at height 1.6: the
            // runner's underside at 0.6 clears the zone's top at 0.5.
            inside.Add(MathF.Abs(x) < reach);
            var heard = probe.Journal.Skip(before).ToList();
            // The event follows from this frame and the one before: in after out is an enter, in
            // after in a stay, out after in an exit, and out after out nothing. The count guards
            // the first frame, which has no predecessor and is treated as coming from outside.
            var expected = inside[^1]
                ? inside.Count > 1 && inside[^2] ? "stay runner" : "enter runner"
                : inside.Count > 1 && inside[^2] ? "exit runner" : null;
            // The whole list is compared, so a frame brings one event at most; an enter and a stay
            // in the same frame would fail.
            Assert.Equal(expected is null ? [] : new[] { expected }, heard);
        }
        // Standing still in the zone: no more enters or exits, and the pair lives on.
        runner.Transform.Position = new Vector3(0, height, 0);
        t.RunFrames(10);
        // The walk gives one enter and one exit, and the jump back to the centre a second enter
        // that is never followed by an exit.
        Assert.Equal(reach > 0f ? 2 : 0, probe.Count("enter runner"));
        Assert.Equal(reach > 0f ? 1 : 0, probe.Count("exit runner"));
    }

    [Fact]
    public void AHandlerAddedToAnUnheardSideInsideAZoneHearsTheNextStays()
    {
        using var t = Host();
        var zone = Box("zone", Vector3.Zero, new Vector3(4, 1, 4), trigger: true);
        var zoneProbe = zone.GameObject.AddComponent<ContactProbe>();
        var runner = Body(Box("runner", new Vector3(-3f, 0, 0), new Vector3(1, 2, 1)), kinematic: true);
        for (var i = 1; i <= 3; i++)
        {
            // The first move puts the runner straight inside the zone at x -0.9. These three
            // frames give the zone's probe an enter and two stays while the runner has no handler.
            runner.Transform.Position = new Vector3(-1f + 0.1f * i, 0, 0);
            t.RunFrames(1);
        }
        var runnerProbe = runner.GameObject.AddComponent<ContactProbe>();
        runner.Transform.Position = new Vector3(0, 0, 0);
        t.RunFrames(1);
        // The pair is already under way when the probe is added, so it hears a stay and no late
        // enter.
        Assert.Equal(new[] { "stay zone" }, runnerProbe.Journal);
        Assert.Equal(new[] { "enter runner", "stay runner", "stay runner", "stay runner" }, zoneProbe.Journal);
    }

    [Fact]
    public void ASleepingBodyKeepsItsPairAlive()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var zone = Box("zone", new Vector3(0, 0.5f, 0), new Vector3(4, 1, 4), trigger: true);
        var probe = zone.GameObject.AddComponent<ContactProbe>();
        var crate = Body(Box("crate", new Vector3(0, 0.6f, 0), new Vector3(0.5f, 0.5f, 0.5f)));
        // Sleep must be reached first, as the test is about a pair whose body no longer moves. The
        // crate settles with its centre at y 0.25, within the zone's 0 to 1.
        t.RunUntil(() => crate.IsSleeping, 600, "crate asleep");
        var before = probe.Journal.Count;
        t.RunFrames(30);
        Assert.Equal(1, probe.Count("enter crate"));
        Assert.Equal(0, probe.Count("exit crate"));
        Assert.Equal(before, probe.Journal.Count); // no stays while asleep
        crate.AddForce(new Vector3(0, 0, 200f), ForceMode.Impulse); // shoved far out
        t.RunFrames(30);
        // The shove wakes the crate and carries it out of the zone, so the pair kept through sleep
        // now ends with its only exit.
        Assert.Equal(1, probe.Count("exit crate"));
    }
}
