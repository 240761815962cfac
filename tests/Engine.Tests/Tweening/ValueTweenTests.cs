/*
 * Checks the values tweens produce: interpolation per type, start and end handling, easing and
 * time scale. Each test tweens a local through getter and setter lambdas, or collects values in a
 * list, then steps time by hand with Play and compares. Most set a linear ease so that the
 * expected value is plain arithmetic.
 */
using System.Numerics;
using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class ValueTweenTests : TweenFixture
{
    [Fact]
    public void EachValueTypeIsHalfWayAtHalfTime()
    {
        var v2 = Vector2.Zero;
        var v3 = Vector3.Zero;
        var v4 = Vector4.Zero;
        var q = Quaternion.Identity;
        var color = Color.Black;
        var i = 0;
        Tweens.To(() => v2, v => v2 = v, new Vector2(2, 4), 1f).SetEase(Ease.Linear);
        Tweens.To(() => v3, v => v3 = v, new Vector3(2, 4, -6), 1f).SetEase(Ease.Linear);
        Tweens.To(() => v4, v => v4 = v, Vector4.One, 1f).SetEase(Ease.Linear);
        Tweens.To(() => q, v => q = v, Rotations.Euler(0, 90, 0), 1f).SetEase(Ease.Linear);
        Tweens.To(() => color, v => color = v, Color.White, 1f).SetEase(Ease.Linear);
        Tweens.To(() => i, v => i = v, 10, 1f).SetEase(Ease.Linear);
        Play(0.25f);
        Assert.Equal(3, i); // 2.5 rounds away from zero
        Play(0.25f);
        Assert.Equal(new Vector2(1, 2), v2);
        Assert.Equal(new Vector3(1, 2, -3), v3);
        Assert.Equal(new Vector4(0.5f), v4);
        // Compared as an angle from identity, half of 90 degrees, to two decimals.
        Assert.Equal(45f, Rotations.Angle(Quaternion.Identity, q), 2);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), color);
        Assert.Equal(5, i);
    }

    [Fact]
    public void QuaternionTweenTakesTheShortWay()
    {
        // From 170 to -170 degrees is 20 degrees through 180 but 340 through 0, so half way must
        // be 180; the long way would give 0.
        var q = Rotations.Euler(0, 170, 0);
        Tweens.To(() => q, v => q = v, Rotations.Euler(0, -170, 0), 1f).SetEase(Ease.Linear);
        Play(0.5f);
        Assert.True(Rotations.Angle(q, Rotations.Euler(0, 180, 0)) < 0.1f);
    }

    [Fact]
    public void StartValueIsReadWhenTheTweenFirstPlays()
    {
        var x = 0f;
        var tween = Tweens.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(1f);
        // Changed after creation but during the delay, so a start read too early would be 0. Of
        // the 1.5 s, 1 s is delay and 0.5 s is play: 4 + (10 - 4) * 0.5 = 7.
        x = 4f;
        Play(1.5f);
        Assert.Equal(4f, tween.StartValue);
        Assert.Equal(7f, x, 4);
    }

    [Fact]
    public void RelativeAddsToTheStart()
    {
        var x = 2f;
        Tweens.To(() => x, v => x = v, 3f, 1f).SetRelative();
        // No ease is set here, so just the end value 2 + 3 is checked, well past the duration.
        Play(2f);
        Assert.Equal(5f, x);
    }

    [Theory]
    [InlineData(false, 10f, 2f)]
    [InlineData(true, 12f, 2f)]
    public void FromShowsTheGivenValueAtOnceAndReturns(bool relative, float from, float end)
    {
        var x = 2f;
        // From turns the tween round: it starts at 10, or at 2 + 10 = 12 when relative, and ends
        // at the current 2. Half way is then 6 or 7.
        Tweens.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetRelative(relative).From();
        Assert.Equal(from, x);
        Play(0.5f);
        Assert.Equal((from + end) / 2f, x, 4);
        Play(1f);
        Assert.Equal(end, x);
    }

    [Fact]
    public void FromAnExplicitValue()
    {
        var x = 2f;
        // With an explicit start the end stays 10, so half way is 6 + 4 * 0.5 = 8.
        Tweens.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).From(6f);
        Assert.Equal(6f, x);
        Play(0.5f);
        Assert.Equal(8f, x, 4);
    }

    [Fact]
    public void CurveEaseShapesTheProgress()
    {
        var x = 0f;
        // Reaches the end value at half time, then holds.
        var curve = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(0.5f, 1, 2, 0), new Keyframe(1, 1));
        // Over 2 s, a step of 0.5 s is a quarter of the curve, where the slope of 2 gives 0.5 and
        // x is 5.
        Tweens.To(() => x, v => x = v, 10f, 2f).SetEase(curve);
        Play(0.5f);
        Assert.Equal(5f, x, 3);
        Play(0.5f);
        Assert.Equal(10f, x, 3);
        Play(0.5f);
        Assert.Equal(10f, x, 3);
    }

    [Fact]
    public void ValueTweenHandsOutEveryStep()
    {
        var seen = new List<float>();
        // The start value 1 is not in the expected list: the first value comes with the first
        // step.
        Tweens.Value(1f, 0f, 1f, seen.Add).SetEase(Ease.Linear);
        Play(1f, 0.25f);
        Assert.Equal(new[] { 0.75f, 0.5f, 0.25f, 0f }, seen);
    }

    [Fact]
    public void TimeScaleOfOneTweenSpeedsItUp()
    {
        var x = 0f;
        Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear).SetTimeScale(2f);
        Play(0.25f);
        Assert.Equal(0.5f, x, 5);
    }
}
