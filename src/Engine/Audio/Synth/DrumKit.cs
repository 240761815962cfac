/*
 * Renders a hit afresh on each call by summing layers in a SoundBuilder, fading the edges and
 * scaling the peak to -1 dB (about 0.89), with fixed noise seeds so that equal sample rates give
 * equal samples.
 */
namespace Chunkshot.Engine.Audio.Synth;

/// <summary>Short synthesised drum hits, as raw mono samples ready to be mixed into loops.</summary>
public static class DrumKit
{
    /// <summary>
    /// The body lasts 0.321 s (attack plus decay); a decay that outran the 0.35 s buffer would be
    /// cut off.
    /// </summary>
    public static float[] Kick(int sampleRate = SoundBuilder.DefaultSampleRate)
        => new SoundBuilder(0.35f, sampleRate)
            .Add(Layer.Tone(Waveform.Sine, Sweep.Exponential(160f, 45f, 0.12f)) with { Envelope = Envelope.Percussive(0.001f, 0.32f, 2.5f) })
            .Add(Layer.WhiteNoise(3) with { Envelope = Envelope.Percussive(0.0005f, 0.012f), LowPass = Sweep.Constant(3000f), Gain = 0.3f })
            .FadeEdges().Normalize(-1f).ToArray();

    /// <summary>
    /// Gains 0.6 and 0.9 set only the tone-to-noise balance, since Normalize rescales the sum.
    /// </summary>
    public static float[] Snare(int sampleRate = SoundBuilder.DefaultSampleRate)
        => new SoundBuilder(0.25f, sampleRate)
            .Add(Layer.Tone(Waveform.Triangle, Sweep.Exponential(200f, 160f, 0.05f)) with { Envelope = Envelope.Percussive(0.001f, 0.08f), Gain = 0.6f })
            .Add(Layer.WhiteNoise(5) with { Envelope = Envelope.Percussive(0.001f, 0.18f), LowPass = Sweep.Constant(7000f), HighPass = 1200f, Gain = 0.9f })
            .FadeEdges().Normalize(-1f).ToArray();

    /// <summary>
    /// The envelope ends at 45.5 ms, so the closing 5 ms fade of the 60 ms buffer meets only
    /// silence.
    /// </summary>
    public static float[] HiHat(int sampleRate = SoundBuilder.DefaultSampleRate)
        => new SoundBuilder(0.06f, sampleRate)
            .Add(Layer.WhiteNoise(9) with { Envelope = Envelope.Percussive(0.0005f, 0.045f), HighPass = 7000f })
            .FadeEdges().Normalize(-1f).ToArray();
}
