namespace Chunkshot.Game.Core.Feedback;

/// <summary>One haptic the game asked for; a <see cref="Duration"/> of 0 is a transient tick.</summary>
public readonly record struct HapticRequest(float Intensity, float Sharpness, float Duration)
{
    public bool IsTransient => Duration <= 0f;
}
