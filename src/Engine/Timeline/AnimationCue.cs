namespace Chunkshot.Engine.Timeline;

/// <summary>
/// A state played on an animation track from Start for Duration seconds. StateLength is the state's own
/// length, used to say where in it a late entry lands (0: the cue's duration).
/// </summary>
public readonly record struct AnimationCue(float Start, float Duration, string StateName, float FadeSeconds = 0f, float StateLength = 0f)
{
    public float End => Start + Duration;
}
