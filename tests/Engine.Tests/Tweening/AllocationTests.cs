/*
 * Guards the tween runner against garbage in steady play. One test starts many endless tweens of
 * differing kinds, steps them past their warm-up, then measures the bytes allocated by further
 * steps and expects none.
 */
using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class AllocationTests : TweenFixture
{
    [Fact]
    public void SteppingRunningTweensAllocatesNothing()
    {
        var f = 0f;
        var v = Vector3.Zero;
        var q = Quaternion.Identity;
        var t = new GameObject("t").Transform;
        var curve = AnimationCurve.EaseInOut(0, 0, 1, 1);
        // Endless loops keep the tweens alive, so the measured steps cover loop ends as well as
        // plain updates.
        for (var i = 0; i < 20; i++)
        {
            Tweens.To(() => f, x => f = x, 1f, 0.7f).SetLoops(-1, LoopType.Yoyo);
            Tweens.To(() => v, x => v = x, Vector3.One, 0.5f).SetEase(curve).SetLoops(-1, LoopType.Incremental);
            Tweens.To(() => q, x => q = x, Quaternion.CreateFromYawPitchRoll(1, 0, 0), 0.3f).SetLoops(-1);
            Tweens.Sequence().AppendCallback(() => f += 0f).Append(t.TweenLocalMove(Vector3.One, 0.2f))
                .Join(t.TweenPunchScale(Vector3.One, 0.2f)).AppendInterval(0.1f).SetLoops(-1);
            t.TweenShakePosition(0.4f, 1f, seed: i).SetLoops(-1, LoopType.Yoyo);
            Tweens.DelayedCall(0.25f, () => { }).SetLoops(-1);
        }
        // Half a second of stepping first, so that the work of starting the tweens falls outside
        // the measurement.
        for (var i = 0; i < 30; i++) Tweens.Step(1f / 60f, 1f / 60f);
        Assert.Equal(0, SteadyAllocation.Bytes(() =>
        {
            for (var i = 0; i < 300; i++) Tweens.Step(1f / 60f, 1f / 60f);
        }));
        // Six roots per pass times 20 passes; a sequence counts as one, whatever it holds.
        Assert.Equal(120, Tweens.ActiveCount);
    }
}
