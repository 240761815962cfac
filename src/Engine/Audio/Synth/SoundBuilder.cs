namespace Chunkshot.Engine.Audio.Synth;

/// <summary>
/// Builds a mono sound of a fixed length: add layers and ready-made samples, shape the whole, then
/// <see cref="Build"/> a clip. Every step is deterministic, so a recipe always gives the same samples.
/// </summary>
public sealed class SoundBuilder
{
    public const int DefaultSampleRate = 44100;
    private float[] _samples;
    // Build hands the buffer to its clip; a builder that goes on after that works on a copy of its own.
    private bool _handedOver;
    private float[] _scratch = Array.Empty<float>();

    public SoundBuilder(float seconds, int sampleRate = DefaultSampleRate)
    {
        SampleRate = sampleRate;
        _samples = new float[Math.Max(1, (int)MathF.Round(seconds * sampleRate))];
    }

    public int SampleRate { get; }
    public Span<float> Samples => Own();

    /// <summary>Adds a layer at its start time. With wrap, a tail past the end continues at the start.</summary>
    public SoundBuilder Add(Layer layer, bool wrap = false)
    {
        int count = layer.SampleCount(SampleRate);
        if (_scratch.Length < count) _scratch = new float[count];
        var part = _scratch.AsSpan(0, count);
        part.Clear();
        layer.RenderInto(part, SampleRate);
        return Mix(part, 1f, layer.Start, wrap);
    }

    /// <summary>Adds ready samples (a drum hit, another sound) at a time in seconds.</summary>
    public SoundBuilder Mix(ReadOnlySpan<float> samples, float gain, float start, bool wrap = false)
    {
        Dsp.Mix(Own(), samples, gain, (int)MathF.Round(start * SampleRate), wrap);
        return this;
    }

    public SoundBuilder LowPass(float cutoffHz) { Dsp.LowPass(Own(), cutoffHz, SampleRate); return this; }
    public SoundBuilder HighPass(float cutoffHz) { Dsp.HighPass(Own(), cutoffHz, SampleRate); return this; }
    public SoundBuilder SoftClip(float drive) { Dsp.SoftClip(Own(), drive); return this; }
    public SoundBuilder Normalize(float peakDb = -3f) { Dsp.Normalize(Own(), peakDb); return this; }
    public SoundBuilder BalanceRms(float rmsDb, float ceilingDb = -3f) { Dsp.BalanceRms(Own(), rmsDb, ceilingDb); return this; }

    /// <summary>Fades in over 1 ms and out over 5 ms, so one-shots never click.</summary>
    public SoundBuilder FadeEdges(float fadeInSeconds = 0.001f, float fadeOutSeconds = 0.005f)
    {
        Dsp.FadeEdges(Own(), (int)(fadeInSeconds * SampleRate), (int)(fadeOutSeconds * SampleRate));
        return this;
    }

    /// <summary>A mono clip of the samples; the builder can go on (on a copy, so the clip stays as built).</summary>
    public AudioClip Build(string name)
    {
        _handedOver = true;
        return new(name, _samples, 1, SampleRate);
    }

    /// <summary>The raw samples, copied (for mixing into other sounds).</summary>
    public float[] ToArray() => (float[])_samples.Clone();

    private float[] Own()
    {
        if (_handedOver)
        {
            _samples = (float[])_samples.Clone();
            _handedOver = false;
        }
        return _samples;
    }
}
