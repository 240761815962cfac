/*
 * Tests the building blocks of the synth one by one: oscillators, envelopes, sweeps, the Dsp
 * buffer functions, SoundBuilder and note names. Render turns an oscillator into a plain sample
 * array, which the tests then measure by zero crossings, peak, RMS or mean. Most expected values
 * follow from simple formulas, so tolerances cover rounding and filter behaviour. Dsp functions
 * change the array they are given, so a test that needs the earlier state has to keep a copy.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;

namespace Chunkshot.Engine.Tests.Audio.Synth;

public sealed class SynthPartsTests
{
    private const int Rate = 44100;

    private static float[] Render(Waveform w, float hz, float seconds = 1f, int seed = 1)
    {
        var osc = new Oscillator(w, seed);
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++) s[i] = osc.Next(hz, Rate);
        return s;
    }

    /// <summary>
    /// Counts steps from below zero to zero or above, one per cycle. A wave that starts at zero has
    /// no negative sample before its first rise, so the count can be one short of the frequency
    /// over a second.
    /// </summary>
    private static int RisingZeroCrossings(float[] s)
    {
        int n = 0;
        for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0f && s[i] >= 0f) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 441f)]
    [InlineData(Waveform.Square, 441f)]
    [InlineData(Waveform.Saw, 220f)]
    [InlineData(Waveform.Triangle, 1000f)]
    public void Oscillators_run_at_their_frequency_within_full_scale(Waveform w, float hz)
    {
        var s = Render(w, hz);

        Assert.InRange(RisingZeroCrossings(s), hz - 1, hz + 1);
        // The upper bound leaves room for a small overshoot at the edges of a wave.
        Assert.InRange(Dsp.Peak(s), 0.9f, 1.1f);
    }

    [Fact]
    public void Block_filled_oscillators_match_sample_by_sample_ones()
    {
        foreach (var w in Enum.GetValues<Waveform>())
        {
            var one = new Oscillator(w, 4);
            var block = new Oscillator(w, 4);
            var filled = new float[300];
            block.Fill(filled, 0.01f, 0.0001f);
            float cycles = 0.01f;
            // Adds the step in single precision, as Fill must do too, because the comparison is
            // exact. The frequency runs from 0.01 to about 0.04 cycles per sample, and equal seeds
            // make the noise waveform comparable.
            for (int i = 0; i < filled.Length; i++, cycles += 0.0001f)
                Assert.Equal(one.NextCycles(cycles), filled[i]);
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    [InlineData(0.1f)]
    public void Pulses_of_any_duty_stay_centred(float duty)
    {
        var osc = new Oscillator(Waveform.Square, duty: duty);
        var s = new float[Rate];
        for (int i = 0; i < s.Length; i++) s[i] = osc.Next(441f, Rate);

        // A plain pulse between -1 and 1 with duty 0.25 would average 0.25 - 0.75 = -0.5. The
        // oscillator has to shift that offset away and still keep the full swing of 2.
        Assert.InRange(s.Average(), -0.01f, 0.01f);
        Assert.Equal(2f, s.Max() - s.Min(), 0.2f);
    }

    [Fact]
    public void Noise_follows_its_seed()
    {
        var a = Render(Waveform.Noise, 0f, 0.1f, seed: 7);
        var b = Render(Waveform.Noise, 0f, 0.1f, seed: 7);
        var c = Render(Waveform.Noise, 0f, 0.1f, seed: 8);

        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
        Assert.InRange(a.Average(), -0.05f, 0.05f);
        Assert.InRange(Dsp.Rms(a), 0.5f, 0.65f); // uniform noise: 1/sqrt(3)
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.005f, 0.5f)]   // halfway up the attack
    [InlineData(0.01f, 1f)]      // top
    [InlineData(0.06f, 0.75f)]   // halfway down a linear decay to 0.5
    [InlineData(0.2f, 0.5f)]     // sustained
    [InlineData(0.5f, 0.25f)]    // halfway through the release
    [InlineData(0.7f, 0f)]
    public void Adsr_levels(float t, float level)
    {
        // Hold counts from the start of the note and includes attack and decay, so the release
        // starts at 0.4 and the length is 0.4 + 0.2 = 0.6. At 0.06 the decay is half done: 1 - 0.5
        // * 0.5 = 0.75.
        var env = new Envelope(Attack: 0.01f, Decay: 0.1f, Sustain: 0.5f, Release: 0.2f, Hold: 0.4f, Curve: 1f);

        Assert.Equal(level, env.LevelAt(t), 0.0001f);
        Assert.Equal(0.6f, env.Length, 0.0001f);
    }

    [Fact]
    public void Exponential_sweep_passes_the_geometric_middle()
    {
        var sweep = Sweep.Exponential(1000f, 100f, 1f);

        // Halfway in time gives sqrt(1000 * 100) = 316.23 Hz, where the linear sweep gives the
        // plain average of 550. Past its duration a sweep holds the end value.
        Assert.Equal(316.23f, sweep.At(0.5f), 0.01f);
        Assert.Equal(100f, sweep.At(5f));
        Assert.Equal(550f, Sweep.Linear(1000f, 100f, 1f).At(0.5f), 0.001f);
    }

    [Fact]
    public void Low_pass_keeps_lows_and_high_pass_keeps_highs()
    {
        float Through(bool low, float hz)
        {
            var s = Render(Waveform.Sine, hz, 0.2f);
            if (low) Dsp.LowPass(s, 500f, Rate); else Dsp.HighPass(s, 500f, Rate);
            // Skips the first 2000 of 8820 samples, so the filter's settling at the start does not
            // count towards the level.
            return Dsp.Rms(s.AsSpan(2000));
        }

        Assert.True(Through(low: true, 100f) > 4 * Through(low: true, 8000f));
        Assert.True(Through(low: false, 8000f) > 4 * Through(low: false, 100f));
    }

    [Fact]
    public void Mix_with_wrap_continues_at_the_start()
    {
        var dst = new float[5];
        Dsp.Mix(dst, new float[] { 1, 2, 3 }, gain: 2f, offset: 3, wrap: true);
        // Samples land at 3 and 4, and the third wraps to index 0 as 3 * 2 = 6. Without wrap,
        // below, it is dropped.
        Assert.Equal(new float[] { 6, 0, 0, 2, 4 }, dst);

        var clipped = new float[5];
        Dsp.Mix(clipped, new float[] { 1, 2, 3 }, offset: 3);
        Assert.Equal(new float[] { 0, 0, 0, 1, 2 }, clipped);
    }

    [Fact]
    public void A_builder_that_goes_on_after_a_build_leaves_the_built_clip_as_it_was()
    {
        // The builder is shared by all steps, so each one works on the result of those before it.
        var builder = new SoundBuilder(0.02f).Add(Layer.Tone(Waveform.Saw, Sweep.Constant(440f)) with { Envelope = Envelope.Percussive(0.001f, 0.019f) });
        // Every way a builder changes its samples, each right after a build.
        Action[] steps =
        [
            () => builder.Add(Layer.WhiteNoise(3) with { Envelope = Envelope.Percussive(0.001f, 0.005f) }),
            () => builder.Mix([0.5f, 0.5f], 1f, 0f),
            () => builder.LowPass(2000f), () => builder.HighPass(100f), () => builder.SoftClip(3f),
            () => builder.FadeEdges(0.005f, 0.005f), () => builder.BalanceRms(-20f), () => builder.Normalize(-1f),
            () => builder.Samples[0] = 0.123f,
        ];
        for (int i = 0; i < steps.Length; i++)
        {
            var clip = builder.Build($"Step{i}");
            // Copied before the step runs, since a clip sharing its array with the builder would
            // change along with it.
            var kept = clip.Samples.ToArray();
            steps[i]();
            Assert.Equal(kept, clip.Samples.ToArray());
            // Proves that the step really changed the builder; a step without effect would let the
            // check above pass for nothing.
            Assert.NotEqual(kept, builder.Samples.ToArray());
        }
    }

    [Fact]
    public void Soft_clip_rounds_peaks_but_keeps_full_scale_and_sign()
    {
        var s = new[] { -1f, -0.2f, 0f, 0.2f, 1f };
        Dsp.SoftClip(s, 2f);

        Assert.Equal(new[] { -1f, 1f }, new[] { s[0], s[4] });
        Assert.True(s[3] > 0.2f && s[3] < 1f);
        Assert.Equal(-s[1], s[3]);
    }

    [Fact]
    public void Rms_balance_reaches_the_target_and_keeps_peaks_under_the_ceiling()
    {
        var quiet = Render(Waveform.Sine, 200f, 0.5f);
        Dsp.Scale(quiet, 0.01f);
        Dsp.BalanceRms(quiet, -12f, -3f);
        // A sine peaks about 3 dB above its RMS, so -12 dB RMS puts the peak near -9 dB and the -3
        // dB ceiling does not interfere.
        Assert.Equal(-12f, Decibels.FromLinear(Dsp.Rms(quiet)), 0.1f);
        Assert.True(Dsp.Peak(quiet) <= Decibels.ToLinear(-3f) + 1e-6f);

        var spiky = new float[1000];
        // One full sample in 1000 has an RMS of about -30 dB. Reaching -12 would need 18 dB of
        // gain, so the ceiling decides and the peak stops at -3 dB.
        spiky[10] = 1f;
        Dsp.BalanceRms(spiky, -12f, -3f); // one click cannot reach the RMS without passing the ceiling
        Assert.Equal(-3f, Decibels.FromLinear(Dsp.Peak(spiky)), 0.01f);
    }

    /// <summary>
    /// The number is (octave + 1) * 12 plus the semitone above C: F#3 is 48 + 6 = 54 and Bb2 is 36
    /// + 10 = 46. In C-1 the minus belongs to the octave.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("C-1", 0)]
    public void Note_names(string name, int midi)
    {
        Assert.Equal(midi, Note.Parse(name));
    }

    [Fact]
    public void Note_frequencies_and_bad_names()
    {
        Assert.Equal(440f, Note.Frequency(69), 0.001f);
        // Middle C lies nine semitones below A4: 440 * 2^(-9/12) = 261.63.
        Assert.Equal(261.63f, Note.Frequency(60), 0.01f);
        Assert.Throws<FormatException>(() => Note.Parse("H2"));
        Assert.Throws<FormatException>(() => Note.Parse("C"));
    }
}
