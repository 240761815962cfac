/*
 * Builds explosions on one shared Blast, which returns an open builder; each recipe sets its size,
 * may add layers and then calls Finish. From Small through Medium to Great the body lengthens, the
 * thump starts lower and the noise gets darker. Small, Medium and Great add v to the noise seed,
 * so variants differ in noise but not in pitch or length.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>Blasts from a firecracker to a building: a noise body that darkens, a falling thump and a crack.</summary>
internal static class ExplosionRecipes
{
    public static AudioClip Small(string name, int v) =>
        Blast(0.8f, 200 + v, body: 0.6f, thumpFrom: 115f, thumpTo: 42f, thumpDecay: 0.35f, brightness: 3000f)
            .Finish(name, Shaping.Loud, 2.5f);

    public static AudioClip Medium(string name, int v) =>
        Blast(1.2f, 210 + v, body: 1.0f, thumpFrom: 95f, thumpTo: 32f, thumpDecay: 0.6f, brightness: 2600f)
            .Finish(name, Shaping.Loud, 2.5f);

    public static AudioClip Great(string name, int v)
    {
        // The added rumble lasts about 1.75 s, outliving the 1.5 s body but still inside the 1.9 s
        // clip.
        var sound = Blast(1.9f, 220 + v, body: 1.5f, thumpFrom: 80f, thumpTo: 25f, thumpDecay: 1.0f, brightness: 2200f)
            .Add(Band(225, 0f, 160f) with { Envelope = Envelope.Percussive(0.05f, 1.7f, 1.5f), Gain = 0.7f });
        // Debris crackles at uneven times, each with its own seed so that they don't repeat one
        // burst.
        foreach (var (at, seed) in new[] { (0.32f, 226), (0.47f, 227), (0.71f, 228), (0.9f, 229) })
            sound.Add(Band(seed, 300f, 2200f) with { Envelope = Hit(0.05f), Start = at, Gain = 0.25f });
        return sound.Finish(name, Shaping.Loud, 2.5f);
    }

    /// <summary>
    /// The brightest and shortest body here with the highest thump: a sharp bang rather than a
    /// boom.
    /// </summary>
    public static AudioClip Grenade(string name, int v) =>
        Blast(0.9f, 230, body: 0.5f, thumpFrom: 140f, thumpTo: 45f, thumpDecay: 0.3f, brightness: 5000f)
            .Add(Band(231, 1500f, 0f) with { Envelope = Hit(0.04f), Gain = 0.8f })
            .Finish(name, Shaping.Loud, 2.5f);

    /// <summary>An energy blast: the bang with a sparkling ring over it.</summary>
    public static AudioClip Event(string name, int v) =>
        Blast(1.3f, 240, body: 0.8f, thumpFrom: 100f, thumpTo: 38f, thumpDecay: 0.45f, brightness: 2400f)
            .Add(Tone(Waveform.Sine, Hz("A6")) with { Envelope = Envelope.Percussive(0.01f, 0.8f, 2f), Gain = 0.15f })
            .Add(Tone(Waveform.Sine, Hz("E7")) with { Envelope = Envelope.Percussive(0.01f, 0.6f, 2f), Start = 0.04f, Gain = 0.1f })
            .Add(Band(241, 6000f, 0f) with { Envelope = Envelope.Percussive(0.02f, 0.5f), Gain = 0.2f })
            .Finish(name, Shaping.Loud, 2f);

    /// <summary>
    /// Uses two seeds, seed for the body and seed + 1 for the crack. The filter closes at 90% of
    /// body and the thump reaches thumpTo at 80% of its decay, both before their layers fade: for
    /// Small, 0.54 and 0.28 s. Callers keep seconds longer than body so the tail isn't cut.
    /// </summary>
    public static SoundBuilder Blast(float seconds, int seed, float body, float thumpFrom, float thumpTo, float thumpDecay, float brightness) =>
        new SoundBuilder(seconds)
            .Add(Noise(seed) with { Envelope = Envelope.Percussive(0.004f, body, 2f), LowPass = Sweep.Exponential(brightness, 150f, body * 0.9f) })
            .Add(Glide(Waveform.Sine, thumpFrom, thumpTo, thumpDecay * 0.8f) with { Envelope = Envelope.Percussive(0.003f, thumpDecay, 2f), Gain = 0.9f })
            .Add(Band(seed + 1, 0f, 5000f) with { Envelope = Hit(0.03f), Gain = 0.5f });
}
