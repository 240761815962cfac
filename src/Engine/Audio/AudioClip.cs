using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Audio;

/// <summary>
/// A named piece of PCM sound held in memory as interleaved floats (-1..1), mono or stereo.
/// It is uploaded to the audio device the first time it plays there.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _samples;
    private IAudioDevice? _device;
    private AudioClipHandle _handle;

    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), channels, "mono or stereo only");
        if (sampleRate is < 1000 or > 384_000) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "unusable sample rate");
        if (samples.Length % channels != 0) throw new ArgumentException("sample count is not a whole number of frames", nameof(samples));
        Name = name;
        _samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public static AudioClip FromInt16(string name, ReadOnlySpan<short> samples, int channels, int sampleRate)
    {
        var floats = new float[samples.Length];
        for (int i = 0; i < floats.Length; i++) floats[i] = MathF.Max(-1f, samples[i] / 32767f);
        return new AudioClip(name, floats, channels, sampleRate);
    }

    /// <summary>A clip of the same name over the same samples, which are never written and so can be shared; it uploads to its device on its own.</summary>
    public AudioClip ShareSamples() => new(Name, _samples, Channels, SampleRate);

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    /// <summary>Interleaved samples: frame i, channel c is at i * Channels + c.</summary>
    public ReadOnlySpan<float> Samples => _samples;
    public int FrameCount => _samples.Length / Channels;
    /// <summary>Seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)SampleRate;

    public short[] ToInt16()
    {
        var result = new short[_samples.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = (short)Math.Clamp(MathF.Round(_samples[i] * 32767f), -32768f, 32767f);
        return result;
    }

    /// <summary>The clip's handle on a device, uploading it there first if needed.</summary>
    internal AudioClipHandle HandleOn(IAudioDevice device)
    {
        if (_device == device && _handle.IsValid) return _handle;
        _device = device;
        _handle = device.LoadClip(_samples, Channels, SampleRate);
        if (!_handle.IsValid) Log.Error($"Audio: the device refused clip '{Name}'");
        return _handle;
    }

    /// <summary>Frees the clip on the device it was uploaded to; it uploads again when played.</summary>
    internal void Unload()
    {
        if (_device != null && _handle.IsValid) _device.UnloadClip(_handle);
        _device = null;
        _handle = AudioClipHandle.None;
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz)";
}
