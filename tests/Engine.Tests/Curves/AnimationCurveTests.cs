/*
 * Checks curve evaluation against values worked out by hand from the Hermite and Bezier formulas,
 * and the rules for editing keys. Most tests build a small curve and compare Evaluate at chosen
 * times: inside a segment, on a key, and beyond the ends, where the wrap modes map the time back
 * into range. The rest cover sorted keys, the factory curves and evaluation without allocation.
 */
using Chunkshot.Engine.Curves;

namespace Chunkshot.Engine.Tests.Curves;

public class AnimationCurveTests
{
    // Flat keys (0, 0), (1, 2), (3, 1): the Hermite midpoint of flat keys is their average, and at a
    // fraction u of a segment the blend is 3u^2 - 2u^3.
    private static AnimationCurve Hill(WrapMode pre, WrapMode post) =>
        new(new Keyframe(0, 0), new Keyframe(1, 2), new Keyframe(3, 1)) { PreWrapMode = pre, PostWrapMode = post };

    /// <summary>
    /// At u = 0.75 the blend is 1.6875 - 0.84375 = 0.84375, and the value falls by that much from 2
    /// toward 1.
    /// </summary>
    private const float ThreeQuarters = 2f - 0.84375f; // segment (1,2)->(3,1) at u = 0.75

    /// <summary>
    /// The curve spans 0 to 3. Loop shifts by whole spans, so -3.5 becomes 2.5. PingPong mirrors
    /// every second span, so 3.5 becomes 2.5 and 5.5 becomes 0.5. The other modes hold the value of
    /// the nearest end key, 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Default, 0.5f, 1f)]
    [InlineData(WrapMode.Default, 2f, 1.5f)]
    [InlineData(WrapMode.Default, 2.5f, ThreeQuarters)]
    [InlineData(WrapMode.Default, 1f, 2f)]
    [InlineData(WrapMode.Default, 3.5f, 1f)]
    [InlineData(WrapMode.Default, -0.5f, 0f)]
    [InlineData(WrapMode.Once, 7f, 1f)]
    [InlineData(WrapMode.ClampForever, -7f, 0f)]
    [InlineData(WrapMode.Loop, 3.5f, 1f)]
    [InlineData(WrapMode.Loop, 5f, 1.5f)]
    [InlineData(WrapMode.Loop, -0.5f, ThreeQuarters)]
    [InlineData(WrapMode.Loop, -3.5f, ThreeQuarters)]
    [InlineData(WrapMode.PingPong, 3.5f, ThreeQuarters)]
    [InlineData(WrapMode.PingPong, 5.5f, 1f)]
    [InlineData(WrapMode.PingPong, 6.5f, 1f)]
    [InlineData(WrapMode.PingPong, -0.5f, 1f)]
    [InlineData(WrapMode.PingPong, -2f, 1.5f)]
    public void WrapModesOnBothSides(WrapMode mode, float time, float expected) =>
        Assert.Equal(expected, Hill(mode, mode).Evaluate(time), 4);

    [Fact]
    public void PreAndPostWrapAreIndependent()
    {
        var curve = Hill(WrapMode.Loop, WrapMode.Default);
        // Looping before the start maps -0.5 to 2.5; holding the first key would give 0.
        Assert.Equal(ThreeQuarters, curve.Evaluate(-0.5f), 4);
        Assert.Equal(1f, curve.Evaluate(3.5f), 4);
    }

    [Theory]
    // Tangents are slopes per second: over a 2 s segment an out tangent of 4 is a Hermite m0 of 8, which
    // adds m0 * (u^3 - 2u^2 + u) = 8 * 0.125 at the middle.
    [InlineData(4f, 0f, 2f, 0f, 1f, 1f)]
    [InlineData(4f, 0f, 1f, 0f, 0.5f, 0.5f)]
    // Tangents equal to the slope reproduce the line.
    [InlineData(2f, 2f, 2f, 4f, 0.5f, 1f)]
    [InlineData(2f, 2f, 2f, 4f, 1.5f, 3f)]
    public void TangentsAreScaledByTheSegmentLength(float outTangent, float inTangent, float t1, float v1, float time, float expected)
    {
        // The arguments are time, value, in tangent and out tangent. The two zeros face away from
        // the segment and play no part in it.
        var curve = new AnimationCurve(new Keyframe(0, 0, 0, outTangent), new Keyframe(t1, v1, inTangent, 0));
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0.999f, 1f)]
    [InlineData(1f, 3f)]
    [InlineData(1.5f, 3f)]
    public void InfiniteTangentHoldsTheLeftValue(float time, float expected)
    {
        // An infinite tangent on either side of a segment makes it a step, whatever its sign: the
        // left value holds up to 0.999, and time 1 already reads the next key.
        var outStep = new AnimationCurve(new Keyframe(0, 1, 0, float.PositiveInfinity), new Keyframe(1, 3), new Keyframe(2, 3));
        var inStep = new AnimationCurve(new Keyframe(0, 1), new Keyframe(1, 3, float.NegativeInfinity, 0), new Keyframe(2, 3));
        Assert.Equal(expected, outStep.Evaluate(time), 5);
        Assert.Equal(expected, inStep.Evaluate(time), 5);
    }

    [Fact]
    public void WeightedKeysFollowTheBezierForm()
    {
        // Flat ends, out weight 1 and in weight 0: x(s) = 3s(1-s) + s^3 and y(s) = 3(1-s)s^2 + s^3,
        // so at s = 0.5 the curve passes (0.875, 0.5); unweighted it would be at 0.957 there.
        var a = new Keyframe(0, 0, 0, 0, 0, 1) { WeightedMode = WeightedMode.Out };
        // The last two arguments are the in and out weights; the mode flag decides which of them
        // is used.
        var b = new Keyframe(1, 1, 0, 0, 0, 0) { WeightedMode = WeightedMode.In };
        var weighted = new AnimationCurve(a, b);
        // A weighted segment is no longer a direct function of time: s has to be found from x(s) =
        // 0.875 before y can be read.
        Assert.Equal(0.5f, weighted.Evaluate(0.875f), 4);
        Assert.Equal(0.9570f, new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 1)).Evaluate(0.875f), 3);
        // Only the flagged sides count: without the flags the weights are ignored.
        a.WeightedMode = WeightedMode.None;
        b.WeightedMode = WeightedMode.None;
        Assert.Equal(0.9570f, new AnimationCurve(a, b).Evaluate(0.875f), 3);
    }

    [Fact]
    public void WeightsOfOneThirdMatchTheUnweightedCurve()
    {
        var a = new Keyframe(0, 1, 0, 2.5f) { WeightedMode = WeightedMode.Both };
        var b = new Keyframe(2, -1, -1.5f, 0) { WeightedMode = WeightedMode.Both };
        // No weights are passed, so the keys rely on a default of one third. Handles at thirds
        // make x(s) run evenly, here x = 2s, and the Bezier form becomes the Hermite one.
        var weighted = new AnimationCurve(a, b);
        var plain = new AnimationCurve(new Keyframe(0, 1, 0, 2.5f), new Keyframe(2, -1, -1.5f, 0));
        for (var t = 0f; t <= 2f; t += 0.1f)
            Assert.Equal(plain.Evaluate(t), weighted.Evaluate(t), 1e-4f);
    }

    [Fact]
    public void KeysStaySortedThroughAddMoveAndRemove()
    {
        var curve = new AnimationCurve();
        // A curve without keys gives 0.
        Assert.Equal(0f, curve.Evaluate(1f));
        // AddKey returns the index where the key lands: time 0 goes in front of 2, and time 1
        // between them.
        Assert.Equal(0, curve.AddKey(2f, 20f));
        Assert.Equal(0, curve.AddKey(0f, 0f));
        Assert.Equal(1, curve.AddKey(1f, 10f));
        // A time already taken is refused with -1, and the old key keeps its value of 10.
        Assert.Equal(-1, curve.AddKey(1f, 99f));
        Assert.Equal(3, curve.Length);
        Assert.Equal(new[] { 0f, 1f, 2f }, curve.Keys.Select(k => k.Time));

        // The key moved from 0 to 3 passes the other two, so its new index is 2. Callers must use
        // the returned index, as the old one now names another key.
        Assert.Equal(2, curve.MoveKey(0, new Keyframe(3f, 30f)));
        Assert.Equal(new[] { 1f, 2f, 3f }, curve.Keys.Select(k => k.Time));
        // Moving onto another key's time is refused too, and the key stays where it was.
        Assert.Equal(-1, curve.MoveKey(0, new Keyframe(2f, 5f)));
        Assert.Equal(10f, curve[0].Value);

        curve.RemoveKey(1);
        Assert.Equal(new[] { 1f, 3f }, curve.Keys.Select(k => k.Time));
        // One key is left, (3, 30), and a single key gives its value at any time.
        curve.RemoveKey(0);
        Assert.Equal(30f, curve.Evaluate(-5f));
    }

    [Fact]
    public void FactoryCurves()
    {
        Assert.Equal(3f, AnimationCurve.Linear(1, 2, 3, 4).Evaluate(2f), 5);
        // With u = 0.25 the ease is 3/16 - 2/64 = 0.15625.
        Assert.Equal(0.15625f, AnimationCurve.EaseInOut(0, 0, 1, 1).Evaluate(0.25f), 5);
        Assert.Equal(5f, AnimationCurve.Constant(0, 1, 5).Evaluate(0.3f), 5);
        // The constructor sorts keys given out of order.
        Assert.Equal(new[] { 0f, 4f }, new AnimationCurve(new Keyframe(4, 1), new Keyframe(0, 0)).Keys.Select(k => k.Time));
    }

    [Fact]
    public void EvaluationAllocatesNothing()
    {
        var curve = Hill(WrapMode.PingPong, WrapMode.Loop);
        // The weighted key makes the last segment, from 3 to 5, take the weighted path, so that is
        // covered by the allocation check as well.
        curve.AddKey(new Keyframe(5, 0, 0, 0, 0.2f, 0.8f) { WeightedMode = WeightedMode.Both });
        var sum = 0f;
        Assert.Equal(0, SteadyAllocation.Bytes(() => sum += Sweep(curve)));
        // A single NaN or infinite result would carry through the sum and fail here.
        Assert.True(float.IsFinite(sum));
    }

    private static float Sweep(AnimationCurve curve)
    {
        var sum = 0f;
        // Going from -10 to 10 over keys from 0 to 5 covers both wrap modes and every segment, in
        // about 2000 calls.
        for (var t = -10f; t < 10f; t += 0.01f) sum += curve.Evaluate(t);
        return sum;
    }
}
