using System.Runtime.CompilerServices;

namespace Chunkshot.Engine.Audio.Synth;

/// <summary>
/// One oscillator, stepped a sample at a time at any frequency (so sweeps are free). Square and saw
/// are band-limited with PolyBLEP corrections, which keeps high notes from turning harsh.
/// </summary>
public struct Oscillator
{
    private readonly Waveform _waveform;
    private readonly float _duty;
    // a pulse that is not square carries a constant offset (2·duty − 1); taking it out keeps mixes centred
    private readonly float _offset;
    private NoiseSource _noise;
    private float _phase;
    private float _held;

    public Oscillator(Waveform waveform, int seed = 1, float duty = 0.5f, float phase = 0f)
    {
        _waveform = waveform;
        _duty = Math.Clamp(duty, 0.01f, 0.99f);
        _offset = 2f * _duty - 1f;
        _noise = new NoiseSource(seed);
        _phase = phase - MathF.Floor(phase);
        _held = _noise.Next();
    }

    public Waveform Waveform => _waveform;

    /// <summary>The next sample (-1..1) at the given frequency; noise at 0 Hz or less is white.</summary>
    public float Next(float frequency, float sampleRate) => NextCycles(frequency / sampleRate);

    /// <summary>The next sample, advancing the phase by the given share of a cycle (frequency / sample rate).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float NextCycles(float cyclesPerSample)
    {
        float dt = Math.Clamp(cyclesPerSample, 0f, 0.5f);
        float p = _phase;
        float value = _waveform switch
        {
            Waveform.Sine => SineTable.Sample(p),
            Waveform.Square => (p < _duty ? 1f : -1f) - _offset + PolyBlep(p, dt) - PolyBlep(SinceFall(p), dt),
            Waveform.Saw => 2f * p - 1f - PolyBlep(p, dt),
            Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            _ => cyclesPerSample <= 0f ? _noise.Next() : _held,
        };
        p += dt;
        if (p >= 1f)
        {
            p -= 1f;
            if (_waveform == Waveform.Noise) _held = _noise.Next();
        }
        _phase = p;
        return value;
    }

    /// <summary>Writes the next samples; the share of a cycle per sample moves from cycles by cyclesStep each sample.</summary>
    public void Fill(Span<float> destination, float cycles, float cyclesStep)
    {
        // one tight loop per shape: the per-sample switch costs more than the oscillator itself
        float p = _phase;
        switch (_waveform)
        {
            case Waveform.Sine:
                for (int i = 0; i < destination.Length; i++, cycles += cyclesStep)
                {
                    destination[i] = SineTable.Sample(p);
                    p = Advance(p, cycles);
                }
                break;
            case Waveform.Triangle:
                for (int i = 0; i < destination.Length; i++, cycles += cyclesStep)
                {
                    destination[i] = 1f - 4f * MathF.Abs(p - 0.5f);
                    p = Advance(p, cycles);
                }
                break;
            case Waveform.Saw:
                for (int i = 0; i < destination.Length; i++, cycles += cyclesStep)
                {
                    float dt = Math.Clamp(cycles, 0f, 0.5f);
                    destination[i] = 2f * p - 1f - PolyBlep(p, dt);
                    p = Advance(p, dt);
                }
                break;
            default:
                _phase = p;
                for (int i = 0; i < destination.Length; i++, cycles += cyclesStep) destination[i] = NextCycles(cycles);
                return;
        }
        _phase = p;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Advance(float p, float cycles)
    {
        p += Math.Clamp(cycles, 0f, 0.5f);
        return p >= 1f ? p - 1f : p;
    }

    // phase since the falling edge; just before it this may round to exactly 1, which PolyBlep reads
    // correctly as "just before", where wrapping it to 0 would read as "just after" and spike
    private float SinceFall(float p)
    {
        float since = p - _duty;
        return since < 0f ? since + 1f : since;
    }

    // smooths the jump of a discontinuity at phase 0 over one sample either side
    private static float PolyBlep(float p, float dt)
    {
        if (dt <= 0f) return 0f;
        if (p < dt)
        {
            float t = p / dt;
            return t + t - t * t - 1f;
        }
        if (p > 1f - dt)
        {
            float t = (p - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
