/*
 * Checks how a path segment slows time while the camera is inside its window and live enemies
 * remain. Each test builds segments through SegmentScope, moves the camera with At, which also
 * runs frames, and then reads the segment's own request and the global time scale. The segments
 * share a static flag telling that one is in process, so overlapping windows take turns. Remote
 * values and player data are set by the difficulty test alone.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.PathSegments;

namespace Chunkshot.Game.Tests.Gameplay.PathSegments;

public class PathSegmentTests
{
    // Window, camera progress, and where the camera is in the window (-1: outside).
    [Theory]
    [InlineData(0.2f, 0.6f, 0.1f, -1f)]
    [InlineData(0.2f, 0.6f, 0.2f, 0f)]
    [InlineData(0.2f, 0.6f, 0.4f, 0.5f)]
    [InlineData(0.2f, 0.6f, 0.5f, 0.75f)]
    [InlineData(0.2f, 0.6f, 0.6f, -1f)]
    [InlineData(0.9f, 0.1f, 0.95f, 0.25f)]
    [InlineData(0.9f, 0.1f, 0.05f, 0.75f)]
    [InlineData(0.9f, 0.1f, 0.5f, -1f)]
    [InlineData(0.5f, 0.5f, 0.75f, 0.25f)]
    public void TimeFollowsTheCurveAtTheCameraPositionInTheWindow(float start, float end, float percent, float progress)
    {
        using var scope = new SegmentScope();
        var segment = scope.Segment(start, end);
        scope.At(percent, frames: 2);
        if (progress < 0f)
        {
            Assert.False(segment.InProcess);
            Assert.Null(segment.RequestedTimeScale);
            Assert.Equal(1f, Time.TimeScale);
            return;
        }
        // The default curve is a line from 0.2 to 0.8. For the window 0.9 to 0.1 at 0.05, the
        // camera is 0.15 into a length of 0.2, so progress is 0.75 and the scale 0.65. The start
        // belongs to the window and the end does not, and equal start and end mean a whole lap:
        // 0.75 is then a quarter past 0.5.
        float expected = 0.2f + 0.6f * progress;
        Assert.True(segment.InProcess);
        Assert.Equal(expected, segment.RequestedTimeScale!.Value, 4);
        Assert.Equal(expected, Time.TimeScale, 4);
        Assert.Equal(progress, segment.SegmentProgress(percent), 4);
    }

    [Fact]
    public void AWrappingWindowStartsBeforeTheStartLine()
    {
        using var scope = new SegmentScope();
        var segment = scope.Segment(0.9f, 0.1f);
        scope.At(0f);
        // The start moves back one lap, 0.9 - 1 = -0.1, so the length is a plain difference: 0.1 -
        // (-0.1) = 0.2.
        Assert.Equal(-0.1f, segment.RealStart, 5);
        Assert.Equal(0.2f, segment.SegmentLength, 5);
    }

    [Fact]
    public void KillingTheLastEnemyRestoresTimeFromAFifthOverTheRestoreTime()
    {
        using var scope = new SegmentScope();
        var segment = scope.Segment(0.1f, 0.9f, enemies: 2);
        segment.restoreTime = 0.5f;
        scope.At(0.5f, frames: 2);
        var enemies = SegmentScope.EnemiesOf(segment).ToList();
        enemies[0].SetFullDamage(DamageCause.Other);
        scope.At(0.55f);
        // One enemy is still alive, so the slow motion must hold.
        Assert.True(segment.InProcess);

        enemies[1].SetFullDamage(DamageCause.Other);
        scope.At(0.6f);
        Assert.False(segment.InProcess);
        Assert.True(segment.IsRestoring);
        // The rise starts from a fifth, so even the first value read has to be above 0.2.
        float last = 0.2f;
        while (segment.IsRestoring)
        {
            scope.At(0.6f);
            // The request can be withdrawn by the very frame just run, and a null here ends the
            // loop as a finished restore.
            if (segment.RequestedTimeScale is not { } now) break;
            Assert.True(now > last, $"restoring should rise, got {now} after {last}");
            last = now;
        }
        Assert.Null(segment.RequestedTimeScale);
        scope.At(0.6f);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void LeavingTheWindowEndsTheSlowMotion()
    {
        using var scope = new SegmentScope();
        var segment = scope.Segment(0.2f, 0.4f);
        scope.At(0.3f, frames: 2);
        Assert.True(PathSegment.anySegmentInProcess);
        scope.At(0.45f);
        Assert.False(segment.InProcess);
        // The flag is static and would block other segments if it stayed set after the camera
        // left.
        Assert.False(PathSegment.anySegmentInProcess);
    }

    [Fact]
    public void AnOverlappingSecondWindowWaitsForTheFirstAndStartsWhileTheCameraIsInside()
    {
        using var scope = new SegmentScope();
        var first = scope.Segment(0.2f, 0.5f);
        var second = scope.Segment(0.3f, 0.7f);
        scope.At(0.25f, frames: 2);
        // Progress 0.35 lies in both windows, so only the turn-taking keeps the second one out.
        scope.At(0.35f);
        Assert.True(first.InProcess);
        Assert.False(second.InProcess);

        SegmentScope.EnemiesOf(first).Single().SetFullDamage(DamageCause.Other);
        // The camera is already past the second window's start at 0.3, which shows that a segment
        // can start late, anywhere inside its window.
        scope.At(0.4f, frames: 2);
        Assert.False(first.InProcess);
        Assert.True(second.InProcess);
    }

    [Fact]
    public void AWindowWithoutLiveEnemiesNeverSlowsTime()
    {
        using var scope = new SegmentScope();
        var segment = scope.Segment(0.2f, 0.8f, enemies: 0);
        scope.At(0.5f, frames: 3);
        Assert.False(segment.InProcess);
        Assert.Null(segment.RequestedTimeScale);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void NothingHappensBeforePlayStarts()
    {
        using var scope = new SegmentScope();
        var segment = scope.Segment(0.2f, 0.8f);
        // The scope's constructor starts play, so the flag has to be cleared after it and before
        // the first frame.
        Chunkshot.Game.Core.DataHub.Data.LevelState.GameStarted = false;
        scope.At(0.5f, frames: 2);
        Assert.False(segment.InProcess);
    }

    [Fact]
    public void TheDifficultyDecelerationEasesTheCurveTowardNormalSpeed()
    {
        using var scope = new SegmentScope();
        var segment = scope.Segment(0.2f, 0.8f);
        scope.Combat.Remote[RemoteKeys.ChangeDifficultyByDecelerationOn] = 1;
        scope.Combat.Remote[RemoteKeys.DifficultyMaxDecelerationCoefficient] = 0.5f;
        scope.Combat.Remote[RemoteKeys.DifficultyMin] = 0f;
        scope.Combat.Remote[RemoteKeys.DifficultyMax] = 1f;
        var saved = Chunkshot.Game.Core.PlayerData.Var.GameDifficultyValue;
        var savedEvent = Chunkshot.Game.Core.PlayerData.Var.IsEventPlayActive;
        Chunkshot.Game.Core.PlayerData.Var.IsEventPlayActive = false;
        Chunkshot.Game.Core.PlayerData.Var.GameDifficultyValue = 1f;
        try
        {
            // Difficulty 1 is the top of the range 0 to 1, so the full coefficient 0.5 applies:
            // 0.2 + (1 - 0.2) * 0.5 = 0.6. With the switch off the bare curve value 0.2 comes
            // back.
            Assert.Equal(0.6f, segment.CurveTimeScale(0f), 4);
            scope.Combat.Remote[RemoteKeys.ChangeDifficultyByDecelerationOn] = 0;
            Assert.Equal(0.2f, segment.CurveTimeScale(0f), 4);
        }
        finally
        {
            Chunkshot.Game.Core.PlayerData.Var.GameDifficultyValue = saved;
            Chunkshot.Game.Core.PlayerData.Var.IsEventPlayActive = savedEvent;
        }
    }
}
