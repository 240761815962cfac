/*
 * Tests the level start animation in the tower, street and cottage modes, each on a
 * StartAnimationRig. A test calls Play, runs frames up to a chosen moment, and compares the camera
 * parent's pose, the chunks' flags and the event counts. The timing limits are in frames at 60 a
 * second, with a small margin for the frame on which a step falls.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Gameplay.StartAnimations;

public class StartAnimationTests
{
    /// <summary>
    /// Brings an angle into 0 to 360. The remainder keeps the sign in C#, so -120 stays -120 after
    /// the first step and becomes 240 only by adding 360.
    /// </summary>
    private static float Yaw(float degrees) => ((degrees % 360f) + 360f) % 360f;

    /// <summary>
    /// Compares angles the short way round the circle. For 0 expected and 359.98 found, the
    /// difference plus 180 is -179.98, which wraps to 180.02 and leaves an error of 0.02, within
    /// the 0.05 allowed.
    /// </summary>
    private static void AssertYaw(float expected, float actual) =>
        Assert.True(MathF.Abs(Yaw(expected - actual + 180f) - 180f) < 0.05f, $"yaw {actual}, expected {expected}");

    // Mode, turn target, start speed.
    [Theory]
    [InlineData(GameMode.AroundTower, float.NaN, 1f)]
    [InlineData(GameMode.AroundTower, 45f, 1f)]
    [InlineData(GameMode.AroundTower, -120f, 2f)]
    [InlineData(GameMode.BetweenBuildings, float.NaN, 1f)]
    [InlineData(GameMode.BetweenBuildings, float.NaN, 2f)]
    public void TheCameraEndsAtTheStartChunksPoseAndTheStartIsAnnouncedOnce(GameMode mode, float rotateTo, float speed)
    {
        using var rig = new StartAnimationRig(chunks: 3, mode, speed);
        // NaN in the data rows means no turn target and is passed on as null.
        float? target = float.IsNaN(rotateTo) ? null : rotateTo;
        rig.Play(mode, target);
        Assert.Equal(1, rig.Triggered);
        // With the rig's default checkpoint of 1 the level starts from the last chunk in the list.
        var start = rig.Patterns[^1];
        Assert.False(start.isInactivePattern);

        float seconds = rig.RunUntilEnded();
        // Half a second of waiting and a 1.5-second swing make 2 seconds, and speed 2 halves that.
        Assert.InRange(seconds, 1.98f / speed, 2.05f / speed);
        // Runs on for half a second to show that neither the end callback nor the start event
        // comes a second time.
        rig.Scope.RunFrames(30);
        Assert.Equal(1, rig.Ended);
        Assert.Equal(1, rig.Triggered);

        // The street camera ends at the chunk's pattern start, 0.25 in the rig, while the tower
        // camera ends on the axis at X 0; neither takes the chunk's own X.
        float x = mode == GameMode.BetweenBuildings ? start.GetComponent<StraightPatternBounds>()!.PatternStart : 0f;
        var expected = new Vector3(x, start.Transform.Position.Y, 0f);
        Assert.True(Vector3.Distance(expected, rig.CameraParent.LocalPosition) < 1e-3f, $"at {rig.CameraParent.LocalPosition}, expected {expected}");
        // The tower loses the menu tilt and turns to face -rotateTo (a whole turn without one); the street does not turn.
        AssertYaw(mode == GameMode.AroundTower ? 0f : 8f, rig.CameraParent.EulerAngles.X);
        AssertYaw(mode == GameMode.AroundTower && target is { } to ? -to : 30f, rig.CameraParent.EulerAngles.Y);
    }

    [Fact]
    public void WithoutATurnTargetTheTowerCameraMakesOneFullTurn()
    {
        using var rig = new StartAnimationRig(chunks: 2, GameMode.AroundTower);
        rig.Play(GameMode.AroundTower);
        // Half a second of waiting, then half of the 1.5-second swing: half a turn on the eased curve.
        rig.Scope.RunFrames(30 + 45);
        AssertYaw(30f + 180f, rig.CameraParent.EulerAngles.Y);
        rig.RunUntilEnded();
        // A full turn ends at the yaw it began with, so only the halfway check above tells it from
        // no turn at all.
        AssertYaw(30f, rig.CameraParent.EulerAngles.Y);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void TheSwingWaitsHalfASecondAtTheStartSpeed(float speed)
    {
        using var rig = new StartAnimationRig(chunks: 2, GameMode.BetweenBuildings, speed);
        var before = rig.CameraParent.LocalPosition;
        rig.Play(GameMode.BetweenBuildings);
        // Stops two frames short of the wait: 28 of 30 frames at speed 1, 13 of 15 at speed 2. The
        // six frames after that carry the camera past it.
        int waitFrames = (int)(0.5f / speed * 60f) - 2;
        rig.Scope.RunFrames(waitFrames);
        Assert.Equal(before, rig.CameraParent.LocalPosition);
        rig.Scope.RunFrames(6);
        Assert.NotEqual(before, rig.CameraParent.LocalPosition);
    }

    // Chunks, stored checkpoint, index the level starts from, checkpoint stored back.
    [Theory]
    [InlineData(5, 1, 4, 1)]
    [InlineData(5, 3, 2, 3)]
    [InlineData(5, 9, 0, 5)]
    [InlineData(5, 0, 4, 1)]
    public void ARestartResumesAtTheCheckpointAndFinishesTheChunksBefore(int chunks, int startFrom, int startIndex, int stored)
    {
        // The checkpoint counts from the end of the list, so the start index is the chunk count
        // less the checkpoint: 5 - 3 = 2. Out-of-range values are pulled in and stored back, 9
        // becoming 5 (index 0) and 0 becoming 1 (index 4).
        using var rig = new StartAnimationRig(chunks, GameMode.AroundTower, startFromChunk: startFrom);
        rig.Play(GameMode.AroundTower);
        Assert.Equal(stored, Var.StartFromChunk);
        for (int i = 0; i < chunks; i++)
        {
            // Chunks with a higher index come earlier in play, so they count as finished; those
            // with a lower one are still ahead, inactive but unfinished.
            Assert.Equal(i > startIndex, rig.Patterns[i].IsFinished);
            Assert.Equal(i != startIndex, rig.Patterns[i].isInactivePattern);
        }
    }

    [Fact]
    public void CottagesPlaceTheCameraAtOnceSwitchTheChunkOnAfterASecondAndAHalfAndGoOnAfterFour()
    {
        using var rig = new StartAnimationRig(chunks: 2, GameMode.Cottages);
        rig.Play(GameMode.Cottages);
        var start = rig.Patterns[^1];
        var config = Assets.Load<CottagesConfig>(CottagesConfig.Path)!;
        // No frame has run since Play, so the camera must already be at the chunk's height plus
        // the configured offset.
        Assert.Equal(start.Transform.Position.Y + config.CameraOffset.Y, rig.CameraParent.LocalPosition.Y, 3);
        Assert.True(start.isInactivePattern);

        // 85 and 95 frames are about 1.42 and 1.58 seconds, one on each side of the 1.5-second
        // switch.
        rig.Scope.RunFrames(85);
        Assert.True(start.isInactivePattern);
        rig.Scope.RunFrames(10);
        Assert.False(start.isInactivePattern);
        Assert.Equal(0, rig.Ended);

        // The 95 frames already run are added, because RunUntilEnded counts only its own; the sum
        // should be about 4 seconds.
        float seconds = 95f / 60f + rig.RunUntilEnded();
        Assert.InRange(seconds, 3.98f, 4.05f);
        Assert.Equal(1, rig.Triggered);
    }
}
