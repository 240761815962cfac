/*
 * Turns normalized time into eased progress, with Evaluate choosing the curve. The power, Back and
 * Elastic families rest on one in curve: out is its mirror, 1 - in(1 - t), and in-out plays the in
 * curve at double speed and half height, then the mirror. Bounce works the other way round, from
 * its out curve. Evaluate does not clamp t, so Linear and the power curves run on outside 0..1.
 */
namespace Chunkshot.Engine.Tweening;

/// <summary>
/// Easing functions on [0, 1] with f(0) = 0 and f(1) = 1. Back takes an overshoot (default 1.70158);
/// Elastic takes an amplitude (at least 1, default 1) and a period (default 0.3, 0.45 for in-out).
/// NaN picks the default (and so does a period of 0 or less).
/// </summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;
    private const float HalfPi = MathF.PI / 2f;

    public static float Evaluate(Ease ease, float t, float overshootOrAmplitude = float.NaN, float period = float.NaN)
    {
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return InPow(t, 2);
            case Ease.OutQuad: return OutPow(t, 2);
            case Ease.InOutQuad: return InOutPow(t, 2);
            case Ease.InCubic: return InPow(t, 3);
            case Ease.OutCubic: return OutPow(t, 3);
            case Ease.InOutCubic: return InOutPow(t, 3);
            case Ease.InQuart: return InPow(t, 4);
            case Ease.OutQuart: return OutPow(t, 4);
            case Ease.InOutQuart: return InOutPow(t, 4);
            case Ease.InQuint: return InPow(t, 5);
            case Ease.OutQuint: return OutPow(t, 5);
            case Ease.InOutQuint: return InOutPow(t, 5);
            // At t = 0 the power is still 2^-10, about 0.001, so the end is pinned to keep f(0) =
            // 0.
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            // Max keeps a t slightly past 1 from giving Sqrt a negative number, which would return
            // NaN.
            case Ease.InCirc: return 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));
            case Ease.OutCirc: return MathF.Sqrt(MathF.Max(0f, 1f - (t - 1f) * (t - 1f)));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(MathF.Max(0f, 1f - 4f * t * t))) / 2f
                    : (MathF.Sqrt(MathF.Max(0f, 1f - (2f * t - 2f) * (2f * t - 2f))) + 1f) / 2f;
            case Ease.InBack: return InBack(t, Overshoot(overshootOrAmplitude));
            case Ease.OutBack: return 1f - InBack(1f - t, Overshoot(overshootOrAmplitude));
            case Ease.InOutBack:
                var s = Overshoot(overshootOrAmplitude) * 1.525f;
                // The halves meet at t = 0.5, where InBack(1) is 1 for any s and the second branch
                // gives 1 - 1 / 2 = 0.5.
                return t < 0.5f ? InBack(2f * t, s) / 2f : 1f - InBack(2f - 2f * t, s) / 2f;
            case Ease.InElastic: return InElastic(t, overshootOrAmplitude, Period(period, 0.3f));
            case Ease.OutElastic: return 1f - InElastic(1f - t, overshootOrAmplitude, Period(period, 0.3f));
            case Ease.InOutElastic:
                var p = Period(period, 0.45f);
                return t < 0.5f
                    ? InElastic(2f * t, overshootOrAmplitude, p) / 2f
                    : 1f - InElastic(2f - 2f * t, overshootOrAmplitude, p) / 2f;
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            default: return t;
        }
    }

    private static float InPow(float t, int n) => Pow(t, n);
    private static float OutPow(float t, int n) => 1f - Pow(1f - t, n);

    /// <summary>
    /// For n = 2, t = 0.25 gives 0.5 * 0.5 / 2 = 0.125, and t = 0.75 mirrors it to 0.875.
    /// </summary>
    private static float InOutPow(float t, int n) =>
        t < 0.5f ? Pow(2f * t, n) / 2f : 1f - Pow(2f - 2f * t, n) / 2f;

    /// <summary>
    /// Needs n of at least 1: the result starts at x, so n = 0 would return x instead of 1.
    /// </summary>
    private static float Pow(float x, int n)
    {
        var r = x;
        for (var i = 1; i < n; i++) r *= x;
        return r;
    }

    /// <summary>
    /// Negative while t is below s / (s + 1), about 0.63 for the default overshoot; at t = 1 the
    /// bracket is 1, so the curve ends on 1 for any s.
    /// </summary>
    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    private static float InElastic(float t, float amplitude, float period)
    {
        // The wave has only decayed to 2^-10 of its size at t = 0, so the ends are returned
        // exactly rather than computed.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        // Below 1, 1 / a would leave the domain of Asin and make the whole curve NaN.
        var a = float.IsNaN(amplitude) || amplitude < 1f ? 1f : amplitude;
        // Phase chosen so that the curve meets 1 exactly at t = 1 for any amplitude.
        var shift = period / (2f * MathF.PI) * MathF.Asin(1f / a);
        return -(a * MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * (2f * MathF.PI) / period));
    }

    /// <summary>
    /// Four parabolic arcs that join at height 1. Since n = d * d, the first reaches 1 at t = 1 /
    /// d; each later arc is centred by shifting t and has its low point at the added constant, so
    /// the dips below 1 are 1/4, 1/16 and 1/64.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    private static float Overshoot(float value) => float.IsNaN(value) ? DefaultOvershoot : value;
    /// <summary>
    /// A positive period matters because InElastic divides by it.
    /// </summary>
    private static float Period(float value, float fallback) => float.IsNaN(value) || value <= 0f ? fallback : value;
}
