namespace Chunkshot.Engine.Animation;

/// <summary>A value at a time (seconds from the start of the clip).</summary>
public readonly record struct Keyframe<T>(float Time, T Value, KeyInterpolation Interpolation = KeyInterpolation.Smooth)
    where T : struct;
