/*
 * Voices a creepy doll by mixing thin sung or laughed tones with small bell notes. Laugh builds a
 * whole run of syllables, Syllable turns a pitched layer into one of them, and MusicBox makes a
 * single ringing bell. The recipes combine these in a SoundBuilder and close with Finish. Tremolo
 * affects only what is already mixed, so its place in a chain decides whether the bells shake with
 * the voice.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>The creepy stitched doll: a thin voice that laughs in syllables, a music-box tune, soft steps.</summary>
internal static class StitchyRecipes
{
    /// <summary>
    /// Two syllables, one rising and one falling, each held as long as its glide. The bells are
    /// added after the tremolo, so they ring steadily over the wavering voice.
    /// </summary>
    public static AudioClip Greeting(string name, int v) =>
        new SoundBuilder(1.0f)
            .Add(Syllable(Glide(Waveform.Triangle, 420f, 520f, 0.22f), 0f, 0.22f))
            .Add(Syllable(Glide(Waveform.Triangle, 520f, 380f, 0.35f), 0.3f, 0.35f))
            .Tremolo(6f, 0.25f)
            .Add(MusicBox("E6", 0.05f)).Add(MusicBox("G6", 0.25f)).Add(MusicBox("B6", 0.5f))
            .Finish(name, Shaping.Soft);

    public static AudioClip LaughShort(string name, int v) => Laugh(0.7f, new[] { 620f, 580f, 540f, 500f }, 0.12f, 700).Finish(name, Shaping.Medium);

    /// <summary>
    /// Nine syllables 0.15 s apart, the last starting at 1.2 s, climb to 660 Hz and sink to 480 Hz.
    /// Their breaths use seeds 710 to 718.
    /// </summary>
    public static AudioClip LaughLong(string name, int v) =>
        Laugh(1.6f, new[] { 520f, 560f, 600f, 640f, 660f, 630f, 590f, 540f, 480f }, 0.15f, 710).Finish(name, Shaping.Medium);

    public static AudioClip Sing(string name, int v)
    {
        var sound = new SoundBuilder(1.9f);
        string[] tune = { "E5", "G5", "A5", "G5", "E5", "D5" };
        for (int i = 0; i < tune.Length; i++)
        {
            float at = 0.28f * i, hold = i == tune.Length - 1 ? 0.35f : 0.2f;
            sound.Add(Tone(Waveform.Triangle, Hz(tune[i])) with { Envelope = Held(0.02f, hold, 0.08f, 0.7f), Start = at, Gain = 0.6f });
            // The value 12 is in semitones, so the bell plays an octave above the sung note: E5 is
            // answered by E6.
            sound.Add(MusicBox(tune[i], at, octave: 12));
        }
        // Here the tremolo comes last, so voice and bells waver together.
        return sound.Tremolo(5.5f, 0.2f).Finish(name, Shaping.Soft);
    }

    /// <summary>
    /// The squeal is two glides that meet at 0.1 s and 1100 Hz; both must agree on that point to
    /// sound like one voice.
    /// </summary>
    public static AudioClip Damage(string name, int v) =>
        new SoundBuilder(0.4f)
            .Add(Glide(Waveform.Saw, 700f, 1100f, 0.1f) with { Envelope = Held(0.005f, 0.1f, 0.03f), LowPass = Sweep.Constant(2500f), Gain = 0.5f })
            .Add(Glide(Waveform.Saw, 1100f, 600f, 0.2f) with { Envelope = Held(0.005f, 0.12f, 0.1f, 0.7f), LowPass = Sweep.Constant(2500f), Start = 0.1f, Gain = 0.5f })
            .Add(Glide(Waveform.Sine, 180f, 80f, 0.06f) with { Envelope = Hit(0.08f), Gain = 0.6f })
            .Finish(name, Shaping.Medium);

    public static AudioClip Death(string name, int v)
    {
        // The tremolo is applied before the bells are added, so it shakes the falling scream
        // alone.
        var sound = new SoundBuilder(1.3f)
            .Add(Glide(Waveform.Saw, 900f, 150f, 1.0f) with { Envelope = Held(0.02f, 0.8f, 0.3f), LowPass = Sweep.Constant(2500f), Gain = 0.6f })
            .Tremolo(8f, 0.35f);
        string[] falling = { "B6", "G6", "E6", "C6" };
        // A factor of 0.97 puts each bell about half a semitone flat, which sounds broken. They
        // start at 0.2, 0.42, 0.64 and 0.86 s.
        for (int i = 0; i < falling.Length; i++) sound.Add(MusicBox(falling[i], 0.2f + 0.22f * i, detune: 0.97f));
        return sound.Finish(name, Shaping.Medium);
    }

    public static AudioClip Step(string name, int v) =>
        new SoundBuilder(0.35f)
            .Add(Band(720, 0f, 700f) with { Envelope = Hit(0.15f) })
            .Add(Glide(Waveform.Sine, 110f, 70f, 0.1f) with { Envelope = Hit(0.12f), Gain = 0.7f })
            .Add(Glide(Waveform.Triangle, 1400f, 1200f, 0.05f) with { Envelope = Hit(0.05f), Start = 0.02f, Gain = 0.15f })
            .Finish(name, Shaping.Soft);

    /// <summary>"Ha" syllables at a steady pace, each a short voiced note with a breath.</summary>
    private static SoundBuilder Laugh(float seconds, float[] pitches, float pace, int seed)
    {
        var sound = new SoundBuilder(seconds);
        for (int i = 0; i < pitches.Length; i++)
        {
            float at = pace * i;
            // Each syllable starts 5% sharp and drops to its pitch within 50 ms, for example from
            // 651 to 620 Hz, which gives the "ha" its push.
            sound.Add(Syllable(Glide(Waveform.Saw, pitches[i] * 1.05f, pitches[i], 0.05f), at, 0.06f));
            // The breath starts with its syllable, and seed + i gives each one different noise.
            sound.Add(Band(seed + i, 1500f, 5000f) with { Envelope = Hit(0.05f), Start = at, Gain = 0.15f });
        }
        return sound;
    }

    /// <summary>
    /// Replaces the envelope, filter, start and gain of the layer passed in; only its waveform and
    /// pitch glide carry through.
    /// </summary>
    private static Layer Syllable(Layer voice, float start, float hold) =>
        voice with { Envelope = Held(0.008f, hold, 0.06f, 0.65f), LowPass = Sweep.Constant(2000f), Start = start, Gain = 0.6f };

    /// <summary>
    /// The octave argument is added to the parsed note number, so it counts semitones, while detune
    /// multiplies the resulting frequency.
    /// </summary>
    private static Layer MusicBox(string note, float start, int octave = 0, float detune = 1f) =>
        Tone(Waveform.Sine, Note.Frequency(Note.Parse(note) + octave) * detune) with { Envelope = Envelope.Percussive(0.002f, 0.5f, 2.5f), Start = start, Gain = 0.2f };
}
