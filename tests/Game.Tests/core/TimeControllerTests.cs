/*
 * Tests how competing time scale requests are resolved. Each request has a priority and gets a
 * token; the controller picks a current one, and Update moves the static time scale and physics
 * step towards its target. Tests call Update by hand, one call standing for one frame, and start
 * from Fresh because those statics outlive a test.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.TimeControl;

namespace Chunkshot.Game.Tests.Core;

public class TimeControllerTests
{
    /// <summary>
    /// The 0.02 physics step is set before a controller is constructed; the expected steps below
    /// are this value times the scale.
    /// </summary>
    private static TestHost Fresh()
    {
        var t = TestHost.Create();
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = 0.02f;
        return t;
    }

    [Fact]
    public void SmoothedRequestStepsPerFrameAndPhysicsFollows()
    {
        using var t = Fresh();
        var c = new TimeController();
        c.AddRequest(0.15f, TimeController.Priority.LastEnemyOnChunkKilled, 0.1f);
        var scales = new List<float>();
        var steps = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            c.Update();
            scales.Add(Time.TimeScale);
            steps.Add(Time.FixedDeltaTime);
        }
        // Each update takes off 0.1: 0.9, 0.8 and so on to 0.2 after eight. The ninth stops at the
        // target 0.15 instead of overshooting to 0.1, and the physics step is then 0.02 * 0.15 =
        // 0.003.
        Assert.Equal(0.9f, scales[0], 4);
        Assert.Equal(0.8f, scales[1], 4);
        Assert.Equal(0.15f, scales[8], 4); // reached after nine frames
        Assert.Equal(0.15f, scales[9], 4);
        Assert.Equal(0.018f, steps[0], 5);
        Assert.Equal(0.016f, steps[1], 5);
        Assert.Equal(0.003f, steps[8], 5);
    }

    [Fact]
    public void ZeroTargetStopsAtOnceWhilePhysicsUsesTheClampedValue()
    {
        using var t = Fresh();
        var c = new TimeController();
        c.AddRequest(0f, TimeController.Priority.GamePause, 0.1f);
        c.Update();
        Assert.Equal(0f, Time.TimeScale);
        // The game scale jumps to 0, but the physics step follows the smoothed value, 1 - 0.1 =
        // 0.9, giving 0.018 and not a zero step.
        Assert.Equal(0.018f, Time.FixedDeltaTime, 5);
    }

    [Fact]
    public void EqualPriorityKeepsTheFirstAndRemovalHandsOver()
    {
        using var t = Fresh();
        var c = new TimeController();
        // On a tie the earlier request stays current; the later one waits, stored, and takes over
        // once the first is removed.
        var a = c.AddRequest(0.5f, TimeController.Priority.LastEnemyOnChunkKilled);
        var b = c.AddRequest(0.2f, TimeController.Priority.LastEnemyOnChunkKilled);
        Assert.Equal(a, c.CurrentToken);
        c.RemoveRequest(a);
        Assert.Equal(b, c.CurrentToken);
        c.Update();
        Assert.Equal(0.2f, Time.TimeScale, 4);
    }

    /// <summary>
    /// Without a smoothing argument one update reaches the target, so each change of the current
    /// request shows at the next Update. Removing the waiting 0.8 request must leave the kill
    /// camera current.
    /// </summary>
    [Fact]
    public void PauseOverKillCameraHandsBackAndNonCurrentRemovalChangesNothing()
    {
        using var t = Fresh();
        var c = new TimeController();
        var kill = c.AddRequest(0.3f, TimeController.Priority.KillCamera);
        var low = c.AddRequest(0.8f, TimeController.Priority.Default);
        c.Update();
        Assert.Equal(0.3f, Time.TimeScale, 4);
        var pause = c.AddRequest(0f, TimeController.Priority.GamePause);
        c.Update();
        Assert.Equal(0f, Time.TimeScale);
        c.RemoveRequest(pause);
        c.Update();
        Assert.Equal(0.3f, Time.TimeScale, 4);
        c.RemoveRequest(low);
        Assert.Equal(kill, c.CurrentToken);
        c.Update();
        Assert.Equal(0.3f, Time.TimeScale, 4);
    }

    [Fact]
    public void RemovingTheCurrentWithOnlyNoneLeftRestoresDefaultsAtOnce()
    {
        using var t = Fresh();
        var c = new TimeController();
        var main = c.AddRequest(0.4f, TimeController.Priority.Default);
        // A None request is stored but is never chosen here, even when it is the only one left.
        c.AddRequest(0.7f, TimeController.Priority.None);
        c.Update();
        Assert.Equal(0.4f, Time.TimeScale, 4);
        c.RemoveRequest(main);
        // No Update comes between, so the removal itself must have written the defaults back.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.02f, Time.FixedDeltaTime, 5);
        Assert.Null(c.CurrentToken);
        Assert.Equal(1, c.RequestCount); // the None request stays stored
        c.UpdateRequest(999, 0.5f); // unknown: logged, nothing changes
        c.Clear();
        Assert.Equal(0, c.RequestCount);
    }
}
