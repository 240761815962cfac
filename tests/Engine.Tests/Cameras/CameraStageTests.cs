/*
 * Exercises the stages that sit beside a virtual camera on its object: Transposer and TrackedDolly
 * place it, Composer turns it. Each test adds a stage, sets Follow, LookAt or a path, and calls
 * UpdateState directly, with no brain and no engine frames. The first update snaps to the goal and
 * later ones are damped, so tests about damping or zones make one update before they move the
 * target. Results are read from the camera's State or from its transform.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Cameras;

public class CameraStageTests : CameraFixture
{
    [Theory]
    [InlineData(FollowSpace.World, 0f, 0f, -5f)]
    [InlineData(FollowSpace.Target, -5f, 0f, 0f)] // the target faces +X, so 5 m behind it is toward -X
    public void TransposerKeepsItsOffsetInTheChosenSpace(FollowSpace space, float x, float y, float z)
    {
        var target = new GameObject("target").Transform;
        target.SetPositionAndRotation(new Vector3(1, 2, 3), Rotations.Euler(0f, 90f, 0f)); // faces +X
        var cam = MakeCamera("cam", Vector3.Zero);
        var body = cam.GameObject.AddComponent<Transposer>();
        body.Space = space;
        // Five metres along -Z. In world space that is added as it stands; in target space the 90
        // degree yaw turns it into (-5, 0, 0).
        body.FollowOffset = new Vector3(0, 0, -5);
        cam.Follow = target;

        cam.UpdateState(0.1f);
        AssertNear(new Vector3(1, 2, 3) + new Vector3(x, y, z), cam.State.Position);
        // UpdateState writes the result to the camera's own transform as well as to State.
        AssertNear(cam.State.Position, cam.Transform.Position);
    }

    [Fact]
    public void TransposerDampingDoesNotDependOnTheFrameRate()
    {
        // Simulates the same second of following with a fresh target and camera, cut into the
        // given number of equal steps.
        Vector3 Run(int frames)
        {
            var target = new GameObject("t").Transform;
            var cam = MakeCamera("cam", Vector3.Zero);
            var body = cam.GameObject.AddComponent<Transposer>();
            // With no offset, the camera's X is simply how much of the 10 m gap it has closed.
            body.FollowOffset = Vector3.Zero;
            body.Damping = new Vector3(1f);
            cam.Follow = target;
            cam.UpdateState(0.1f); // first update snaps
            target.Position = new Vector3(10, 0, 0);
            // Each step must leave a share of the gap that depends on its length: 0.01^0.1, about
            // 0.63, for ten steps and 0.01^0.01, about 0.955, for a hundred. Both multiply to
            // 0.01, which leaves 0.1 m of 10.
            for (var i = 0; i < frames; i++) cam.UpdateState(1f / frames);
            return cam.State.Position;
        }
        var coarse = Run(10);
        var fine = Run(100);
        AssertNear(coarse, fine, 1e-3f);
        Assert.Equal(9.9f, fine.X, 2); // 99% of the gap in one damping time
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.7f, 0.4f)]
    [InlineData(0.5f, 0.65f)]
    public void ComposerPutsTheTargetAtItsScreenPosition(float screenX, float screenY)
    {
        var target = new GameObject("target").Transform;
        // The target is off to the side and above, so the camera has to both yaw and pitch to
        // frame it.
        target.Position = new Vector3(4, 1, 20);
        var cam = MakeCamera("cam", Vector3.Zero);
        var composer = cam.GameObject.AddComponent<Composer>();
        composer.ScreenX = screenX;
        composer.ScreenY = screenY;
        cam.LookAt = target;

        cam.UpdateState(0.1f);
        // ScreenFraction projects a world point through the camera state; 0.5 is the middle of the
        // screen and X grows to the right.
        var at = Composer.ScreenFraction(cam.State, target.Position);
        Assert.Equal(screenX, at.X, 2);
        Assert.Equal(screenY, at.Y, 2);
    }

    [Fact]
    public void ComposerHoldsStillInsideTheDeadZoneAndClampsToTheSoftZone()
    {
        var target = new GameObject("target").Transform;
        target.Position = new Vector3(0, 0, 20);
        var cam = MakeCamera("cam", Vector3.Zero);
        var composer = cam.GameObject.AddComponent<Composer>();
        // The zones are centred on the screen position: a dead zone of 0.2 spans 0.4 to 0.6, and a
        // soft zone of 0.6 spans 0.2 to 0.8.
        composer.DeadZoneWidth = 0.2f;
        composer.SoftZoneWidth = 0.6f;
        composer.HorizontalDamping = 100f; // so slow that only the hard limit shows
        cam.LookAt = target;
        // This first update centres the target and gives the rotation to compare with.
        cam.UpdateState(0.1f);
        var start = cam.State.Rotation;

        target.Position = new Vector3(1, 0, 20); // a little right: still inside the dead zone
        cam.UpdateState(0.1f);
        Assert.Equal(0f, Rotations.Angle(start, cam.State.Rotation), 3);
        Assert.InRange(Composer.ScreenFraction(cam.State, target.Position).X, 0.55f, 0.6f);

        target.Position = new Vector3(60, 0, 20); // far right: pulled back to the soft zone's edge at once
        cam.UpdateState(0.1f);
        // At this damping the camera would hardly turn in 0.1 s, so landing on 0.8 shows that the
        // clamp acts without damping.
        Assert.Equal(0.8f, Composer.ScreenFraction(cam.State, target.Position).X, 2);
    }

    [Fact]
    public void TrackedDollyRidesThePathWithAnOffsetInThePathFrame()
    {
        var path = MakeCircle(10f);
        var cam = MakeCamera("cam", Vector3.Zero);
        var dolly = cam.GameObject.AddComponent<TrackedDolly>();
        dolly.Path = path;
        dolly.PositionUnits = PathPositionUnits.Normalized;
        // A quarter of the way round the loop is the second waypoint, (0, 0, 10); the offset then
        // lifts the camera by 2.
        dolly.PathPosition = 0.25f;
        dolly.PathOffset = new Vector3(0, 2, 0);
        dolly.CameraUp = DollyCameraUp.Path;
        // The camera finds a dolly that was added to its object after the camera itself.
        Assert.Same(dolly, cam.Dolly);

        cam.UpdateState(0.1f);
        AssertNear(new Vector3(0, 2, 10), cam.Transform.Position, 0.05f);
        AssertNear(-Vector3.UnitX, cam.Transform.Forward, 0.01f); // heading along the loop
        // The distance is reported in path length although PathPosition is normalized: a quarter
        // of about 62.8 is 15.7.
        Assert.Equal(path.PathLength * 0.25f, dolly.DistanceAlongPath, 2);

        // 1.5 turns wrap to 0.5, the waypoint at (-10, 0, 0).
        dolly.PathPosition = 1.5f; // wraps like the path
        cam.UpdateState(0.1f);
        AssertNear(new Vector3(-10, 2, 0), cam.Transform.Position, 0.05f);
    }

    [Fact]
    public void ACameraAimsAtTheCentreOfATargetGroup()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.Position = new Vector3(-4, 0, 20);
        b.Position = new Vector3(8, 0, 20);
        var group = new GameObject("group").AddComponent<TargetGroup>();
        group.AddMember(a, 1f, 1f);
        group.AddMember(b, 1f, 1f);
        var cam = MakeCamera("cam", Vector3.Zero);
        cam.GameObject.AddComponent<Composer>();
        // The group's own transform was never placed by hand, so the aim has to come from its
        // members: with equal weights and radii their centre is ((-4 + 8) / 2, 0, 20) = (2, 0,
        // 20).
        cam.LookAt = group.Transform;

        cam.UpdateState(0.1f);
        Assert.Equal(0.5f, Composer.ScreenFraction(cam.State, new Vector3(2, 0, 20)).X, 3);
    }
}
