/*
 * Builds the energy clips from pure tones, glides and noise layered in a SoundBuilder and closed
 * by Finish. Pitches given as note names go through Hz, which makes the chimes musical, while the
 * zaps use plain frequencies. No recipe reads v, as each has a single variant.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>The live event's energy: whooshes, zaps, pops with sparkles and the wave's end chime.</summary>
internal static class EnergyRecipes
{
    /// <summary>
    /// The glide reaches 1800 Hz at 0.35 s and the C7 rings at 0.36, so the flight seems to end in
    /// the counter's ping. The quieter G7 colours it.
    /// </summary>
    public static AudioClip FlightAndCounter(string name, int v) =>
        new SoundBuilder(0.65f)
            .Add(Glide(Waveform.Sine, 600f, 1800f, 0.35f) with { Envelope = Held(0.05f, 0.3f, 0.05f), Gain = 0.5f })
            .Add(Band(900, 3000f, 9000f) with { Envelope = Held(0.15f, 0.2f, 0.1f), Gain = 0.3f })
            .Add(Tone(Waveform.Sine, Hz("C7")) with { Envelope = Envelope.Percussive(0.002f, 0.25f, 2f), Start = 0.36f, Gain = 0.6f })
            .Add(Tone(Waveform.Triangle, Hz("G7")) with { Envelope = Envelope.Percussive(0.002f, 0.15f, 2f), Start = 0.37f, Gain = 0.2f })
            .Finish(name, Shaping.Soft);

    public static AudioClip SphereDamage(string name, int v) =>
        new SoundBuilder(0.3f)
            .Add(Glide(Waveform.Square, 1200f, 700f, 0.15f) with { Envelope = Hit(0.15f), Duty = 0.25f, LowPass = Sweep.Constant(3500f), Gain = 0.5f })
            .Add(Tone(Waveform.Sine, 600f) with { Envelope = Hit(0.2f), Gain = 0.5f })
            .Tremolo(40f, 0.5f)
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The bang's layers go into the builder before Arpeggio receives it, and Finish closes what
    /// Arpeggio returns, so bang and sparkle form one clip.
    /// </summary>
    public static AudioClip SphereDestroy(string name, int v) =>
        InterfaceRecipes.Arpeggio(new SoundBuilder(0.9f)
                .Add(Noise(910) with { Envelope = Hit(0.3f), LowPass = Sweep.Exponential(3000f, 500f, 0.3f) })
                .Add(Glide(Waveform.Sine, 300f, 120f, 0.1f) with { Envelope = Hit(0.15f), Gain = 0.6f }),
            new[] { "C6", "E6", "G6", "C7" }, 0.05f, 0.05f, Waveform.Sine)
            .Finish(name, Shaping.Medium);

    public static AudioClip WaveEnd(string name, int v)
    {
        var sound = new SoundBuilder(1.3f);
        string[] chime = { "C5", "E5", "G5", "C6" };
        for (int i = 0; i < chime.Length; i++)
        {
            // The last note holds 0.5 s to settle the chime. It starts at 0.3 s and fades out near
            // 1.1, inside the 1.3 s clip.
            float hold = i == chime.Length - 1 ? 0.5f : 0.08f;
            sound.Add(Tone(Waveform.Triangle, Hz(chime[i])) with { Envelope = Held(0.005f, hold, 0.3f, 0.6f), Start = 0.1f * i, Gain = 0.4f });
            // Doubling the frequency puts a soft bell an octave above each note.
            sound.Add(Tone(Waveform.Sine, Hz(chime[i]) * 2f) with { Envelope = Envelope.Percussive(0.003f, 0.5f, 2f), Start = 0.1f * i, Gain = 0.2f });
        }
        return sound.Finish(name, Shaping.Soft);
    }
}
