/*
 * Builds the one-shot clips for menus, rewards and level ends from short synth layers. A recipe
 * opens a SoundBuilder with a length in seconds, adds layers, and ends in Finish, which cuts
 * rumble, fades the edges and sets the loudness. Tremolo and LowPass work on the mix as it stands
 * when they are called, so a layer added after them stays untouched and the order of calls is part
 * of the sound. Arpeggio is the shared helper for runs of notes. The variant v matters to
 * MoneyChanged and ShieldRicochet; the others give the same clip whatever it is.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>Menus, rewards and level ends: soft clicks, coins, chimes and short fanfares.</summary>
internal static class InterfaceRecipes
{
    public static AudioClip ButtonClick(string name, int v) =>
        new SoundBuilder(0.07f)
            .Add(Glide(Waveform.Sine, 1700f, 1150f, 0.02f) with { Envelope = Envelope.Percussive(0.0005f, 0.035f) })
            .Add(Tone(Waveform.Triangle, 3400f) with { Envelope = Envelope.Percussive(0.0003f, 0.008f), Gain = 0.25f })
            .Finish(name, Shaping.Soft);

    public static AudioClip MoneyChanged(string name, int v)
    {
        // Variant 1 plays at written pitch; any other value plays 6% higher, about a semitone.
        float f = v == 1 ? 1f : 1.06f;
        // The second note starts at 0.07 s, just as the first one's hold runs out, so the two read
        // as one quick "ka-ching".
        return new SoundBuilder(0.4f)
            .Add(Tone(Waveform.Square, Hz("B5") * f) with { Envelope = Envelope.Note(0.001f, 0.02f, 0.7f, 0.01f, 0.07f), Duty = 0.25f, LowPass = Sweep.Constant(5000f), Gain = 0.5f })
            .Add(Tone(Waveform.Square, Hz("E6") * f) with { Envelope = Envelope.Percussive(0.001f, 0.32f, 2f), Duty = 0.25f, LowPass = Sweep.Constant(5000f), Start = 0.07f, Gain = 0.5f })
            .Finish(name, Shaping.Soft);
    }

    /// <summary>
    /// The 35 Hz tremolo turns the low saw into a creak. It runs before Arpeggio adds the chimes,
    /// so the first chime, at 0.38 s, keeps its level although the tremolo window lasts until 0.4
    /// s.
    /// </summary>
    public static AudioClip OpenChest(string name, int v) =>
        Arpeggio(new SoundBuilder(1.0f)
                .Add(Glide(Waveform.Saw, 140f, 185f, 0.35f) with { Envelope = Held(0.03f, 0.3f, 0.05f), LowPass = Sweep.Constant(600f), Gain = 0.5f })
                .Tremolo(35f, 0.6f, 0f, 0.4f),
            new[] { "G5", "B5", "D6", "G6" }, 0.38f, 0.07f, Waveform.Sine)
            .Finish(name, Shaping.Soft);

    /// <summary>
    /// LowPass sits before the last Add so that it softens the cloth noise alone; the small blip at
    /// 0.18 s is mixed in afterwards, unfiltered.
    /// </summary>
    public static AudioClip OutfitChanged(string name, int v) =>
        new SoundBuilder(0.3f)
            .Add(Band(800, 1200f, 3500f) with { Envelope = Held(0.05f, 0.1f, 0.1f) })
            .LowPass(6000f)
            .Add(Glide(Waveform.Sine, 500f, 800f, 0.04f) with { Envelope = Hit(0.05f), Start = 0.18f, Gain = 0.5f })
            .Finish(name, Shaping.Soft);

    public static AudioClip OutfitUnlock(string name, int v) =>
        Arpeggio(new SoundBuilder(1.0f).Add(Band(810, 7000f, 0f) with { Envelope = Envelope.Percussive(0.05f, 0.8f, 2f), Start = 0.2f, Gain = 0.12f }),
            new[] { "E5", "G#5", "B5", "E6" }, 0f, 0.09f, Waveform.Square)
            .Finish(name, Shaping.Soft);

    public static AudioClip WeaponChange(string name, int v)
    {
        var sound = new SoundBuilder(0.35f);
        // Both clicks use noise seed 820 and differ only in start time, so the second repeats the
        // first.
        foreach (float at in new[] { 0f, 0.12f })
        {
            sound.Add(Band(820, 2000f, 0f) with { Envelope = Hit(0.015f), Start = at, Gain = 0.6f });
            sound.Add(Tone(Waveform.Triangle, 1800f) with { Envelope = Hit(0.03f), Start = at, Gain = 0.3f });
        }
        // The thump starts with the second click, at 0.12 s, which makes that one land heavier.
        return sound.Add(Glide(Waveform.Sine, 180f, 120f, 0.05f) with { Envelope = Hit(0.07f), Start = 0.12f, Gain = 0.6f })
            .Finish(name, Shaping.Soft);
    }

    public static AudioClip GameOver(string name, int v)
    {
        var sound = new SoundBuilder(1.7f);
        string[] fall = { "G4", "F#4", "F4", "E4" };
        for (int i = 0; i < fall.Length; i++)
        {
            // The last note is held three times as long. It starts at 0.75 s, and attack, decay,
            // hold and release add up to 0.92 s at most, so it is over by 1.67 s, inside the 1.7 s
            // clip.
            float hold = i == fall.Length - 1 ? 0.6f : 0.2f;
            sound.Add(Tone(Waveform.Triangle, Hz(fall[i])) with { Envelope = Held(0.01f, hold, 0.25f, 0.7f), Start = 0.25f * i, Gain = 0.6f });
            // Halving the frequency doubles each note an octave lower, so G4 at 392 Hz gets a 196
            // Hz partner.
            sound.Add(Tone(Waveform.Sine, Hz(fall[i]) / 2f) with { Envelope = Held(0.01f, hold, 0.25f, 0.7f), Start = 0.25f * i, Gain = 0.4f });
        }
        return sound.LowPass(3000f).Finish(name, Shaping.Medium);
    }

    public static AudioClip GameWin(string name, int v)
    {
        var sound = Arpeggio(new SoundBuilder(1.5f), new[] { "C5", "E5", "G5" }, 0f, 0.1f, Waveform.Square);
        // The run starts its notes at 0, 0.1 and 0.2 s; the full chord enters at 0.32 s while they
        // still ring.
        foreach (string note in new[] { "C5", "E5", "G5", "C6" })
            sound.Add(Tone(Waveform.Triangle, Hz(note)) with { Envelope = Held(0.02f, 0.6f, 0.4f, 0.7f), Start = 0.32f, Gain = 0.35f });
        return sound.Finish(name, Shaping.Medium);
    }

    /// <summary>
    /// The sine runs an octave above the saw all the way, and the tremolo shakes both. The airy
    /// noise comes after the tremolo and so stays steady.
    /// </summary>
    public static AudioClip ShieldActivation(string name, int v) =>
        new SoundBuilder(0.8f)
            .Add(Glide(Waveform.Saw, 200f, 600f, 0.5f) with { Envelope = Held(0.05f, 0.5f, 0.2f), LowPass = Sweep.Exponential(1500f, 4000f, 0.5f), Gain = 0.5f })
            .Add(Glide(Waveform.Sine, 400f, 1200f, 0.5f) with { Envelope = Held(0.05f, 0.5f, 0.2f), Gain = 0.6f })
            .Tremolo(20f, 0.3f)
            .Add(Band(830, 6000f, 0f) with { Envelope = Held(0.1f, 0.4f, 0.2f), Gain = 0.1f })
            .Finish(name, Shaping.Medium);

    public static AudioClip ShieldRicochet(string name, int v)
    {
        // Variant 1 is the higher ping; any other value lowers the starting pitches by 10%. The
        // last glide still ends at 1200 Hz, so it falls from 3000 Hz or from 2700 Hz.
        float f = v == 1 ? 1f : 0.9f;
        return new SoundBuilder(0.4f)
            .Add(Glide(Waveform.Sine, 2600f * f, 2400f * f, 0.2f) with { Envelope = Hit(0.3f, 2f), Gain = 0.6f })
            .Add(Tone(Waveform.Triangle, 3900f * f) with { Envelope = Hit(0.15f), Gain = 0.2f })
            .Add(Band(840 + v, 3000f, 0f) with { Envelope = Hit(0.02f), Gain = 0.5f })
            .Add(Glide(Waveform.Sine, 3000f * f, 1200f, 0.2f) with { Envelope = Hit(0.2f), Start = 0.02f, Gain = 0.3f })
            .Finish(name, Shaping.Medium);
    }

    /// <summary>Bright notes one after another; each rings out under the next.</summary>
    public static SoundBuilder Arpeggio(SoundBuilder sound, string[] notes, float start, float step, Waveform wave)
    {
        // Note i starts at start + step * i: a start of 0.38 and a step of 0.07 give 0.38, 0.45,
        // 0.52 and 0.59 s. The layers go into the caller's own builder, which is returned for
        // chaining, and an empty array adds nothing.
        for (int i = 0; i < notes.Length; i++)
            sound.Add(Tone(wave, Hz(notes[i])) with
            {
                Envelope = Envelope.Percussive(0.003f, 0.45f, 2.5f), Duty = 0.25f, LowPass = Sweep.Constant(4000f), Start = start + step * i, Gain = 0.35f,
            });
        return sound;
    }
}
