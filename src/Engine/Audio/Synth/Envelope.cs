namespace Chunkshot.Engine.Audio.Synth;

/// <summary>
/// An ADSR envelope. The note is held for Hold seconds (at least attack plus decay), then released.
/// Curve shapes decay and release: 1 is a straight line, higher values drop fast and leave a soft tail,
/// which is what makes percussive sounds punchy.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release, float Hold = 0f, float Curve = 1f)
{
    /// <summary>A hit: a quick rise and a decay to silence.</summary>
    public static Envelope Percussive(float attack, float decay, float curve = 3f) => new(attack, decay, 0f, 0f, 0f, curve);

    /// <summary>A held note of the given length with its release after it.</summary>
    public static Envelope Note(float attack, float decay, float sustain, float release, float hold, float curve = 2f)
        => new(attack, decay, sustain, release, hold, curve);

    /// <summary>When the release starts.</summary>
    public float GateTime => MathF.Max(Hold, Attack + Decay);

    /// <summary>Seconds until the envelope is silent for good.</summary>
    public float Length => GateTime + Release;

    public float LevelAt(float time)
    {
        if (time < 0f) return 0f;
        float gate = GateTime;
        if (time < gate) return HeldLevel(time);
        if (Release <= 0f) return 0f;
        float u = (time - gate) / Release;
        return u >= 1f ? 0f : HeldLevel(gate) * Shape(1f - u);
    }

    private float HeldLevel(float time)
    {
        if (time < Attack) return time / Attack;
        float t = time - Attack;
        if (Decay <= 0f || t >= Decay) return Sustain;
        return Sustain + (1f - Sustain) * Shape(1f - t / Decay);
    }

    private float Shape(float remaining) => Curve == 1f ? remaining : MathF.Pow(remaining, Curve);
}
