/*
 * Builds the giant bosses' clips by layering tones, glides and filtered noise in a SoundBuilder,
 * then closing it with Finish under the clip's name. The roars and both death cries start from the
 * shared Roar, which returns an unfinished builder so that a recipe can still add its own layers;
 * the remaining recipes build from nothing. No recipe here reads v: GameSounds registers them with
 * one variant each, and the parameter is there to fit its recipe delegate.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>The giant bosses: the kaiju's roars and steps, and the walking destroyer.</summary>
internal static class BossRecipes
{
    /// <summary>
    /// The 55 Hz sine sits an octave under the roar's 110 Hz start and holds its pitch while the
    /// saws sink to 70 Hz, which gives the cry its weight.
    /// </summary>
    public static AudioClip KaijuRoar(string name, int v) =>
        Roar(2.2f, 600, 110f, 85f, 70f, 11f).Add(Tone(Waveform.Sine, 55f) with { Envelope = Held(0.2f, 1.5f, 0.5f), Gain = 0.5f })
            .Finish(name, Shaping.Loud);

    // A walking boss hurt by a blast: shorter and higher than the giants' roars.
    public static AudioClip BossRoar(string name, int v) =>
        Roar(1.0f, 690, 230f, 180f, 130f, 15f).Finish(name, Shaping.Loud);

    /// <summary>
    /// The low-passed saw is the voice; the noise adds breath, and the quick 90 to 45 Hz sine is
    /// the blow itself, over in 0.2 s while the voice goes on.
    /// </summary>
    public static AudioClip KaijuDamage(string name, int v) =>
        new SoundBuilder(0.7f)
            .Add(Glide(Waveform.Saw, 150f, 100f, 0.4f) with { Envelope = Held(0.02f, 0.35f, 0.25f, 0.7f), LowPass = Sweep.Constant(1100f) })
            .Add(Band(610, 0f, 1200f) with { Envelope = Envelope.Percussive(0.02f, 0.45f, 2f), Gain = 0.5f })
            .Add(Glide(Waveform.Sine, 90f, 45f, 0.15f) with { Envelope = Hit(0.2f), Gain = 0.6f })
            .Tremolo(13f, 0.25f)
            .Finish(name, Shaping.Loud);

    /// <summary>
    /// Sinks further than KaijuRoar, to 45 Hz instead of 70, with a slower shake (8 against 11), so
    /// it reads as the same voice giving out.
    /// </summary>
    public static AudioClip KaijuDeath(string name, int v) =>
        Roar(2.4f, 620, 140f, 90f, 45f, 8f).Finish(name, Shaping.Loud);

    /// <summary>
    /// The short 3000 Hz-wide noise marks the impact and the sine drops under it. The last rumble
    /// starts 0.1 s late and its times add up to the clip's end: 0.1 + 0.1 + 1.4 = 1.6 s.
    /// </summary>
    public static AudioClip KaijuDieFall(string name, int v) =>
        new SoundBuilder(1.6f)
            .Add(Glide(Waveform.Sine, 60f, 25f, 0.6f) with { Envelope = Envelope.Percussive(0.003f, 1.0f, 2f) })
            .Add(Band(630, 0f, 400f) with { Envelope = Envelope.Percussive(0.005f, 1.3f, 2f), Gain = 0.8f })
            .Add(Band(631, 0f, 3000f) with { Envelope = Hit(0.05f), Gain = 0.6f })
            .Add(Band(632, 0f, 200f) with { Envelope = Envelope.Percussive(0.1f, 1.4f, 1.5f), Start = 0.1f, Gain = 0.6f })
            .Finish(name, Shaping.Loud, 2.5f);

    /// <summary>A slow breath with a growl under it.</summary>
    public static AudioClip KaijuIdle(string name, int v) =>
        new SoundBuilder(1.8f)
            .Add(Band(640, 200f, 900f) with { Envelope = Envelope.Note(0.6f, 0.2f, 0.8f, 0.7f, 1.0f) })
            .Add(Tone(Waveform.Saw, 70f) with { Envelope = Envelope.Note(0.5f, 0.2f, 0.8f, 0.6f, 1.0f), LowPass = Sweep.Constant(300f), Gain = 0.35f })
            .Tremolo(6f, 0.35f)
            .Finish(name, Shaping.Ambient);

    /// <summary>
    /// The brief 200 to 1500 Hz noise gives the step an edge; without it only the sine and the
    /// noise under 300 Hz would remain.
    /// </summary>
    public static AudioClip KaijuStep(string name, int v) =>
        new SoundBuilder(0.6f)
            .Add(Glide(Waveform.Sine, 70f, 35f, 0.3f) with { Envelope = Hit(0.45f, 2f) })
            .Add(Band(650, 0f, 300f) with { Envelope = Hit(0.4f, 2f), Gain = 0.7f })
            .Add(Band(651, 200f, 1500f) with { Envelope = Hit(0.08f), Gain = 0.4f })
            .Finish(name, Shaping.Medium, 2f);

    /// <summary>
    /// Unlike the kaiju's, this roar rises before it falls (90, 120, 80 Hz). The square runs an
    /// octave below its two ends, 45 to 40 Hz, as an engine-like drone.
    /// </summary>
    public static AudioClip DestroyRoar(string name, int v) =>
        Roar(2.0f, 660, 90f, 120f, 80f, 14f)
            .Add(Glide(Waveform.Square, 45f, 40f, 1.6f) with { Envelope = Held(0.1f, 1.4f, 0.4f), Duty = 0.3f, LowPass = Sweep.Constant(600f), Gain = 0.35f })
            .Finish(name, Shaping.Loud);

    /// <summary>
    /// 520 and 1310 Hz are not in a whole-number ratio, so the two tones ring like struck metal
    /// rather than as a musical note.
    /// </summary>
    public static AudioClip DestroyDamage(string name, int v) =>
        new SoundBuilder(0.5f)
            .Add(Tone(Waveform.Triangle, 520f) with { Envelope = Hit(0.3f, 2f), Gain = 0.5f })
            .Add(Tone(Waveform.Sine, 1310f) with { Envelope = Hit(0.2f, 2f), Gain = 0.3f })
            .Add(Band(670, 2000f, 0f) with { Envelope = Hit(0.03f), Gain = 0.5f })
            .Add(Glide(Waveform.Saw, 130f, 100f, 0.3f) with { Envelope = Hit(0.35f), LowPass = Sweep.Constant(800f), Gain = 0.4f })
            .Finish(name, Shaping.Medium);

    /// <summary>
    /// The explosion layers wait until 1.0 s, just after Roar's second glide comes in at 0.87 s, so
    /// the cry is heard first and then sinks under the blast.
    /// </summary>
    public static AudioClip DestroyDeath(string name, int v) =>
        Roar(2.3f, 680, 120f, 80f, 40f, 10f)
            .Add(Noise(681) with { Envelope = Envelope.Percussive(0.01f, 1.0f, 2f), LowPass = Sweep.Exponential(3000f, 300f, 1.0f), Start = 1.0f, Gain = 0.9f })
            .Add(Glide(Waveform.Sine, 70f, 28f, 0.4f) with { Envelope = Hit(0.8f, 2f), Start = 1.0f, Gain = 0.8f })
            .Finish(name, Shaping.Loud);

    /// <summary>Two detuned saws gliding through three pitches, with a breathy noise and a shake.</summary>
    private static SoundBuilder Roar(float seconds, int seed, float start, float middle, float end, float shake)
    {
        // The first glide takes 40% of the time and the second the rest: 2.2 s gives 0.88 and
        // 1.32. The hold of rest - 0.45 below stays positive only when seconds is above 0.75; the
        // shortest caller passes 1.0.
        float half = seconds * 0.4f, rest = seconds - half;
        // This sweep spans the whole sound, so the first glide fades before the filter has closed;
        // the second glide gets a sweep of its own.
        var lowPass = Sweep.Exponential(1500f, 550f, seconds);
        var sound = new SoundBuilder(seconds);
        foreach (float detune in new[] { 1f, 1.012f })
        {
            // The true pitch leads and the 1.2% sharper copy stays quieter. At 110 Hz the copy
            // runs at 111.32, so the pair beats slowly.
            float gain = detune == 1f ? 0.7f : 0.45f;
            sound.Add(Glide(Waveform.Saw, start * detune, middle * detune, half) with { Envelope = Held(0.15f, half - 0.1f, 0.12f), LowPass = lowPass, Gain = gain });
            // Starts 0.05 s before the first glide reaches its final pitch, while that one is
            // still sounding, so the join has no gap: at 2.2 s it enters at 0.83 and the first
            // ends at about 1.05.
            sound.Add(Glide(Waveform.Saw, middle * detune, end * detune, rest) with
            {
                Envelope = Held(0.08f, rest - 0.45f, 0.35f), LowPass = Sweep.Exponential(1100f, 450f, rest), Start = half - 0.05f, Gain = gain,
            });
        }
        // The noise envelope's times add up to seconds exactly (0.15 + 1.6 + 0.45 = 2.2), so the
        // breath covers the roar from start to end.
        return sound
            .Add(Band(seed, 150f, 1500f) with { Envelope = Held(0.15f, seconds - 0.6f, 0.45f), Gain = 0.5f })
            .Tremolo(shake, 0.25f);
    }
}
