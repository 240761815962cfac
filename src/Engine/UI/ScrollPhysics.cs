namespace Chunkshot.Engine.UI;

/// <summary>The one-axis arithmetic of scroll views, in the viewport's units.</summary>
internal static class ScrollPhysics
{
    /// <summary>
    /// How far the content must move to sit where it may: its edges outside the view's, or, when it
    /// is smaller than the view, at the side its pivot names (a list pinned to its top). Zero when it
    /// is already there.
    /// </summary>
    public static float Offset(float contentMin, float contentMax, float viewMin, float viewMax, float pivot)
    {
        var spare = viewMax - viewMin - (contentMax - contentMin);
        if (spare > 0f)
        {
            contentMin -= spare * pivot;
            contentMax += spare * (1f - pivot);
        }
        if (contentMin > viewMin + 1e-3f) return viewMin - contentMin;
        if (contentMax < viewMax - 1e-3f) return viewMax - contentMax;
        return 0f;
    }

    /// <summary>
    /// The part of <paramref name="offset"/> the finger cannot pull: beyond an end the content follows
    /// less and less and never gets further than <paramref name="reach"/> past it.
    /// </summary>
    public static float Resist(float offset, float reach)
    {
        if (offset == 0f || reach <= 0f) return offset;
        var a = MathF.Abs(offset);
        return offset * a / (reach + a);
    }

    /// <summary>A critically damped spring towards <paramref name="target"/> that settles in about <paramref name="time"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float time, float dt)
    {
        time = MathF.Max(1e-4f, time);
        var omega = 2f / time;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        return target + (change + temp) * decay;
    }

    /// <summary>Where the content's low edge is, 0 at the low end of its travel and 1 at the high end.</summary>
    public static float Normalized(float contentMin, float contentMax, float viewMin, float viewMax)
    {
        var travel = contentMax - contentMin - (viewMax - viewMin);
        if (travel <= 1e-3f) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / travel;
    }
}
