namespace Chunkshot.Engine.Curves;

/// <summary>The value between two neighbouring keys: cubic Hermite, or a cubic Bézier when a side is weighted.</summary>
internal static class CurveSegment
{
    private const int NewtonIterations = 8;
    private const int BisectionIterations = 40;
    private const float Tolerance = 1e-6f;

    public static float Evaluate(in Keyframe a, in Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        if (span <= 0f) return a.Value;
        // An infinite tangent on either side means "jump at the next key": hold the left value.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;

        var u = Math.Clamp((time - a.Time) / span, 0f, 1f);
        var m0 = a.OutTangent * span;
        var m1 = b.InTangent * span;
        var outWeighted = (a.WeightedMode & WeightedMode.Out) != 0;
        var inWeighted = (b.WeightedMode & WeightedMode.In) != 0;
        if (!outWeighted && !inWeighted) return Hermite(a.Value, m0, b.Value, m1, u);

        var w0 = outWeighted ? Math.Clamp(a.OutWeight, 0f, 1f) : Keyframe.DefaultWeight;
        var w1 = inWeighted ? Math.Clamp(b.InWeight, 0f, 1f) : Keyframe.DefaultWeight;
        // Control points in units of the span: x runs 0, w0, 1 - w1, 1; y follows the tangents.
        var s = SolveParameter(w0, 1f - w1, u);
        return Bezier(a.Value, a.Value + w0 * m0, b.Value - w1 * m1, b.Value, s);
    }

    private static float Hermite(float p0, float m0, float p1, float m1, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * p0 + (u3 - 2f * u2 + u) * m0
             + (-2f * u3 + 3f * u2) * p1 + (u3 - u2) * m1;
    }

    private static float Bezier(float p0, float p1, float p2, float p3, float s)
    {
        var r = 1f - s;
        return r * r * r * p0 + 3f * r * r * s * p1 + 3f * r * s * s * p2 + s * s * s * p3;
    }

    private static float BezierSlope(float p1, float p2, float s)
    {
        // Derivative of the x curve whose end points are 0 and 1.
        var r = 1f - s;
        return 3f * r * r * p1 + 6f * r * s * (p2 - p1) + 3f * s * s * (1f - p2);
    }

    /// <summary>The curve parameter whose x is u; x is monotonic because both inner x lie in [0, 1].</summary>
    private static float SolveParameter(float x1, float x2, float u)
    {
        var s = u;
        for (var i = 0; i < NewtonIterations; i++)
        {
            var err = Bezier(0f, x1, x2, 1f, s) - u;
            if (MathF.Abs(err) < Tolerance) return s;
            var slope = BezierSlope(x1, x2, s);
            if (MathF.Abs(slope) < 1e-6f) break;
            var next = s - err / slope;
            if (next < 0f || next > 1f) break;
            s = next;
        }
        float lo = 0f, hi = 1f;
        for (var i = 0; i < BisectionIterations; i++)
        {
            s = 0.5f * (lo + hi);
            var x = Bezier(0f, x1, x2, 1f, s);
            if (MathF.Abs(x - u) < Tolerance) break;
            if (x < u) lo = s; else hi = s;
        }
        return s;
    }
}
