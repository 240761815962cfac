using Chunkshot.Engine.Audio.Synth;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>Short-hands for the layers the game's sounds are made of.</summary>
internal static class Voice
{
    public static Layer Tone(Waveform waveform, float hz) => Layer.Tone(waveform, Sweep.Constant(hz));

    /// <summary>A pitch glide from one frequency to another over the given seconds.</summary>
    public static Layer Glide(Waveform waveform, float from, float to, float seconds) =>
        Layer.Tone(waveform, Sweep.Exponential(from, to, seconds));

    public static Layer Noise(int seed) => Layer.WhiteNoise(seed);

    /// <summary>Noise kept between two cutoffs (a band): 0 leaves that side open.</summary>
    public static Layer Band(int seed, float highPass, float lowPass) =>
        Layer.WhiteNoise(seed) with { HighPass = highPass, LowPass = lowPass > 0f ? Sweep.Constant(lowPass) : null };

    /// <summary>A hit: near-instant attack and a decay to silence.</summary>
    public static Envelope Hit(float decay, float curve = 3f) => Envelope.Percussive(0.001f, decay, curve);

    /// <summary>A held sound: attack, then held near full level, then released.</summary>
    public static Envelope Held(float attack, float hold, float release, float sustain = 0.8f) =>
        Envelope.Note(attack, 0.06f, sustain, release, hold);

    /// <summary>Frequency of a note name such as "C5".</summary>
    public static float Hz(string note) => Note.Frequency(Note.Parse(note));
}
