/*
 * Checks that the tween runner survives what user callbacks do to it in the middle of a step:
 * throw, kill tweens, start new ones or call for another step. Each test sets up tweens whose
 * callbacks or setters misbehave, advances time with Play, then reads the driven values, the
 * active count and, where an error is expected, the log. The values matter most, because they show
 * which tweens were still stepped after the disturbance.
 */
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class CallbackSafetyTests : TweenFixture
{
    /// <summary>
    /// Joins the errors logged while the action runs into one string. They are read before the
    /// capture is disposed, and the capture ends even if the action throws.
    /// </summary>
    private static string CaptureErrors(Action action)
    {
        using var log = new LogCapture();
        action();
        return string.Join('\n', log.Errors);
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndTheOthersKeepStepping()
    {
        float a = 0, b = 0;
        var bad = Tweens.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => throw new InvalidOperationException("boom in update"));
        Tweens.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear);
        // Two steps, so the callback throws on the first and its tween must still advance on the
        // second to reach 0.5.
        var errors = CaptureErrors(() => Play(0.5f, 0.25f));
        Assert.Contains("boom in update", errors);
        Assert.Equal(0.5f, a, 5);
        Assert.Equal(0.5f, b, 5);
        Assert.True(bad.IsActive);
    }

    [Fact]
    public void ThrowingSetterKillsOnlyThatTween()
    {
        var b = 0f;
        // Unlike a throwing OnUpdate, a throwing setter leaves the tween unable to deliver its
        // value, so the tween is ended.
        var bad = Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1f, 1f);
        Tweens.To(() => b, v => b = v, 1f, 1f);
        var errors = CaptureErrors(() => Play(0.5f));
        Assert.Contains("setter", errors);
        Assert.False(bad.IsActive);
        Assert.True(b > 0f);
        Assert.Equal(1, Tweens.ActiveCount);
    }

    [Fact]
    public void TweensCreatedOrKilledInsideACallbackAreSafe()
    {
        float a = 0, b = 0, c = 0;
        // Declared ahead of the tweens because the completion callback captures both variables
        // before they are assigned.
        Tweener<float>? later = null, victim = null;
        Tweens.To(() => a, v => a = v, 1f, 0.5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            victim!.Kill();
            later = Tweens.To(() => c, v => c = v, 1f, 1f).SetEase(Ease.Linear);
        });
        // Created after the killer, so it would be stepped later in the same pass.
        victim = Tweens.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear);
        Play(0.25f);
        Assert.Equal(0.25f, b, 5);
        // This step brings the first tween to 0.5 s, and its completion kills the victim before
        // the victim's turn. So b stays at 0.25, and the tween born in the callback waits for the
        // next step, leaving c at 0.
        Play(0.25f);
        Assert.Equal(1f, a);
        Assert.Equal(0.25f, b, 5);
        Assert.NotNull(later);
        Assert.Equal(0f, c);
        Assert.Equal(1, Tweens.ActiveCount);
        Play(0.25f);
        Assert.Equal(0.25f, c, 5);
        Assert.Equal(0.25f, b, 5);
    }

    [Fact]
    public void KillingEverythingFromASequenceCallbackStopsTheRestOfTheStep()
    {
        var log = new List<string>();
        var x = 0f;
        Tweens.Sequence()
            .AppendCallback(() => { log.Add("kill-all"); Tweens.KillAll(); })
            .AppendCallback(() => log.Add("after"))
            .Append(Tweens.To(() => x, v => x = v, 1f, 1f));
        // Shares x with the sequence, so any write by either tween after KillAll would move x off
        // 0.
        var other = Tweens.To(() => x, v => x = v, 5f, 1f);
        Play(0.5f);
        Assert.Equal(new[] { "kill-all" }, log);
        Assert.Equal(0f, x);
        Assert.False(other.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void KillWithCompleteFromItsOwnCallbackFinishesTheTween()
    {
        var x = 0f;
        var completes = 0;
        Tweener<float>? self = null;
        self = Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => self!.Kill(complete: true))
            .OnComplete(() => completes++);
        Play(0.25f);
        Assert.Equal(1f, x);
        Assert.Equal(1, completes);
        Assert.False(self.IsActive);
    }

    [Fact]
    public void StepFromInsideACallbackIsRefused()
    {
        var x = 0f;
        // If the inner one-second step were obeyed, x would reach 1. It stays at 0.25 and the
        // refusal appears in the error log.
        Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear).OnUpdate(() => Tweens.Step(1f, 1f));
        var errors = CaptureErrors(() => Play(0.25f));
        Assert.Contains("inside a tween callback", errors);
        Assert.Equal(0.25f, x, 5);
    }
}
