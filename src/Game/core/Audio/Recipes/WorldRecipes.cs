/*
 * Makes the noises of things breaking and being struck. Collapses come from Crumble and glass from
 * Shatter, two helpers that scatter small layers over a main burst using a seeded random
 * generator; the other recipes place their few layers by hand. The helpers return an unfinished
 * builder, so callers can still add layers or filter the mix before Finish. Because the seeds are
 * fixed, the scatter is identical on every render.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>Things breaking: masonry, doors, glass and the crushing platform.</summary>
internal static class WorldRecipes
{
    /// <summary>
    /// The three collapses differ in length, seed, number of pieces and rumble decay. Crumble uses
    /// its seed for the rumble and the next ones for the pieces, so this one takes 300 to 304.
    /// </summary>
    public static AudioClip BuildingShort(string name, int v) => Crumble(0.7f, 300, 4, 0.5f).Finish(name, Shaping.Medium, 2f);
    public static AudioClip BuildingMiddle(string name, int v) => Crumble(1.2f, 310, 8, 0.9f).Finish(name, Shaping.Medium, 2f);
    public static AudioClip BuildingLong(string name, int v) => Crumble(2.0f, 320, 14, 1.6f).Finish(name, Shaping.Medium, 2f);

    /// <summary>
    /// A thud with one smaller, brighter knock 60 ms later, like a fragment bouncing once.
    /// </summary>
    public static AudioClip BuildingPiece(string name, int v) =>
        new SoundBuilder(0.4f)
            .Add(Glide(Waveform.Sine, 120f, 55f, 0.1f) with { Envelope = Hit(0.2f), Gain = 0.8f })
            .Add(Band(330, 200f, 2500f) with { Envelope = Hit(0.18f, 2f), Gain = 0.8f })
            .Add(Band(331, 1000f, 4000f) with { Envelope = Hit(0.04f), Start = 0.06f, Gain = 0.3f })
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The bright noise above 2500 Hz comes 30 ms after the impact, so it is heard as splinters
    /// rather than as part of the blow.
    /// </summary>
    public static AudioClip DoorCrash(string name, int v) =>
        new SoundBuilder(0.65f)
            .Add(Band(340, 300f, 4000f) with { Envelope = Hit(0.06f), Gain = 0.9f })
            .Add(Glide(Waveform.Triangle, 180f, 120f, 0.15f) with { Envelope = Hit(0.2f), Gain = 0.7f })
            .Add(Band(341, 2500f, 0f) with { Envelope = Hit(0.25f, 2f), Start = 0.03f, Gain = 0.4f })
            .Add(Tone(Waveform.Sine, 80f) with { Envelope = Hit(0.3f), Gain = 0.6f })
            .Finish(name, Shaping.Medium);

    public static AudioClip DoorKnock(string name, int v)
    {
        var sound = new SoundBuilder(0.45f);
        // Two equal knocks 0.17 s apart; the shared seed 342 gives both the same noise.
        foreach (float at in new[] { 0f, 0.17f })
        {
            sound.Add(Glide(Waveform.Triangle, 230f, 180f, 0.04f) with { Envelope = Hit(0.07f), Start = at });
            sound.Add(Band(342, 0f, 1800f) with { Envelope = Hit(0.02f), Start = at, Gain = 0.6f });
        }
        return sound.Finish(name, Shaping.Soft);
    }

    /// <summary>
    /// Variants take seeds ten apart: variant 1 uses 360 and 361, variant 3 uses 380 and 381.
    /// Variant 4 would reach 390, the seed of GlassNoisy.
    /// </summary>
    public static AudioClip Glass(string name, int v) => Shatter(0.6f, 350 + 10 * v, 7, 0.35f).LowPass(9000f).Finish(name, Shaping.Medium);

    public static AudioClip GlassNoisy(string name, int v) =>
        Shatter(0.95f, 390, 14, 0.6f)
            .Add(Band(391, 800f, 5000f) with { Envelope = Hit(0.2f, 2f), Gain = 0.6f })
            .LowPass(9000f)
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The ring tones at 300 and 710 Hz are not whole multiples of each other, so they clang like
    /// metal instead of blending into one note.
    /// </summary>
    public static AudioClip KillingPlatform(string name, int v) =>
        new SoundBuilder(0.65f)
            .Add(Tone(Waveform.Triangle, 300f) with { Envelope = Hit(0.35f, 2f), Gain = 0.5f })
            .Add(Tone(Waveform.Sine, 710f) with { Envelope = Hit(0.3f, 2f), Gain = 0.35f })
            .Add(Band(395, 0f, 2500f) with { Envelope = Hit(0.1f), Gain = 0.8f })
            .Add(Glide(Waveform.Sine, 100f, 50f, 0.12f) with { Envelope = Hit(0.2f), Gain = 0.8f })
            .Finish(name, Shaping.Medium);

    /// <summary>A rumble with pieces falling out of it at seeded moments.</summary>
    private static SoundBuilder Crumble(float seconds, int seed, int pieces, float body)
    {
        var random = new Engine.Randomness.SeededRandom(seed);
        var sound = new SoundBuilder(seconds)
            .Add(Noise(seed) with { Envelope = Envelope.Percussive(0.01f, body, 1.8f), LowPass = Sweep.Exponential(2500f, 250f, body) })
            .Add(Glide(Waveform.Sine, 90f, 38f, 0.2f) with { Envelope = Hit(0.3f), Gain = 0.8f });
        // Each piece draws its cutoff, decay, start and gain in that order from one generator, so
        // adding or moving a draw changes all that follow. Starts stay within the first three
        // quarters: in a 0.7 s clip the latest is 0.525 s, and with a decay of 0.08 s at most the
        // piece ends before the clip does.
        for (int i = 0; i < pieces; i++)
            sound.Add(Band(seed + 1 + i, 300f, random.Range(1500f, 3500f)) with
            {
                Envelope = Hit(random.Range(0.03f, 0.08f)), Start = random.Range(0.02f, seconds * 0.75f), Gain = random.Range(0.2f, 0.45f),
            });
        return sound;
    }

    /// <summary>Bright noise with glassy tinkles scattered through its first part.</summary>
    private static SoundBuilder Shatter(float seconds, int seed, int tinkles, float body)
    {
        var random = new Engine.Randomness.SeededRandom(seed);
        var sound = new SoundBuilder(seconds)
            .Add(Band(seed, 2500f, 7000f) with { Envelope = Envelope.Percussive(0.001f, body, 2.5f) })
            .Add(Band(seed + 1, 0f, 3000f) with { Envelope = Hit(0.03f), Gain = 0.5f });
        // Tinkles start within the first 30% of the clip, by 0.18 s when it lasts 0.6 s, and the
        // longest decay of 0.35 s still fits. The order of draws matters here too.
        for (int i = 0; i < tinkles; i++)
            sound.Add(Tone(Waveform.Sine, random.Range(2500f, 6000f)) with
            {
                Envelope = Hit(random.Range(0.15f, 0.35f)), Start = random.Range(0f, seconds * 0.3f), Gain = random.Range(0.1f, 0.25f),
            });
        return sound;
    }
}
