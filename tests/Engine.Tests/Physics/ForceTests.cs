/*
 * Checks how forces, drag, constraints, sleep and kinematic moves act on a rigid body, against
 * values worked out from mass and step length. Impulses and velocity changes are read back
 * straight after the call, while whatever depends on time is read after running frames. The
 * expected numbers rest on one step of 0.02 s per frame, so another step length in the fixture
 * would break them. Floating supplies balls without gravity, which leaves the tested force as the
 * only influence.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

public class ForceTests
{
    private static Rigidbody Floating(string name, Vector3 at, float mass = 1f)
    {
        var rb = Ball(name, at, 0.25f, mass);
        rb.UseGravity = false;
        return rb;
    }

    [Fact]
    public void ExplosionFallsOffLinearlyAndStopsAtTheRadius()
    {
        using var t = Host();
        var near = Floating("near", new Vector3(2, 0, 0));
        var mid = Floating("mid", new Vector3(0, 0, -4));
        var far = Floating("far", new Vector3(0, 8, 0));
        var heavy = Floating("heavy", new Vector3(-2, 0, 0), mass: 4f);
        // Distances count from the blast to a body's centre, and strength falls as 1 - distance /
        // radius. With 12 over a radius of 6, near at 2 gets 8, mid at 4 gets 4, and far at 8 gets
        // nothing. The heavy body also gets 8, but its mass of 4 leaves a speed of 2.
        foreach (var rb in new[] { near, mid, far, heavy }) rb.AddExplosionForce(12f, Vector3.Zero, 6f, 0f, ForceMode.Impulse);

        Assert.Equal(new Vector3(12f * (1 - 2 / 6f), 0, 0), near.Velocity, new Vector3Comparer(1e-3f));
        Assert.Equal(new Vector3(0, 0, -12f * (1 - 4 / 6f)), mid.Velocity, new Vector3Comparer(1e-3f));
        Assert.Equal(Vector3.Zero, far.Velocity);
        Assert.Equal(new Vector3(-12f * (1 - 2 / 6f) / 4f, 0, 0), heavy.Velocity, new Vector3Comparer(1e-3f));
        t.RunFrames(5);
        Assert.True(near.Position.X > 2f && mid.Position.Z < -4f && heavy.Position.X < -2f);
        Assert.Equal(8f, far.Position.Y, 4);
    }

    [Fact]
    public void UpwardsModifierLiftsAndZeroRadiusReachesEverywhere()
    {
        using var t = Host();
        var side = Floating("side", new Vector3(3, 0, 0));
        side.AddExplosionForce(10f, Vector3.Zero, 0f, 3f, ForceMode.VelocityChange);
        var v = side.Velocity;
        Assert.Equal(10f, v.Length(), 3); // no fall-off without a radius
        Assert.Equal(v.X, v.Y, 3); // centre moved 3 down: 45 degrees up
        var kinematic = Body(Sphere("kinematic", new Vector3(1, 0, 0), 0.25f), kinematic: true);
        // A kinematic body must ignore the blast although it lies well inside the radius.
        kinematic.AddExplosionForce(10f, Vector3.Zero, 5f);
        t.RunFrames(1);
        Assert.Equal(new Vector3(1, 0, 0), kinematic.Position);
    }

    /// <summary>
    /// With an amount of 2 on a mass of 2, Force gives 2 * 0.02 / 2 = 0.02, Acceleration drops the
    /// mass for 0.04, Impulse drops the step for 1, and VelocityChange drops both for 2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 2f, 2f * 0.02f / 2f)]
    [InlineData(ForceMode.Acceleration, 2f, 2f * 0.02f)]
    [InlineData(ForceMode.Impulse, 2f, 1f)]
    [InlineData(ForceMode.VelocityChange, 2f, 2f)]
    public void ForceModesScaleByMassAndStep(ForceMode mode, float amount, float expectedSpeed)
    {
        using var t = Host();
        var rb = Floating("b", Vector3.Zero, mass: 2f);
        rb.AddForce(new Vector3(amount, 0, 0), mode);
        t.RunFrames(1);
        Assert.Equal(expectedSpeed, rb.Velocity.X, 4);
    }

    [Fact]
    public void ForceOffCentreTurnsTheBody()
    {
        using var t = Host();
        var rb = Floating("b", Vector3.Zero);
        rb.AddForceAtPosition(new Vector3(0, 0, 1), new Vector3(1, 0, 0), ForceMode.Impulse);
        // The torque is the arm crossed with the force: (1, 0, 0) x (0, 0, 1) = (0, -1, 0).
        Assert.True(rb.AngularVelocity.Y < -0.1f, "pushing +Z at +X turns about -Y");
        Assert.Equal(1f, rb.Velocity.Z, 4);
    }

    [Fact]
    public void DragFreezesAndGravityFlag()
    {
        using var t = Host();
        var dragged = Floating("dragged", new Vector3(0, 0, 0));
        dragged.Drag = 1f;
        dragged.Velocity = new Vector3(5, 0, 0);
        var pinned = Ball("pinned", new Vector3(0, 5, 5));
        pinned.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        // Pushing half a metre above the centre would also spin the ball about Z, so the zero
        // angular velocity below shows that the frozen rotation holds.
        pinned.AddForceAtPosition(new Vector3(3, 0, 0), new Vector3(0, 5.5f, 5), ForceMode.Impulse);
        var falling = Ball("falling", new Vector3(0, 5, 10));
        t.RunFrames(50);
        // Each step divides the velocity by 1 + drag * 0.02, so after 50 steps 5 has dropped to
        // about 1.86.
        Assert.Equal(5f * MathF.Pow(1f / 1.02f, 50), dragged.Velocity.X, 2);
        Assert.Equal(5f, pinned.Position.Y, 3);
        Assert.True(pinned.Position.X > 1f, "free along X");
        Assert.Equal(Vector3.Zero, pinned.AngularVelocity);
        // One step of gravity adds about 0.196 to the speed, so the 0.2 of slack admits 49 steps
        // as well as 50.
        Assert.InRange(falling.Velocity.Y, -9.82f, -9.81f + 0.2f); // a second of free fall (a new body may wait a step)
        Assert.Equal(0f, dragged.Position.Y); // no gravity
    }

    [Fact]
    public void SleepHoldsABodyUntilWokenOrPushed()
    {
        using var t = Host();
        var rb = Ball("ball", new Vector3(0, 5, 0));
        rb.Sleep();
        t.RunFrames(10);
        Assert.True(rb.IsSleeping);
        // Compared exactly: a sleeping body must not drift at all, even with gravity on.
        Assert.Equal(5f, rb.Position.Y);
        rb.WakeUp();
        t.RunFrames(10);
        Assert.False(rb.IsSleeping);
        Assert.True(rb.Position.Y < 5f);
        rb.Sleep();
        t.RunFrames(2);
        // No WakeUp here, since the push alone has to wake the body.
        rb.AddForce(Vector3.UnitX, ForceMode.Impulse);
        t.RunFrames(2);
        Assert.False(rb.IsSleeping);
    }

    [Fact]
    public void KinematicMovePositionArrivesAndPushes()
    {
        using var t = Host();
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var ball = Ball("ball", new Vector3(2, 0.5f, 0));
        var pusher = Body(Box("pusher", new Vector3(0, 0.5f, 0), new Vector3(1, 1, 1)), kinematic: true);
        for (var i = 1; i <= 40; i++)
        {
            // Targets are absolute poses, not increments. Moving 0.1 m per step, the pusher
            // reaches the ball when its centre is at x = 1 and goes on to x = 4.
            pusher.MovePosition(new Vector3(i * 0.1f, 0.5f, 0));
            pusher.MoveRotation(Chunkshot.Engine.Mathx.Rotations.Euler(0, i, 0));
            t.RunFrames(1);
        }
        Assert.Equal(new Vector3(4, 0.5f, 0), pusher.Transform.Position, new Vector3Comparer(1e-4f));
        Assert.Equal(40f, pusher.Transform.EulerAngles.Y, 2);
        Assert.True(ball.Position.X > 4.4f, "the ball was shoved ahead");
    }
}
