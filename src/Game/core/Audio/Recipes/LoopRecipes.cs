/*
 * Renders the clips that play round and round, in two ways. The themes give chords, step patterns
 * and instrument layers to a MusicLoopBuilder, then pass the built clip through Balanced to set
 * its loudness. The helicopter is drawn twice over in a SoundBuilder, and FinishLoop cuts one
 * seamless length from it. Neither way uses Finish, whose edge fades would be heard as a dip at
 * every pass.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>The seamless loops: the two music themes and the helicopter engine.</summary>
internal static class LoopRecipes
{
    /// <summary>Driving and bright: 124 bpm, Em-C-G-D, four on the floor.</summary>
    public static AudioClip MainTheme(string name, int v)
    {
        var chords = new[] { Chord.Minor("E3"), Chord.Major("C3"), Chord.Major("G3"), Chord.Major("D3") };
        var pad = new Layer(Waveform.Saw) { Envelope = Envelope.Note(0.2f, 0.5f, 0.6f, 0.4f, 0f), LowPass = Sweep.Constant(1400f), Gain = 0.14f };
        var bass = new Layer(Waveform.Square) { Envelope = Envelope.Percussive(0.003f, 0.2f, 2f), LowPass = Sweep.Constant(500f), Gain = 0.45f };
        // With a kick on every fourth step, a step lasts 60 / 124 / 4, about 0.12 s, so each 0.16
        // s arpeggio note slightly overlaps a note on the next step.
        var arp = new Layer(Waveform.Triangle) { Envelope = Envelope.Percussive(0.002f, 0.16f), LowPass = Sweep.Constant(3200f), Gain = 0.12f };
        var clip = new MusicLoopBuilder(124f, 8)
            .Chords(chords, pad)
            .Line(chords, new DrumPattern("x.x.x.x.x.x.xx.x"), bass, octaveShift: -1, rootOnly: true)
            .Line(chords, new DrumPattern("x.xxx.x.x.xxx.x."), arp, octaveShift: 1)
            .Drum(new DrumPattern("x...x...x...x..."), DrumKit.Kick(), 0.8f)
            .Drum(new DrumPattern("....x.......x..o"), DrumKit.Snare(), 0.45f)
            .Drum(new DrumPattern("..x...x...x...x."), DrumKit.HiHat(), 0.18f)
            .Build(name);
        return Balanced(clip, Shaping.MusicLevel);
    }

    /// <summary>Heavy and slow for the kaiju fight: 96 bpm, Dm-Bb-Gm-A, brass stabs over a saw bass.</summary>
    public static AudioClip KaijuTheme(string name, int v)
    {
        var chords = new[] { Chord.Minor("D3"), Chord.Major("Bb2"), Chord.Minor("G2"), Chord.Major("A2") };
        var pad = new Layer(Waveform.Saw) { Envelope = Envelope.Note(0.3f, 0.5f, 0.7f, 0.5f, 0f), LowPass = Sweep.Constant(900f), Gain = 0.16f };
        // A step here is 60 / 96 / 4, about 0.16 s, so the 0.3 s bass notes run into each other
        // where the pattern is dense.
        var bass = new Layer(Waveform.Saw) { Envelope = Envelope.Percussive(0.004f, 0.3f, 2f), LowPass = Sweep.Constant(400f), Gain = 0.5f };
        var brass = new Layer(Waveform.Saw) { Envelope = Envelope.Percussive(0.01f, 0.3f, 2f), LowPass = Sweep.Constant(1800f), Gain = 0.2f };
        var clip = new MusicLoopBuilder(96f, 8)
            .Chords(chords, pad)
            .Line(chords, new DrumPattern("x..x..x.x..x..x."), bass, octaveShift: -1, rootOnly: true)
            .Line(chords, new DrumPattern("....x.......x.x."), brass)
            .Drum(new DrumPattern("x.....x.x......."), DrumKit.Kick(), 0.9f)
            .Drum(new DrumPattern("....x.......x..x"), DrumKit.Snare(), 0.5f)
            .Drum(new DrumPattern("x...x...x...x..."), DrumKit.HiHat(), 0.1f)
            .Build(name);
        return Balanced(clip, Shaping.MusicLevel);
    }

    /// <summary>Rotor chops at 16 per second over an engine hum and a faint turbine whine, two seconds round.</summary>
    public static AudioClip Helicopter(string name, int v)
    {
        // Both tones make whole cycles in this time (64 Hz gives 128, 1100 Hz gives 2200), so
        // their phase meets at the seam. The chop counts below also rest on it: 16 per second over
        // two periods makes 64.
        const float Period = 2f;
        // No decay, full sustain and a hold as long as the whole render keep the tones level, with
        // no swell or drop at the seam.
        var held = Envelope.Note(0.0001f, 0f, 1f, 0f, Period * 2f);
        var sound = new SoundBuilder(Period * 2f)
            .Add(Tone(Waveform.Saw, 64f) with { Envelope = held, LowPass = Sweep.Constant(380f), Gain = 0.35f })
            .Add(Tone(Waveform.Sine, 1100f) with { Envelope = held, Gain = 0.03f });
        // Seeds repeat after 32 chops, so chop 32 at 2 s has the same noise as chop 0. The second
        // period thus repeats the first, and the crossfade in FinishLoop blends matching chops.
        for (int k = 0; k < 64; k++)
            sound.Add(Band(1000 + k % 32, 60f, 900f) with { Envelope = Envelope.Percussive(0.004f, 0.05f, 2f), Start = k / 16f, Gain = 0.9f }, wrap: true);
        return sound.FinishLoop(name, Period, Shaping.Ambient);
    }

    private static AudioClip Balanced(AudioClip clip, float rmsDb)
    {
        // The level is changed in place on this array, which then goes into a new clip with the
        // same name, channels and sample rate.
        var samples = clip.Samples.ToArray();
        Dsp.BalanceRms(samples, rmsDb, -3f);
        return new AudioClip(clip.Name, samples, clip.Channels, clip.SampleRate);
    }
}
