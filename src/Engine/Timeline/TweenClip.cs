namespace Chunkshot.Engine.Timeline;

/// <summary>
/// Moves a transform from one pose to another over a clip. Ease maps 0..1 time to 0..1 progress (null:
/// linear). World poses set position and rotation in world space; scale is always local.
/// </summary>
public readonly record struct TweenClip(
    float Start,
    float Duration,
    TransformPose From,
    TransformPose To,
    TweenChannels Channels = TweenChannels.All,
    Func<float, float>? Ease = null,
    bool World = false)
{
    public float End => Start + Duration;
}
