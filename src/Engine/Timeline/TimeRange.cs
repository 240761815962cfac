namespace Chunkshot.Engine.Timeline;

/// <summary>A clip's place on a track: start and duration in seconds.</summary>
public readonly record struct TimeRange(float Start, float Duration)
{
    public float End => Start + Duration;
}
