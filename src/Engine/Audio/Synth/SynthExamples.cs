/*
 * Builds game sounds in code from layered oscillators and noise. Register hands the recipe methods
 * to the library under fixed names. A one-shot recipe sizes a SoundBuilder in seconds, adds its
 * layers, shapes the mix and names the clip in Build; Normalize stays after the filter, soft clip
 * and fades so that those cannot shift the final peak. MusicLoop goes through MusicLoopBuilder
 * instead and sets no peak here. UiClick and Coin use tones only, without noise or soft clipping.
 */
namespace Chunkshot.Engine.Audio.Synth;

/// <summary>
/// Example recipes showing the toolkit: two guns, an explosion, a UI click, a coin and a music loop.
/// Each layers a noise body (the blast), a falling sine (the thump) and a bright transient (the crack),
/// then saturates gently and lands on the same peak level.
/// </summary>
public static class SynthExamples
{
    /// <summary>
    /// As decibels below full scale, -3 is an amplitude of about 0.71, which leaves some headroom
    /// when sounds are mixed.
    /// </summary>
    public const float PeakDb = -3f;
    /// <summary>
    /// Register does not read this array, so a new recipe needs its name here, in Register and in
    /// its own Build call.
    /// </summary>
    public static readonly string[] Names = { "Pistol", "Shotgun", "Explosion", "UiClick", "Coin", "MusicLoop" };

    /// <summary>Registers every example under its name in <see cref="Names"/>.</summary>
    public static void Register(AudioLibrary library)
    {
        // The method itself is passed, not its result, so this line renders no clip.
        library.Register("Pistol", Pistol);
        library.Register("Shotgun", Shotgun);
        library.Register("Explosion", Explosion);
        library.Register("UiClick", UiClick);
        library.Register("Coin", Coin);
        library.Register("MusicLoop", MusicLoop);
    }

    /// <summary>
    /// The thump falls evenly in pitch: halfway, at 0.04 s, it is at 240 × (60 / 240)^0.5 = 120 Hz.
    /// The quiet tail's envelope times add up to 0.31 s, just inside the 0.32 s clip, so lengthen
    /// both together.
    /// </summary>
    public static AudioClip Pistol()
        => new SoundBuilder(0.32f)
            .Add(Layer.WhiteNoise(11) with { Envelope = Envelope.Percussive(0.0005f, 0.02f), HighPass = 2500f, Gain = 0.5f })
            .Add(Layer.WhiteNoise(12) with { Envelope = Envelope.Percussive(0.001f, 0.14f), LowPass = Sweep.Exponential(7000f, 900f, 0.14f), Gain = 0.9f })
            .Add(Layer.Tone(Waveform.Sine, Sweep.Exponential(240f, 60f, 0.08f)) with { Envelope = Envelope.Percussive(0.001f, 0.11f), Gain = 0.8f })
            .Add(Layer.WhiteNoise(13) with { Envelope = Envelope.Percussive(0.01f, 0.3f, 2f), LowPass = Sweep.Constant(700f), Gain = 0.35f })
            .HighPass(40f).SoftClip(2f).FadeEdges().Normalize(PeakDb).Build("Pistol");

    /// <summary>
    /// The third layer starts 12 ms late, giving a second burst behind the first blast.
    /// </summary>
    public static AudioClip Shotgun()
        => new SoundBuilder(0.6f)
            .Add(Layer.WhiteNoise(21) with { Envelope = Envelope.Percussive(0.0005f, 0.035f), HighPass = 1500f, Gain = 0.6f })
            .Add(Layer.WhiteNoise(22) with { Envelope = Envelope.Percussive(0.002f, 0.32f, 2.5f), LowPass = Sweep.Exponential(5000f, 450f, 0.3f), Gain = 1f })
            .Add(Layer.WhiteNoise(23) with { Envelope = Envelope.Percussive(0.004f, 0.25f), LowPass = Sweep.Exponential(3000f, 600f, 0.25f), Start = 0.012f, Gain = 0.6f })
            .Add(Layer.Tone(Waveform.Sine, Sweep.Exponential(170f, 42f, 0.15f)) with { Envelope = Envelope.Percussive(0.001f, 0.22f, 2.5f), Gain = 1f })
            .Add(Layer.WhiteNoise(24) with { Envelope = Envelope.Percussive(0.02f, 0.55f, 2f), LowPass = Sweep.Constant(400f), Gain = 0.4f })
            .HighPass(35f).SoftClip(2.5f).FadeEdges().Normalize(PeakDb).Build("Shotgun");

    /// <summary>
    /// The Noise tone steps through random values at a falling rate, for a coarse crackle above the
    /// rumble. Its seed is set by hand and fits between the 31 and 33 of its neighbours.
    /// </summary>
    public static AudioClip Explosion()
        => new SoundBuilder(1.6f)
            .Add(Layer.WhiteNoise(31) with { Envelope = Envelope.Percussive(0.004f, 1.4f, 2f), LowPass = Sweep.Exponential(2600f, 140f, 1.3f), Gain = 1f })
            .Add(Layer.Tone(Waveform.Sine, Sweep.Exponential(95f, 30f, 0.7f)) with { Envelope = Envelope.Percussive(0.003f, 0.8f, 2f), Gain = 0.9f })
            .Add(Layer.Tone(Waveform.Noise, Sweep.Exponential(2400f, 300f, 0.4f)) with { Envelope = Envelope.Percussive(0.001f, 0.35f), HighPass = 900f, Gain = 0.3f, Seed = 32 })
            .Add(Layer.WhiteNoise(33) with { Envelope = Envelope.Percussive(0.0005f, 0.03f), LowPass = Sweep.Constant(5000f), Gain = 0.5f })
            .HighPass(25f).SoftClip(2.5f).FadeEdges(0.001f, 0.05f).Normalize(PeakDb).Build("Explosion");

    /// <summary>
    /// The fades are given explicitly and kept tiny, as the whole click lasts only 60 ms.
    /// </summary>
    public static AudioClip UiClick()
        => new SoundBuilder(0.06f)
            .Add(Layer.Tone(Waveform.Sine, Sweep.Exponential(1900f, 1300f, 0.02f)) with { Envelope = Envelope.Percussive(0.0005f, 0.035f) })
            .Add(Layer.Tone(Waveform.Triangle, Sweep.Constant(3800f)) with { Envelope = Envelope.Percussive(0.0003f, 0.008f), Gain = 0.25f })
            .FadeEdges(0.0005f, 0.005f).Normalize(PeakDb).Build("UiClick");

    /// <summary>
    /// Two notes in a row: the second starts at 0.07 s, the same value that ends the first note's
    /// envelope, so change both together.
    /// </summary>
    public static AudioClip Coin()
        => new SoundBuilder(0.4f)
            .Add(Layer.Tone(Waveform.Square, Sweep.Constant(Note.Frequency(Note.Parse("B5")))) with
            {
                Envelope = Envelope.Note(0.001f, 0.02f, 0.7f, 0.01f, 0.07f), Duty = 0.25f, LowPass = Sweep.Constant(5000f), Gain = 0.5f,
            })
            .Add(Layer.Tone(Waveform.Square, Sweep.Constant(Note.Frequency(Note.Parse("E6")))) with
            {
                Envelope = Envelope.Percussive(0.001f, 0.32f, 2f), Duty = 0.25f, LowPass = Sweep.Constant(5000f), Start = 0.07f, Gain = 0.5f,
            })
            .FadeEdges().Normalize(PeakDb).Build("Coin");

    /// <summary>Eight bars at 110 bpm of Am-F-C-G: a soft saw pad, a square bass, a triangle arpeggio and drums.</summary>
    public static AudioClip MusicLoop()
    {
        // Pad, bass and arpeggio share this array, so one edit keeps them in harmony.
        var chords = new[] { Chord.Minor("A3"), Chord.Major("F3"), Chord.Major("C3"), Chord.Major("G3") };
        // These three layers carry no pitch of their own; the chords supply the notes.
        var pad = new Layer(Waveform.Saw) { Envelope = Envelope.Note(0.25f, 0.5f, 0.6f, 0.5f, 0f), LowPass = Sweep.Constant(1200f), Gain = 0.16f };
        var bass = new Layer(Waveform.Square) { Envelope = Envelope.Percussive(0.003f, 0.22f, 2f), LowPass = Sweep.Constant(500f), Gain = 0.45f };
        var arp = new Layer(Waveform.Triangle) { Envelope = Envelope.Percussive(0.002f, 0.18f), LowPass = Sweep.Constant(3000f), Gain = 0.12f };
        // In four-four time, eight bars at 110 bpm last 32 × 60 / 110 ≈ 17.5 s. Each pattern
        // string has 16 steps; keep that length so the parts stay aligned.
        return new MusicLoopBuilder(110f, 8)
            .Chords(chords, pad)
            .Line(chords, new DrumPattern("x.x.x.x.x.xxx.x."), bass, octaveShift: -1, rootOnly: true)
            .Line(chords, new DrumPattern("..x.x.x...x.x.x."), arp, octaveShift: 1)
            .Drum(new DrumPattern("x.....x...x....."), DrumKit.Kick(), 0.8f)
            .Drum(new DrumPattern("....x.......x..o"), DrumKit.Snare(), 0.45f)
            .Drum(new DrumPattern("x.x.x.x.x.x.x.x."), DrumKit.HiHat(), 0.15f)
            .Build("MusicLoop");
    }
}
