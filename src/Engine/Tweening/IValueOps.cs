namespace Chunkshot.Engine.Tweening;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
internal interface IValueOps<T>
{
    /// <summary>Unclamped: eases that overshoot pass t outside [0, 1].</summary>
    T Lerp(T a, T b, float t);

    /// <summary>Start plus a relative amount.</summary>
    T Add(T a, T b);

    /// <summary>Where an incremental loop starts after the given number of loops: for values that add up
    /// along a line, the unclamped lerp.</summary>
    T Extrapolate(T start, T end, int loops) => Lerp(start, end, loops);
}
