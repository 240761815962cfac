/*
 * Compares two equal bodies, one interpolated, when frames come faster than physics steps.
 * Transform.Position is the pose shown each frame and Rigidbody.Position the simulated one; the
 * test counts the frames in which the shown pose stands still. It then writes the Transform
 * directly to check that such a move reaches the simulation.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Testing;
using static Chunkshot.Engine.Tests.Physics.PhysicsFixture;

namespace Chunkshot.Engine.Tests.Physics;

public class InterpolationTests
{
    [Fact]
    public void InterpolatedBodiesMoveEveryFrameAndStillFollowTheSimulation()
    {
        // 60 Hz frames over 50 Hz steps: some frames run no step.
        using var t = TestHost.Create();
        var plain = Ball("plain", new Vector3(0, 0, 0), 0.25f);
        var smooth = Ball("smooth", new Vector3(5, 0, 0), 0.25f);
        smooth.Interpolation = RigidbodyInterpolation.Interpolate;
        foreach (var rb in new[] { plain, smooth })
        {
            rb.UseGravity = false;
            rb.Velocity = new Vector3(0, 0, 3f);
        }
        t.RunFrames(3);
        int plainStill = 0, smoothStill = 0;
        float lastPlain = plain.Transform.Position.Z, lastSmooth = smooth.Transform.Position.Z;
        for (var i = 0; i < 60; i++)
        {
            t.RunFrames(1);
            // Exact equality is meant: without a step in the frame, nothing rewrites the plain
            // body's pose. Sixty frames cover about 50 steps, so some ten stand still, and the
            // check below asks for at least five.
            if (plain.Transform.Position.Z == lastPlain) plainStill++;
            if (smooth.Transform.Position.Z == lastSmooth) smoothStill++;
            lastPlain = plain.Transform.Position.Z;
            lastSmooth = smooth.Transform.Position.Z;
            Assert.InRange(lastSmooth, smooth.Position.Z - 3f * 0.02f - 1e-4f, smooth.Position.Z + 1e-4f); // within one step behind
        }
        Assert.True(plainStill >= 5, "without interpolation frames without a step show no motion");
        Assert.Equal(0, smoothStill);

        // Code moving an interpolated body wins over the blend.
        smooth.Transform.Position = new Vector3(5, 0, 100);
        t.RunFrames(1);
        // One step at 3 m/s adds 0.06 m, which fits in the 0.1 m allowed past the new position.
        Assert.InRange(smooth.Position.Z, 100f, 100.1f);
    }
}
