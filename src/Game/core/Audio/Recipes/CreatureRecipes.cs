/*
 * Builds the hit and death clips of the characters, each from a few voices layered in a
 * SoundBuilder and closed by Finish. Most follow one plan: a gliding voice that gives the
 * character, plus noise or a falling sine for the blow. Only EnemyDeath and EnemyDamage read v,
 * which GameSounds counts from 1, to change pitch and noise between variants; the others sound the
 * same whatever it is. The three comic hits share Cartoon and differ just in the numbers they
 * pass.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>Hits and deaths of the characters: grunts for people, warbles, croaks and bleeps for the rest.</summary>
internal static class CreatureRecipes
{
    public static AudioClip EnemyDeath(string name, int v)
    {
        // Variants 1 to 3 start at 200, 230 and 260 Hz; the glide below ends at 0.48 of that (96
        // Hz for the first), a little more than an octave down.
        float pitch = 170f + 30f * v;
        // The noise seed moves with v (401 to 403), so variants differ in breath as well as pitch,
        // while the thump stays the same.
        return new SoundBuilder(0.45f)
            .Add(Glide(Waveform.Saw, pitch, pitch * 0.48f, 0.3f) with { Envelope = Held(0.01f, 0.2f, 0.15f, 0.6f), LowPass = Sweep.Exponential(900f, 500f, 0.3f) })
            .Add(Band(400 + v, 300f, 1500f) with { Envelope = Hit(0.25f), Gain = 0.3f })
            .Add(Glide(Waveform.Sine, 90f, 50f, 0.1f) with { Envelope = Hit(0.12f), Gain = 0.6f })
            .Finish(name, Shaping.Medium);
    }

    /// <summary>
    /// Variants 1 and 2 start the grunt at 255 and 280 Hz, both falling to 180, and take noise
    /// seeds 411 and 412. The thump is shared.
    /// </summary>
    public static AudioClip EnemyDamage(string name, int v) =>
        new SoundBuilder(0.22f)
            .Add(Glide(Waveform.Sine, 160f, 70f, 0.06f) with { Envelope = Hit(0.08f) })
            .Add(Band(410 + v, 0f, 1800f) with { Envelope = Hit(0.05f), Gain = 0.7f })
            .Add(Glide(Waveform.Saw, 230f + 25f * v, 180f, 0.12f) with { Envelope = Hit(0.14f), LowPass = Sweep.Constant(900f), Gain = 0.4f })
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// Both layers are kept dull, the voice under 700 Hz and the noise under 500, and the slow
    /// tremolo turns the long fall into a groan.
    /// </summary>
    public static AudioClip ZombieDeath(string name, int v) =>
        new SoundBuilder(0.85f)
            .Add(Glide(Waveform.Saw, 130f, 75f, 0.7f) with { Envelope = Held(0.05f, 0.45f, 0.3f, 0.7f), LowPass = Sweep.Constant(700f) })
            .Add(Band(420, 0f, 500f) with { Envelope = Envelope.Percussive(0.05f, 0.6f, 2f), Gain = 0.3f })
            .Tremolo(7f, 0.4f)
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The square tracks the sine an octave below at both ends (450 under 900, 75 under 150), so
    /// they fall as one voice; the fast, deep tremolo makes it warble.
    /// </summary>
    public static AudioClip AlienDeath(string name, int v) =>
        new SoundBuilder(0.6f)
            .Add(Glide(Waveform.Sine, 900f, 150f, 0.5f) with { Envelope = Held(0.01f, 0.4f, 0.15f) })
            .Add(Glide(Waveform.Square, 450f, 75f, 0.5f) with { Envelope = Held(0.01f, 0.4f, 0.15f), Duty = 0.2f, LowPass = Sweep.Constant(1500f), Gain = 0.3f })
            .Tremolo(22f, 0.7f)
            .Add(Band(430, 0f, 1200f) with { Envelope = Hit(0.1f), Gain = 0.5f })
            .Finish(name, Shaping.Medium);

    public static AudioClip RobotDeath(string name, int v)
    {
        var sound = new SoundBuilder(0.7f);
        // Equal drops of 220 Hz sound as widening intervals: a fourth, a fifth, then an octave.
        float[] steps = { 880f, 660f, 440f, 220f };
        // Notes start every 0.08 s and decay in 0.07, so the bleeps stay apart: 0, 0.08, 0.16 and
        // 0.24 s.
        for (int i = 0; i < steps.Length; i++)
            sound.Add(Tone(Waveform.Square, steps[i]) with { Envelope = Hit(0.07f, 2f), Duty = 0.4f, LowPass = Sweep.Constant(3000f), Start = 0.08f * i, Gain = 0.4f });
        // The crackle and the clank come in at 0.3 s, as the last bleep dies away, and so end the
        // descent instead of covering it.
        return sound
            .Add(Band(440, 1500f, 6000f) with { Envelope = Hit(0.2f), Start = 0.3f, Gain = 0.6f })
            .Add(Tone(Waveform.Triangle, 1230f) with { Envelope = Hit(0.15f), Start = 0.32f, Gain = 0.3f })
            .Finish(name, Shaping.Medium);
    }

    /// <summary>
    /// The motor falls two octaves, 240 to 60 Hz. The darkening noise starts at 0.05 s, once the
    /// 0.04 s crack has passed, so the crack stays distinct.
    /// </summary>
    public static AudioClip DroneDeath(string name, int v) =>
        new SoundBuilder(0.6f)
            .Add(Glide(Waveform.Saw, 240f, 60f, 0.5f) with { Envelope = Held(0.005f, 0.35f, 0.2f), LowPass = Sweep.Constant(1500f), Gain = 0.6f })
            .Add(Band(450, 0f, 4000f) with { Envelope = Hit(0.04f), Gain = 0.6f })
            .Add(Noise(451) with { Envelope = Hit(0.3f, 2f), LowPass = Sweep.Exponential(2000f, 300f, 0.3f), Start = 0.05f, Gain = 0.7f })
            .Finish(name, Shaping.Medium);

    public static AudioClip CockroachDeath(string name, int v)
    {
        var sound = new SoundBuilder(0.3f);
        // Uneven gaps of 0.03 and 0.04 s keep the crunch from sounding like a steady beat, and
        // each 0.02 s click ends before the next.
        foreach (float at in new[] { 0f, 0.03f, 0.07f })
            sound.Add(Band(460, 1000f, 4000f) with { Envelope = Hit(0.02f), Start = at, Gain = 0.7f });
        // The squeak starts as the first click ends and runs through the other two.
        return sound
            .Add(Glide(Waveform.Sine, 3200f, 2200f, 0.08f) with { Envelope = Hit(0.08f), Start = 0.02f, Gain = 0.25f })
            .Finish(name, Shaping.Soft);
    }

    /// <summary>
    /// The strong tremolo chops the square wave into a croak. The wet noise lands at 0.28 s, while
    /// the croak is fading out.
    /// </summary>
    public static AudioClip ToadDeath(string name, int v) =>
        new SoundBuilder(0.5f)
            .Add(Glide(Waveform.Square, 140f, 95f, 0.25f) with { Envelope = Held(0.01f, 0.25f, 0.12f, 0.7f), Duty = 0.35f, LowPass = Sweep.Constant(700f) })
            .Tremolo(30f, 0.8f)
            .Add(Band(470, 0f, 900f) with { Envelope = Hit(0.12f), Start = 0.28f, Gain = 0.6f })
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The two saws start 3 Hz apart and end 1 Hz apart, so their beating slows as the voice sinks.
    /// The final thump at 1.1 s comes when the voice begins its release, like a body landing.
    /// </summary>
    public static AudioClip BossDeath(string name, int v) =>
        new SoundBuilder(1.6f)
            .Add(Glide(Waveform.Saw, 160f, 60f, 1.3f) with { Envelope = Held(0.05f, 1.0f, 0.4f), LowPass = Sweep.Exponential(1200f, 400f, 1.3f) })
            .Add(Glide(Waveform.Saw, 163f, 61f, 1.3f) with { Envelope = Held(0.05f, 1.0f, 0.4f), LowPass = Sweep.Exponential(1200f, 400f, 1.3f), Gain = 0.6f })
            .Add(Band(480, 0f, 800f) with { Envelope = Envelope.Percussive(0.05f, 1.2f, 2f), Gain = 0.4f })
            .Tremolo(9f, 0.3f)
            .Add(Glide(Waveform.Sine, 70f, 30f, 0.3f) with { Envelope = Hit(0.4f), Start = 1.1f, Gain = 0.9f })
            .Finish(name, Shaping.Loud);

    /// <summary>
    /// Finished with the Loud shaping where EnemyDamage uses Medium, which sets the player's own
    /// hits apart from those on enemies.
    /// </summary>
    public static AudioClip PlayerDamage(string name, int v) =>
        new SoundBuilder(0.35f)
            .Add(Glide(Waveform.Sine, 120f, 45f, 0.12f) with { Envelope = Hit(0.2f) })
            .Add(Noise(490) with { Envelope = Hit(0.15f), LowPass = Sweep.Exponential(2500f, 400f, 0.15f), Gain = 0.8f })
            .Add(Band(491, 4000f, 0f) with { Envelope = Hit(0.01f), Gain = 0.3f })
            .Add(Glide(Waveform.Saw, 150f, 120f, 0.2f) with { Envelope = Hit(0.2f), LowPass = Sweep.Constant(600f), Gain = 0.35f })
            .Finish(name, Shaping.Loud);

    /// <summary>
    /// A rise and fall, 700 to 1000 to 600 Hz, with the tremolo switched off by the 0.
    /// </summary>
    public static AudioClip HitCat(string name, int v) => Cartoon(name, 500, Waveform.Saw, 700f, 1000f, 600f, 2500f, 0f);
    /// <summary>
    /// The start equals the peak, so the pitch holds at 900 Hz before dropping to 200; a lowPass of
    /// 0 leaves the sine unfiltered.
    /// </summary>
    public static AudioClip HitFun(string name, int v) => Cartoon(name, 510, Waveform.Sine, 900f, 900f, 200f, 0f, 25f);
    /// <summary>
    /// Nearly level pitch with the fastest tremolo of the three gives a bleat.
    /// </summary>
    public static AudioClip HitSheep(string name, int v) => Cartoon(name, 520, Waveform.Saw, 380f, 380f, 330f, 1600f, 30f);

    /// <summary>A comic hit: a thump and a short voiced glide up, then down.</summary>
    private static AudioClip Cartoon(string name, int seed, Waveform wave, float from, float peak, float to, float lowPass, float tremolo)
    {
        // The fall starts at 0.08 s, when the rise reaches its peak, and both use peak there, so
        // the pitch joins up. The rise fades until about 0.105 s, covering the seam, and the fall
        // ends near 0.285, inside the 0.32 s clip. A lowPass of zero or less means no filter.
        var sound = new SoundBuilder(0.32f)
            .Add(Glide(Waveform.Sine, 200f, 90f, 0.05f) with { Envelope = Hit(0.06f), Gain = 0.7f })
            .Add(Glide(wave, from, peak, 0.08f) with { Envelope = Held(0.005f, 0.08f, 0.02f), LowPass = lowPass > 0f ? Sweep.Constant(lowPass) : null, Gain = 0.5f })
            .Add(Glide(wave, peak, to, 0.18f) with { Envelope = Held(0.005f, 0.1f, 0.1f, 0.7f), LowPass = lowPass > 0f ? Sweep.Constant(lowPass) : null, Start = 0.08f, Gain = 0.5f })
            .Add(Band(seed, 0f, 2500f) with { Envelope = Hit(0.03f), Gain = 0.4f });
        // Zero means no tremolo, as for the cat.
        if (tremolo > 0f) sound.Tremolo(tremolo, 0.5f, 0.02f);
        return sound.Finish(name, Shaping.Medium);
    }
}
