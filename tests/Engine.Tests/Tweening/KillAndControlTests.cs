/*
 * Covers the controls on running tweens: kill, complete, pause, play, restart and rewind, for
 * single tweens, groups found by target or id, and sequences. Tests advance time with Play, use a
 * control, then compare the driven values with the callbacks that fired. Many of them play on
 * after a kill, pause or rewind, to show that the value really stays put. Callback order is
 * recorded in a shared list of names.
 */
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class KillAndControlTests : TweenFixture
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _log = new();

    /// <summary>
    /// Linear over one second, so the value equals the elapsed time. Completion and kill go into
    /// the log under the given name.
    /// </summary>
    private Tweener<float> Watched(Func<float> get, Action<float> set, string name) =>
        Tweens.To(get, set, 1f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => _log.Add(name + "-complete")).OnKill(() => _log.Add(name + "-kill"));

    [Theory]
    [InlineData(false, 0.5f, "x-kill")]
    [InlineData(true, 1f, "x-complete x-kill")]
    public void KillLeavesOrCompletesTheValue(bool complete, float expected, string fired)
    {
        var x = 0f;
        var tween = Watched(() => x, v => x = v, "x");
        Play(0.5f);
        // A plain kill leaves x at 0.5 and fires only the kill callback. With complete, x is first
        // set to its end value, and completion is reported before the kill.
        tween.Kill(complete);
        Assert.Equal(expected, x, 5);
        Assert.Equal(fired, string.Join(' ', _log));
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
        Play(1f);
        Assert.Equal(expected, x, 5);
    }

    [Fact]
    public void KillingASequenceWithCompleteRunsItsRemainingCallbacksInOrder()
    {
        var x = 0f;
        var seq = Tweens.Sequence()
            .AppendCallback(() => _log.Add("first"))
            .Append(Tweens.To(() => x, v => x = v, 1f, 1f))
            .AppendCallback(() => _log.Add("last"))
            .OnComplete(() => _log.Add("done"));
        Play(0.5f);
        // "first" already ran at time 0 and must not run again. The jump to the end still has to
        // run "last" before the sequence reports its own completion.
        Tweens.KillAll(complete: true);
        Assert.Equal("first last done", string.Join(' ', _log));
        Assert.Equal(1f, x);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void KillByTargetAndByIdReachOnlyTheirTweens()
    {
        object targetA = new(), targetB = new();
        float a1 = 0, a2 = 0, b = 0, c = 0;
        Tweens.To(() => a1, v => a1 = v, 1f, 1f).SetTarget(targetA);
        // Only the inner tween carries the target. The sequence has none of its own, yet it must
        // be found through its child.
        Tweens.Sequence().Append(Tweens.To(() => a2, v => a2 = v, 1f, 1f).SetTarget(targetA));
        Tweens.To(() => b, v => b = v, 1f, 1f).SetTarget(targetB);
        Tweens.To(() => c, v => c = v, 1f, 1f).SetId("fade");
        Assert.Equal(4, Tweens.ActiveCount);
        Assert.True(Tweens.IsTweening(targetA));

        // Two roots are hit: the a1 tween and the sequence around a2. No time has passed, so both
        // values are still 0.
        Assert.Equal(2, Tweens.Kill(targetA));
        Assert.Equal(1, Tweens.Kill("fade", complete: true));
        Assert.Equal(1f, c);
        Assert.False(Tweens.IsTweening(targetA));
        Play(0.5f);
        Assert.Equal(0f, a1);
        Assert.Equal(0f, a2);
        Assert.True(b > 0f);
        Assert.Equal(1, Tweens.ActiveCount);
        Tweens.KillAll();
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void PauseRestartRewindCompleteWithAutoKillOff()
    {
        var x = 0f;
        var completes = 0;
        // With auto-kill off, a finished tween stays registered and can be replayed. It then has
        // to be killed by hand, as at the end of this test.
        var tween = Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear).SetAutoKill(false)
            .OnComplete(() => completes++);
        Play(1.5f);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1, Tweens.ActiveCount);

        tween.Restart();
        Assert.Equal(0f, x);
        Play(0.25f);
        Assert.Equal(0.25f, x, 5);
        Assert.Equal(0.25f, tween.Elapsed, 5);

        tween.Pause();
        Play(0.5f);
        Assert.Equal(0.25f, x, 5);
        tween.Play();
        Play(0.5f);
        Assert.Equal(0.75f, x, 5);

        // Goes back to the start value and also pauses, unlike Restart, so the Play below moves
        // nothing.
        tween.Rewind();
        Assert.Equal(0f, x);
        Assert.False(tween.IsPlaying);
        Play(0.5f);
        Assert.Equal(0f, x);

        tween.Complete();
        Assert.Equal(1f, x);
        // One completion came from playing to the end, the other from Complete; Restart and Rewind
        // added none.
        Assert.Equal(2, completes);
        Assert.True(tween.IsActive);
        tween.Kill();
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void CompleteOnAnEndlessLoopEndsItsCurrentLoop()
    {
        var x = 0f;
        var tween = Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // Half way through the second loop, which runs backwards. Complete finishes that loop at
        // 0, since an endless tween has no last loop to jump to.
        Play(1.5f);
        tween.Complete();
        Assert.Equal(0f, x);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ControlsOfANestedTweenAreIgnored()
    {
        var x = 0f;
        var inner = Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear);
        Tweens.Sequence().Append(inner);
        // The capture covers only the refused Kill, which must log one warning and leave the tween
        // to its parent sequence.
        using (var log = new LogCapture())
        {
            inner.Kill();
            Assert.Single(log.Warnings);
        }
        Play(0.5f);
        Assert.Equal(0.5f, x, 5);
        Assert.True(inner.IsActive);
        Assert.True(inner.IsNested);
    }

    [Fact]
    public void RestartedSequenceReplaysItsCallbacksAndValues()
    {
        float x = 0, y = 0;
        var seq = Tweens.Sequence()
            .AppendCallback(() => _log.Add("begin"))
            .Append(Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear))
            .Append(Tweens.To(() => y, v => y = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => _log.Add("end"))
            .SetAutoKill(false);
        Play(2.5f, 0.25f);
        Assert.Equal("begin end", string.Join(' ', _log));

        // Puts back both values, including y from the second tween, and re-arms the callbacks:
        // "begin" fires again at once in the next play.
        seq.Restart();
        Assert.Equal((0f, 0f), (x, y));
        Play(1.5f, 0.25f);
        Assert.Equal((1f, 0.5f), (x, y));
        Assert.Equal("begin end begin", string.Join(' ', _log));

        seq.Rewind();
        Assert.Equal((0f, 0f), (x, y));
        // Complete runs from the rewound start, so both callbacks fire once more. Rewind itself
        // logs nothing.
        seq.Complete();
        Assert.Equal((1f, 1f), (x, y));
        Assert.Equal("begin end begin begin end", string.Join(' ', _log));
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(3f, 60)]
    [InlineData(2.4f, 10)]
    [InlineData(10f, 60)]
    [InlineData(0.3f, 20)]
    public void TweenEndsOnTheStepThatReachesItsDuration(float duration, int stepsPerSecond)
    {
        var done = false;
        Tweens.To(() => 0f, _ => { }, 1f, duration).OnComplete(() => done = true);
        // A delta such as 1/60 is not exact in binary, so the summed steps may fall just short of
        // the duration. The tween must still end on the expected step: for 2.4 s at 10 steps a
        // second, on the 24th and not the 25th.
        var dt = 1f / stepsPerSecond;
        var steps = (int)MathF.Round(duration * stepsPerSecond);
        for (var i = 0; i < steps - 1; i++) Tweens.Step(dt, dt);
        Assert.False(done);
        Tweens.Step(dt, dt);
        Assert.True(done);
    }
}
