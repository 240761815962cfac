namespace Chunkshot.Engine.Audio;

/// <summary>How <see cref="WavWriter"/> stores samples.</summary>
public enum WavSampleFormat
{
    Pcm8,
    Pcm16,
    Float32,
}
