namespace Chunkshot.Engine.Audio.Synth;

/// <summary>Oscillator shapes. Noise with a frequency holds each random value for one period (pitched noise).</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    Noise,
}
