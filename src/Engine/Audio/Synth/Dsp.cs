namespace Chunkshot.Engine.Audio.Synth;

/// <summary>Whole-buffer operations on mono float samples: mixing, filtering, clipping and levels.</summary>
public static class Dsp
{
    /// <summary>Adds source × gain into the destination from an offset. With wrap, what runs past the end continues at the start (seamless loops).</summary>
    public static void Mix(Span<float> destination, ReadOnlySpan<float> source, float gain = 1f, int offset = 0, bool wrap = false)
    {
        if (destination.IsEmpty) return;
        if (wrap) offset %= destination.Length;
        int i = 0;
        while (i < source.Length)
        {
            if (offset >= destination.Length)
            {
                if (!wrap) return;
                offset = 0;
            }
            int run = Math.Min(source.Length - i, destination.Length - offset);
            var dst = destination.Slice(offset, run);
            var src = source.Slice(i, run);
            for (int k = 0; k < run; k++) dst[k] += src[k] * gain;
            i += run;
            offset += run;
        }
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    public static void LowPass(Span<float> samples, float cutoffHz, float sampleRate)
    {
        var filter = new OnePoleFilter(cutoffHz, sampleRate);
        for (int i = 0; i < samples.Length; i++) samples[i] = filter.LowPass(samples[i]);
    }

    public static void HighPass(Span<float> samples, float cutoffHz, float sampleRate)
    {
        var filter = new OnePoleFilter(cutoffHz, sampleRate);
        for (int i = 0; i < samples.Length; i++) samples[i] = filter.HighPass(samples[i]);
    }

    /// <summary>Rounds off peaks: drive 1 barely touches the sound, 3 or more saturates it. Full scale stays at full scale.</summary>
    public static void SoftClip(Span<float> samples, float drive)
    {
        if (drive <= 0f) return;
        float norm = 1f / Saturate(drive);
        for (int i = 0; i < samples.Length; i++) samples[i] = Saturate(samples[i] * drive) * norm;
    }

    /// <summary>A tanh-like curve from a rational approximation: smooth, odd, and exactly ±1 beyond ±3.</summary>
    public static float Saturate(float x)
    {
        if (x <= -3f) return -1f;
        if (x >= 3f) return 1f;
        float x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return 0f;
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Scales so the loudest sample sits at the target level in dBFS (e.g. -3). Silence stays silent.</summary>
    public static void Normalize(Span<float> samples, float peakDb)
    {
        float peak = Peak(samples);
        if (peak > 0f) Scale(samples, Decibels.ToLinear(peakDb) / peak);
    }

    /// <summary>
    /// Brings the average loudness to a target RMS level (dBFS) so sounds sit together; peaks that would
    /// then pass the ceiling are saturated under it instead of clipped (and the peak then sits at the ceiling).
    /// </summary>
    public static void BalanceRms(Span<float> samples, float rmsDb, float ceilingDb)
    {
        float rms = Rms(samples);
        if (rms <= 0f) return;
        Scale(samples, Decibels.ToLinear(rmsDb) / rms);
        float ceiling = Decibels.ToLinear(ceilingDb);
        if (Peak(samples) <= ceiling) return;
        for (int i = 0; i < samples.Length; i++) samples[i] = ceiling * Saturate(samples[i] / ceiling);
        Normalize(samples, ceilingDb);
    }

    /// <summary>Short linear fades at both ends so a sound never starts or stops with a click.</summary>
    public static void FadeEdges(Span<float> samples, int fadeIn, int fadeOut)
    {
        fadeIn = Math.Min(fadeIn, samples.Length);
        fadeOut = Math.Min(fadeOut, samples.Length);
        for (int i = 0; i < fadeIn; i++) samples[i] *= i / (float)fadeIn;
        for (int i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= i / (float)fadeOut;
    }
}
