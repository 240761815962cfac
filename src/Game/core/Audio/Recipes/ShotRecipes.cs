/*
 * Synthesises one clip per weapon shot by stacking short layers in a SoundBuilder and closing with
 * Finish. The gun recipes share a pattern: filtered noise for the crack and body, and a fast
 * downward sine glide for the thump. In Pistol, Auto, Shotgun, Laser and Enemy the variant v
 * shifts noise seeds, pitch or both, so repeated shots differ; the other recipes give one sound
 * whatever v is. Seeds are fixed numbers, so a given variant comes out the same on each render.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>The weapons: a crack, a body and a thump for guns; tones for the laser and the fun guns.</summary>
internal static class ShotRecipes
{
    public static AudioClip Pistol(string name, int v)
    {
        // Each variant is 5% brighter than the one before: variant 3 has f = 1.1, so the body
        // filter opens at 7700 Hz and the thump starts at 264 Hz. Both still fall to the same end
        // values.
        float f = 1f + 0.05f * (v - 1);
        // The body's filter sweep lasts as long as its decay, 0.14 s, so the noise dulls while it
        // fades. Seeds 10, 20 and 30 plus v give crack, body and tail different noise.
        return new SoundBuilder(0.34f)
            .Add(Band(10 + v, 2500f, 0f) with { Envelope = Hit(0.02f), Gain = 0.5f })
            .Add(Noise(20 + v) with { Envelope = Hit(0.14f), LowPass = Sweep.Exponential(7000f * f, 900f, 0.14f), Gain = 0.9f })
            .Add(Glide(Waveform.Sine, 240f * f, 60f, 0.08f) with { Envelope = Hit(0.11f), Gain = 0.8f })
            .Add(Band(30 + v, 0f, 700f) with { Envelope = Envelope.Percussive(0.01f, 0.3f, 2f), Gain = 0.35f })
            .Finish(name, Shaping.Loud, 2f);
    }

    public static AudioClip Auto(string name, int v)
    {
        float f = 1f + 0.06f * (v - 1);
        // Shorter than the pistol and without its tail: the longest layer, the body, is gone after
        // about 0.08 s, which keeps rapid fire from smearing.
        return new SoundBuilder(0.22f)
            .Add(Band(40 + v, 3200f, 0f) with { Envelope = Hit(0.012f), Gain = 0.6f })
            .Add(Noise(50 + v) with { Envelope = Hit(0.08f), LowPass = Sweep.Exponential(6500f * f, 1300f, 0.08f) })
            .Add(Glide(Waveform.Sine, 210f * f, 75f, 0.05f) with { Envelope = Hit(0.07f), Gain = 0.7f })
            .Finish(name, Shaping.Loud, 2f);
    }

    /// <summary>
    /// A second noise burst with its own seed follows 12 ms after the first and thickens the blast.
    /// Higher variants start the thump lower, 162 Hz for variant 1 and 146 Hz for variant 3; that
    /// start has to stay above zero for the exponential glide.
    /// </summary>
    public static AudioClip Shotgun(string name, int v) =>
        new SoundBuilder(0.6f)
            .Add(Band(60 + v, 1500f, 0f) with { Envelope = Hit(0.035f), Gain = 0.6f })
            .Add(Noise(70 + v) with { Envelope = Envelope.Percussive(0.002f, 0.32f, 2.5f), LowPass = Sweep.Exponential(5000f, 450f, 0.3f) })
            .Add(Noise(80 + v) with { Envelope = Hit(0.25f), LowPass = Sweep.Exponential(3000f, 600f, 0.25f), Start = 0.012f, Gain = 0.6f })
            .Add(Glide(Waveform.Sine, 170f - 8f * v, 42f, 0.15f) with { Envelope = Envelope.Percussive(0.001f, 0.22f, 2.5f) })
            .Finish(name, Shaping.Loud, 2.5f);

    public static AudioClip Laser(string name, int v)
    {
        float f = v == 1 ? 1f : 1.12f;
        // The three voices start an octave apart, at 2400, 1200 and 600 Hz times f. Their end
        // pitches are not scaled, so the higher variant drops further.
        return new SoundBuilder(0.3f)
            .Add(Glide(Waveform.Square, 2400f * f, 380f, 0.22f) with { Envelope = Hit(0.24f, 2f), Duty = 0.3f, LowPass = Sweep.Constant(4000f), Gain = 0.5f })
            .Add(Glide(Waveform.Sine, 1200f * f, 200f, 0.2f) with { Envelope = Hit(0.25f, 2f), Gain = 0.7f })
            .Add(Glide(Waveform.Saw, 600f * f, 95f, 0.22f) with { Envelope = Hit(0.2f), LowPass = Sweep.Constant(2500f), Gain = 0.2f })
            .Finish(name, Shaping.Medium);
    }

    /// <summary>
    /// The noise filter opens from 700 to 4200 Hz, so the whoosh seems to speed away, and its 300
    /// Hz high-pass leaves the low end to the thump.
    /// </summary>
    public static AudioClip Rpg(string name, int v) =>
        new SoundBuilder(0.75f)
            .Add(Band(90, 2000f, 0f) with { Envelope = Hit(0.03f), Gain = 0.5f })
            .Add(Glide(Waveform.Sine, 130f, 48f, 0.2f) with { Envelope = Hit(0.25f, 2f), Gain = 0.9f })
            .Add(Noise(91) with { Envelope = Held(0.05f, 0.4f, 0.25f), LowPass = Sweep.Exponential(700f, 4200f, 0.5f), HighPass = 300f, Gain = 0.8f })
            .Finish(name, Shaping.Loud);

    /// <summary>
    /// Two falling tones, starting an octave apart, make the hollow "thunk"; a 20 ms click marks
    /// the launch and a dull rumble below 500 Hz fills in under it.
    /// </summary>
    public static AudioClip Grenade(string name, int v) =>
        new SoundBuilder(0.38f)
            .Add(Glide(Waveform.Sine, 420f, 140f, 0.08f) with { Envelope = Hit(0.2f), Gain = 0.9f })
            .Add(Glide(Waveform.Triangle, 210f, 90f, 0.1f) with { Envelope = Hit(0.18f), Gain = 0.5f })
            .Add(Band(92, 0f, 3000f) with { Envelope = Hit(0.02f), Gain = 0.6f })
            .Add(Band(93, 0f, 500f) with { Envelope = Hit(0.25f, 2f), Gain = 0.5f })
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The string is a triangle that sags from 330 to 300 Hz, with a brief sine at twice its
    /// starting pitch. The airy swish enters 10 ms later, behind the click of the release.
    /// </summary>
    public static AudioClip Crossbow(string name, int v) =>
        new SoundBuilder(0.38f)
            .Add(Glide(Waveform.Triangle, 330f, 300f, 0.2f) with { Envelope = Hit(0.28f, 2f), Gain = 0.8f })
            .Add(Tone(Waveform.Sine, 660f) with { Envelope = Hit(0.1f), Gain = 0.3f })
            .Add(Band(94, 2500f, 8000f) with { Envelope = Hit(0.12f), Start = 0.01f, Gain = 0.6f })
            .Add(Band(95, 0f, 2500f) with { Envelope = Hit(0.012f), Gain = 0.5f })
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The meow is two glides joined at 0.12 s and 850 Hz: the first rises to that pitch and the
    /// second falls from it. Change the joint in both, or the voice jumps. The first one's release
    /// covers the second one's attack.
    /// </summary>
    public static AudioClip Cat(string name, int v) =>
        new SoundBuilder(0.48f)
            .Add(Band(96, 0f, 3000f) with { Envelope = Hit(0.03f), Gain = 0.5f })
            .Add(Glide(Waveform.Saw, 550f, 850f, 0.12f) with { Envelope = Held(0.02f, 0.12f, 0.03f), LowPass = Sweep.Constant(2200f), Gain = 0.6f })
            .Add(Glide(Waveform.Saw, 850f, 450f, 0.25f) with { Envelope = Held(0.005f, 0.16f, 0.12f, 0.7f), LowPass = Sweep.Constant(2000f), Start = 0.12f, Gain = 0.6f })
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The triangle stays an octave above the sine while both climb two octaves. The tremolo starts
    /// at 0.03 s, when the opening click has died away, so only the voice wobbles.
    /// </summary>
    public static AudioClip Fun(string name, int v) =>
        new SoundBuilder(0.42f)
            .Add(Band(97, 0f, 3000f) with { Envelope = Hit(0.03f), Gain = 0.5f })
            .Add(Glide(Waveform.Sine, 180f, 720f, 0.3f) with { Envelope = Held(0.01f, 0.25f, 0.12f) })
            .Add(Glide(Waveform.Triangle, 360f, 1440f, 0.3f) with { Envelope = Held(0.01f, 0.25f, 0.1f), Gain = 0.2f })
            .Tremolo(18f, 0.5f, 0.03f)
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The voice and the tremolo both begin at 0.03 s. The 28 Hz beat swings the level between 1
    /// and 0.4, which makes the bleat.
    /// </summary>
    public static AudioClip Sheep(string name, int v) =>
        new SoundBuilder(0.58f)
            .Add(Band(98, 0f, 3000f) with { Envelope = Hit(0.03f), Gain = 0.5f })
            .Add(Glide(Waveform.Saw, 330f, 290f, 0.5f) with { Envelope = Held(0.03f, 0.35f, 0.15f, 0.7f), LowPass = Sweep.Constant(1800f), Start = 0.03f })
            .Tremolo(28f, 0.6f, 0.03f)
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// Variants change only the noise seeds, not the pitch. The Medium level puts these shots 2 dB
    /// below the Loud guns above.
    /// </summary>
    public static AudioClip Enemy(string name, int v) =>
        new SoundBuilder(0.3f)
            .Add(Band(100 + v, 1500f, 4000f) with { Envelope = Hit(0.02f), Gain = 0.4f })
            .Add(Noise(110 + v) with { Envelope = Hit(0.16f), LowPass = Sweep.Exponential(3000f, 600f, 0.15f), Gain = 0.9f })
            .Add(Glide(Waveform.Sine, 190f, 55f, 0.08f) with { Envelope = Hit(0.12f), Gain = 0.6f })
            .Finish(name, Shaping.Medium);
}
