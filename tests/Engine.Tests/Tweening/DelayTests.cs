/*
 * Covers delays: delayed calls, SetDelay on a tween, and how both follow scaled or unscaled time.
 * Each test creates its own host. The first lets frames drive the tweens through a small
 * behaviour, while the others call Tweens.Step directly with separate scaled and unscaled deltas.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class DelayTests
{
    /// <summary>Steps the tweens the way the level services do: once per frame, after the late updates.</summary>
    private sealed class Stepper : Behaviour
    {
        protected internal override void LateUpdate() => Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
    }

    [Fact]
    public void DelayedCallsWaitInTheirOwnTimeWhileTimeIsStopped()
    {
        using var host = TestHost.Create(o => o.HeadlessFrameDelta = 0.1f);
        new GameObject("stepper").AddComponent<Stepper>();
        var fired = new List<string>();
        // Scaled time stands still from here, so only the tweens marked unscaled advance, by 0.1 s
        // a frame.
        Time.TimeScale = 0f;
        Tweens.DelayedCall(0.5f, () => fired.Add("scaled"));
        Tweens.DelayedCall(0.5f, () => fired.Add("unscaled"), unscaled: true);
        var delayed = 0f;
        Tweens.To(() => delayed, v => delayed = v, 1f, 0.2f).SetDelay(0.3f).SetUpdate(unscaled: true);

        // At 0.4 s the delay of 0.3 s is over and the 0.2 s tween is under way. Two frames later,
        // at 0.6 s, both unscaled items have passed their end at 0.5 s.
        host.RunFrames(4);
        Assert.Empty(fired);
        Assert.True(delayed > 0f && delayed < 1f, $"delayed tween at {delayed}");
        host.RunFrames(2);
        Assert.Equal(new[] { "unscaled" }, fired);
        Assert.Equal(1f, delayed);
        host.RunFrames(20);
        Assert.Equal(new[] { "unscaled" }, fired);
        Assert.Equal(1, Tweens.ActiveCount);

        Time.TimeScale = 1f;
        host.RunFrames(5);
        Assert.Equal(new[] { "unscaled", "scaled" }, fired);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void DelayCountsOnceBeforeTheFirstLoopAndCarriesOver()
    {
        using var host = TestHost.Create();
        var x = 0f;
        var started = 0;
        Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2).OnStart(() => started++);
        Tweens.Step(0.25f, 0.25f);
        Assert.Equal(0, started);
        // Time is now 0.75 s: 0.5 s goes to the delay and the remaining 0.25 s is played in the
        // same step. One more second ends at 0.25 of the second loop, which a repeated delay would
        // prevent.
        Tweens.Step(0.5f, 0.5f);
        Assert.Equal(0.25f, x, 5);
        Tweens.Step(1f, 1f);
        Assert.Equal(0.25f, x, 5);
        Assert.Equal(1, started);
    }

    [Fact]
    public void PausedDelayedCallResumesWhereItStopped()
    {
        using var host = TestHost.Create();
        var fired = false;
        var call = Tweens.DelayedCall(2f, () => fired = true, unscaled: true);
        Tweens.Step(0f, 1.5f);
        call.Pause();
        // Ignored because of the pause. The count stays at 1.5 s, then goes to 1.9 s, and passes 2
        // s only on the last step.
        Tweens.Step(0f, 5f);
        Assert.False(fired);
        Assert.False(call.IsPlaying);
        call.Play();
        Tweens.Step(0f, 0.4f);
        Assert.False(fired);
        Tweens.Step(0f, 0.2f);
        Assert.True(fired);
    }
}
