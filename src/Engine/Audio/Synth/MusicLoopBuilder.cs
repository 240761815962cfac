namespace Chunkshot.Engine.Audio.Synth;

/// <summary>
/// Writes a loop of whole bars at a tempo: chords held per bar, lines on the chord notes following a
/// step rhythm, and drum hits. Tails that run past the end continue at the start, so the loop is seamless.
/// </summary>
public sealed class MusicLoopBuilder
{
    private readonly SoundBuilder _sound;
    // a loop repeats the same notes over and over: render each distinct one once
    private readonly Dictionary<Layer, float[]> _rendered = new();

    public MusicLoopBuilder(float bpm, int bars, int beatsPerBar = 4, int sampleRate = SoundBuilder.DefaultSampleRate)
    {
        if (bpm <= 0 || bars <= 0 || beatsPerBar <= 0) throw new ArgumentException("tempo, bars and beats must be positive");
        Bpm = bpm;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
        _sound = new SoundBuilder(Seconds, sampleRate);
    }

    public float Bpm { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public float BarSeconds => 60f / Bpm * BeatsPerBar;
    public float Seconds => BarSeconds * Bars;

    /// <summary>One chord per bar (the progression repeats), every note played with the pad held for the bar.</summary>
    public MusicLoopBuilder Chords(IReadOnlyList<Chord> progression, Layer pad, int octaveShift = 0)
    {
        for (int bar = 0; bar < Bars; bar++)
        {
            foreach (int note in progression[bar % progression.Count].Notes)
            {
                Place(pad with
                {
                    Frequency = Sweep.Constant(Note.Frequency(note + 12 * octaveShift)),
                    Envelope = pad.Envelope with { Hold = BarSeconds },
                    Seed = pad.Seed + note,
                }, bar * BarSeconds);
            }
        }
        return this;
    }

    /// <summary>
    /// A line on each bar's chord: every hit of the rhythm plays the next chord note, cycling upward
    /// (a single-note chord list, or <paramref name="rootOnly"/>, gives a bass line on the roots).
    /// </summary>
    public MusicLoopBuilder Line(IReadOnlyList<Chord> progression, DrumPattern rhythm, Layer voice, int octaveShift = 0, bool rootOnly = false)
    {
        float step = BarSeconds / rhythm.StepCount;
        for (int bar = 0; bar < Bars; bar++)
        {
            var notes = progression[bar % progression.Count].Notes.ToArray();
            int next = 0;
            for (int s = 0; s < rhythm.StepCount; s++)
            {
                float velocity = rhythm[s];
                if (velocity <= 0f) continue;
                int note = rootOnly ? notes[0] : notes[next++ % notes.Length];
                Place(voice with
                {
                    Frequency = Sweep.Constant(Note.Frequency(note + 12 * octaveShift)),
                    Gain = voice.Gain * velocity,
                }, bar * BarSeconds + s * step);
            }
        }
        return this;
    }

    /// <summary>A drum hit on every step of the pattern, in every bar.</summary>
    public MusicLoopBuilder Drum(DrumPattern pattern, ReadOnlySpan<float> hit, float gain = 1f)
    {
        float step = BarSeconds / pattern.StepCount;
        for (int bar = 0; bar < Bars; bar++)
            for (int s = 0; s < pattern.StepCount; s++)
                if (pattern[s] > 0f) _sound.Mix(hit, gain * pattern[s], bar * BarSeconds + s * step, wrap: true);
        return this;
    }

    private void Place(Layer note, float start)
    {
        var key = note with { Start = 0f };
        if (!_rendered.TryGetValue(key, out var samples)) _rendered[key] = samples = key.Render(_sound.SampleRate);
        _sound.Mix(samples, 1f, note.Start + start, wrap: true);
    }

    /// <summary>Softly limits and normalises the loop. No edge fades: the end runs straight into the start.</summary>
    public AudioClip Build(string name, float peakDb = -3f, float drive = 1.2f)
        => _sound.SoftClip(drive).Normalize(peakDb).Build(name);
}
