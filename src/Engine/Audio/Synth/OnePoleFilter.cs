namespace Chunkshot.Engine.Audio.Synth;

/// <summary>
/// A one-pole filter (6 dB per octave): gentle, never rings, and cheap enough to retune every few
/// samples for a cutoff sweep. The high-pass output is the input minus the low-pass one.
/// </summary>
public struct OnePoleFilter
{
    private float _state;
    private float _coefficient;

    public OnePoleFilter(float cutoffHz, float sampleRate)
    {
        _state = 0f;
        _coefficient = Coefficient(cutoffHz, sampleRate);
    }

    public void SetCutoff(float cutoffHz, float sampleRate) => _coefficient = Coefficient(cutoffHz, sampleRate);

    public float LowPass(float x)
    {
        _state += _coefficient * (x - _state);
        return _state;
    }

    public float HighPass(float x) => x - LowPass(x);

    public static float Coefficient(float cutoffHz, float sampleRate)
        => cutoffHz <= 0f ? 0f : 1f - MathF.Exp(-2f * MathF.PI * MathF.Min(cutoffHz, sampleRate * 0.49f) / sampleRate);
}
