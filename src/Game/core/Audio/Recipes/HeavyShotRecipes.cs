using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using static Chunkshot.Game.Core.Audio.Recipes.Voice;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>
/// The rifles, the compact guns, the rocket tube, the spinning gun and the special gun: each its own voice, so a
/// player hears which weapon is in hand.
/// </summary>
internal static class HeavyShotRecipes
{
    // A rifle: a full, low body with a short tail, heavier than the light automatic.
    public static AudioClip Automate(string name, int v) =>
        new SoundBuilder(0.32f)
            .Add(Band(120, 2800f, 0f) with { Envelope = Hit(0.015f), Gain = 0.55f })
            .Add(Noise(121) with { Envelope = Hit(0.12f), LowPass = Sweep.Exponential(5200f, 800f, 0.12f), Gain = 0.9f })
            .Add(Glide(Waveform.Sine, 165f, 52f, 0.07f) with { Envelope = Hit(0.1f), Gain = 0.9f })
            .Add(Band(122, 0f, 600f) with { Envelope = Envelope.Percussive(0.008f, 0.22f, 2f), Gain = 0.4f })
            .Finish(name, Shaping.Loud, 2f);

    // A compact gun: a thin, quick snap with hardly any body.
    public static AudioClip Smg(string name, int v) =>
        new SoundBuilder(0.14f)
            .Add(Band(130, 3500f, 0f) with { Envelope = Hit(0.008f), Gain = 0.5f })
            .Add(Noise(131) with { Envelope = Hit(0.05f), LowPass = Sweep.Exponential(6000f, 1800f, 0.05f), HighPass = 400f })
            .Add(Glide(Waveform.Triangle, 320f, 140f, 0.04f) with { Envelope = Hit(0.05f), Gain = 0.5f })
            .Finish(name, Shaping.Medium, 2f);

    // A rocket leaving its tube: a hollow pop, then a long hiss that climbs as it flies off.
    public static AudioClip Rocket(string name, int v) =>
        new SoundBuilder(1.0f)
            .Add(Glide(Waveform.Sine, 95f, 38f, 0.15f) with { Envelope = Hit(0.2f, 2f) })
            .Add(Band(140, 0f, 1500f) with { Envelope = Hit(0.06f), Gain = 0.6f })
            .Add(Noise(141) with { Envelope = Held(0.08f, 0.5f, 0.35f, 0.7f), LowPass = Sweep.Exponential(500f, 3000f, 0.9f), HighPass = 200f, Start = 0.04f, Gain = 0.7f })
            .Add(Glide(Waveform.Saw, 70f, 120f, 0.8f) with { Envelope = Held(0.1f, 0.4f, 0.35f, 0.6f), LowPass = Sweep.Constant(500f), Start = 0.05f, Gain = 0.35f })
            .Finish(name, Shaping.Loud);

    // The spinning gun: a rattle of shots over the whir of its barrels.
    public static AudioClip Minigun(string name, int v) =>
        new SoundBuilder(0.4f)
            .Add(Noise(150) with { Envelope = Held(0.003f, 0.3f, 0.08f, 0.9f), LowPass = Sweep.Exponential(4500f, 1500f, 0.38f), Gain = 0.8f })
            .Add(Tone(Waveform.Triangle, 190f) with { Envelope = Held(0.01f, 0.3f, 0.08f, 0.9f), Gain = 0.45f })
            .Add(Glide(Waveform.Sine, 140f, 90f, 0.38f) with { Envelope = Held(0.003f, 0.3f, 0.08f, 0.9f), Gain = 0.6f })
            .Tremolo(38f, 0.85f)
            .Finish(name, Shaping.Loud, 2f);

    // The special gun: a bright zap that wobbles up and sparkles out.
    public static AudioClip Special(string name, int v) =>
        new SoundBuilder(0.5f)
            .Add(Band(160, 0f, 2500f) with { Envelope = Hit(0.025f), Gain = 0.4f })
            .Add(Glide(Waveform.Square, 320f, 1500f, 0.25f) with { Envelope = Held(0.005f, 0.2f, 0.2f, 0.8f), Duty = 0.25f, LowPass = Sweep.Constant(3500f), Gain = 0.5f })
            .Add(Glide(Waveform.Sine, 640f, 2200f, 0.4f) with { Envelope = Held(0.01f, 0.25f, 0.2f, 0.7f), Gain = 0.5f })
            .Tremolo(11f, 0.45f, 0.05f)
            .Finish(name, Shaping.Medium);
}
