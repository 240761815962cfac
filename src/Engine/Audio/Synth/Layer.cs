namespace Chunkshot.Engine.Audio.Synth;

/// <summary>
/// One voice of a synthesised sound: an oscillator with a pitch sweep, shaped by an envelope and
/// optional filters, starting at a time within the sound.
/// </summary>
public sealed record Layer(Waveform Waveform)
{
    /// <summary>A tone of the waveform along a pitch sweep.</summary>
    public static Layer Tone(Waveform waveform, Sweep frequency) => new(waveform) { Frequency = frequency };

    /// <summary>Seeded white noise; give it a LowPass or HighPass to colour it.</summary>
    public static Layer WhiteNoise(int seed) => new(Waveform.Noise) { Frequency = Sweep.Constant(0f), Seed = seed };

    /// <summary>Pitch in Hz over time (noise: the rate of new random values; 0 for white noise).</summary>
    public Sweep Frequency { get; init; } = Sweep.Constant(440f);
    public Envelope Envelope { get; init; } = Envelope.Percussive(0.002f, 0.2f);
    public float Gain { get; init; } = 1f;
    /// <summary>Seconds into the sound where this layer begins.</summary>
    public float Start { get; init; }
    /// <summary>Low-pass cutoff in Hz over time; none leaves the layer unfiltered.</summary>
    public Sweep? LowPass { get; init; }
    /// <summary>High-pass cutoff in Hz; 0 is off.</summary>
    public float HighPass { get; init; }
    /// <summary>Share of the period a square wave spends high.</summary>
    public float Duty { get; init; } = 0.5f;
    public int Seed { get; init; } = 1;

    /// <summary>Samples this layer spans from its start.</summary>
    public int SampleCount(int sampleRate) => (int)MathF.Ceiling(Envelope.Length * sampleRate);

    /// <summary>The layer alone, from its own start, in a new buffer.</summary>
    public float[] Render(int sampleRate)
    {
        var samples = new float[SampleCount(sampleRate)];
        RenderInto(samples, sampleRate);
        return samples;
    }

    /// <summary>Renders the layer (without its start offset) added into the buffer.</summary>
    public void RenderInto(Span<float> buffer, int sampleRate)
    {
        // envelope, pitch and cutoff move per block of samples, straight in between: inaudible, and no pow per sample
        const int Block = 16;
        var osc = new Oscillator(Waveform, Seed, Duty);
        var low = new OnePoleFilter(LowPass?.Start ?? 0f, sampleRate);
        var high = new OnePoleFilter(HighPass, sampleRate);
        bool lowPass = LowPass.HasValue, highPass = HighPass > 0f;
        bool sweepCutoff = LowPass is { IsConstant: false };
        float step = 1f / sampleRate;
        int count = Math.Min(buffer.Length, SampleCount(sampleRate));
        Span<float> block = stackalloc float[Block];
        for (int b = 0; b < count; b += Block)
        {
            int n = Math.Min(Block, count - b);
            float t0 = b * step, t1 = (b + n) * step;
            float level = Envelope.LevelAt(t0) * Gain;
            float levelStep = (Envelope.LevelAt(t1) * Gain - level) / n;
            float cycles = Frequency.At(t0) * step;
            float cyclesStep = (Frequency.At(t1) * step - cycles) / n;
            if (sweepCutoff) low.SetCutoff(LowPass!.Value.At(t0), sampleRate);
            var span = buffer.Slice(b, n);
            var wave = block[..n];
            osc.Fill(wave, cycles, cyclesStep);
            if (lowPass) for (int i = 0; i < wave.Length; i++) wave[i] = low.LowPass(wave[i]);
            if (highPass) for (int i = 0; i < wave.Length; i++) wave[i] = high.HighPass(wave[i]);
            for (int i = 0; i < span.Length; i++)
            {
                span[i] += wave[i] * level;
                level += levelStep;
            }
        }
    }
}
