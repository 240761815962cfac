/*
 * Checks how Restart, Yoyo and Incremental loops map elapsed time to a value, and how often the
 * loop callback fires. A table of times covers floats, and separate tests cover rotations and
 * loops without length. All use linear easing where a value is read, so the expected numbers can
 * be worked out by hand.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class LoopTests : TweenFixture
{
    [Theory]
    // 0 -> 1 over 1 s, linear; steps of 1/8 s are exact in binary.
    [InlineData(LoopType.Restart, 3, 0.25f, 0.25f, 0)]
    [InlineData(LoopType.Restart, 3, 1.25f, 0.25f, 1)]
    [InlineData(LoopType.Restart, 3, 2.75f, 0.75f, 2)]
    [InlineData(LoopType.Restart, 3, 3.5f, 1f, 3)]
    [InlineData(LoopType.Yoyo, 3, 1.25f, 0.75f, 1)]
    [InlineData(LoopType.Yoyo, 3, 2.25f, 0.25f, 2)]
    [InlineData(LoopType.Yoyo, 3, 3.5f, 1f, 3)]
    [InlineData(LoopType.Yoyo, 2, 2.5f, 0f, 2)]
    [InlineData(LoopType.Incremental, 3, 1.25f, 1.25f, 1)]
    [InlineData(LoopType.Incremental, 3, 2.5f, 2.5f, 2)]
    [InlineData(LoopType.Incremental, 3, 4f, 3f, 3)]
    [InlineData(LoopType.Restart, -1, 10.25f, 0.25f, 10)]
    [InlineData(LoopType.Yoyo, -1, 11.25f, 0.75f, 11)]
    public void ValueAtTime(LoopType type, int loops, float time, float expected, int stepCompletes)
    {
        // A delta of 0 plays the whole time in one step, so several loop ends fall inside it.
        // Values and loop counts must match those of small steps.
        foreach (var dt in new[] { 0f, 0.125f })
        {
            var x = 0f;
            var steps = 0;
            var tween = Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
                .OnStepComplete(() => steps++);
            Play(time, dt);
            // At 11.25 s a Yoyo has finished 11 loops and is a quarter into a backward one, giving
            // 1 - 0.25 = 0.75. Incremental at 2.5 s adds two finished loops to a half, giving 2.5.
            Assert.Equal(expected, x, 5);
            Assert.Equal(stepCompletes, steps);
            Assert.Equal(loops < 0 || time < loops, tween.IsActive);
            // Endless and unfinished tweens would otherwise keep running into the next pass.
            tween.Kill();
        }
    }

    [Fact]
    public void IncrementalRotationKeepsTurning()
    {
        var q = Quaternion.Identity;
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        Tweens.To(() => q, v => q = v, quarter, 1f).SetEase(Ease.Linear).SetLoops(4, LoopType.Incremental);
        Play(2.5f, 0.125f);
        // Two and a half quarter turns make 225 degrees, or 1.25 pi.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 1.25f);
        Assert.True(Rotations.Angle(q, expected) < 0.01f, $"{q} vs {expected}");
    }

    [Fact]
    public void EndlessLoopOfNoLengthPlaysOneLoopPerStep()
    {
        var loops = 0;
        // With no length, any step would hold infinitely many loops. The runner plays one per step
        // instead, so four steps count four.
        Tweens.Sequence().AppendCallback(() => { }).SetLoops(-1).OnStepComplete(() => loops++);
        Play(1f, 0.25f);
        Assert.Equal(4, loops);
    }
}
