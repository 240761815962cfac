namespace Chunkshot.Engine.Audio.Synth;

/// <summary>How a sweep moves between its ends. Exponential sounds even for pitch and filter cutoffs.</summary>
public enum SweepCurve
{
    Linear,
    Exponential,
}
