/*
 * Tests the easing curves as pure functions of a time from 0 to 1. General rules come first, end
 * points for each ease and symmetry within each In, Out and InOut family, followed by
 * hand-computed values and the curves that leave the 0 to 1 range.
 */
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Reads the cases from the enum, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void StartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Theory]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.InQuart)]
    [InlineData(Ease.InQuint)]
    [InlineData(Ease.InExpo)]
    [InlineData(Ease.InCirc)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.InElastic)]
    [InlineData(Ease.InBounce)]
    public void OutMirrorsInAndInOutIsPointSymmetric(Ease inEase)
    {
        // Relies on the enum listing each family in the order In, Out, InOut. Reordering the
        // members would pair the wrong curves here.
        var outEase = inEase + 1;
        var inOut = inEase + 2;
        Assert.Equal(0.5f, Easing.Evaluate(inOut, 0.5f), 4);
        for (var t = 0f; t <= 1f; t += 0.05f)
        {
            Assert.Equal(1f - Easing.Evaluate(inEase, 1f - t), Easing.Evaluate(outEase, t), 1e-4f);
            Assert.Equal(1f - Easing.Evaluate(inOut, 1f - t), Easing.Evaluate(inOut, t), 1e-4f);
        }
    }

    /// <summary>
    /// The numbers follow from the usual formulas. OutCubic at 0.5 is 1 - 0.5^3 = 0.875, InOutQuart
    /// at 0.25 is 8 * 0.25^4 = 0.03125, and InExpo at 0.9 is 2^(9 - 10) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void KnownValues(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void BackAndElasticOvershoot()
    {
        // Both start on the far side of the limit they are tested against, so only sampled values
        // can satisfy the checks.
        var minBack = 1f;
        var maxElastic = 0f;
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            minBack = MathF.Min(minBack, Easing.Evaluate(Ease.InBack, t));
            maxElastic = MathF.Max(maxElastic, Easing.Evaluate(Ease.OutElastic, t));
        }
        Assert.InRange(minBack, -0.11f, -0.09f);
        Assert.True(maxElastic > 1.2f);
        // A bigger overshoot dips further.
        Assert.True(Easing.Evaluate(Ease.InBack, 0.4f, 3f) < Easing.Evaluate(Ease.InBack, 0.4f));
    }
}
