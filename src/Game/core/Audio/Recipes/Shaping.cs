using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;

namespace Chunkshot.Game.Core.Audio.Recipes;

/// <summary>Whole-sound shaping the synth toolkit leaves to its users: tremolo and the common finish.</summary>
internal static class Shaping
{
    /// <summary>Loudness of the families, as RMS in dBFS, so sounds of a kind sit together in the mix.</summary>
    public const float Loud = -17f, Medium = -19f, Soft = -21f, Ambient = -24f, MusicLevel = -20f;

    /// <summary>Beats the level between 1 and 1 - depth at the rate (a warble, a rotor, a laugh's shake).</summary>
    public static SoundBuilder Tremolo(this SoundBuilder sound, float rateHz, float depth, float from = 0f, float to = float.MaxValue)
    {
        var samples = sound.Samples;
        int start = (int)(from * sound.SampleRate);
        int end = (int)Math.Min(samples.Length, to * sound.SampleRate);
        float step = 2f * MathF.PI * rateHz / sound.SampleRate;
        for (int i = Math.Max(0, start); i < end; i++)
            samples[i] *= 1f - depth * (0.5f + 0.5f * MathF.Cos((i - start) * step));
        return sound;
    }

    /// <summary>The finish of every one-shot: rumble cut, gentle saturation, click-free edges, family loudness.</summary>
    public static AudioClip Finish(this SoundBuilder sound, string name, float rmsDb, float drive = 1.5f) =>
        sound.HighPass(35f).SoftClip(drive).FadeEdges(0.001f, 0.01f).BalanceRms(rmsDb, -3f).Build(name);

    /// <summary>
    /// A seamless loop of <paramref name="seconds"/> from layers rendered over two lengths: the second length
    /// is taken (its filters have settled), and its last 20 ms fade into what ran just before its start, so
    /// the end flows into the beginning even where oscillator phases drifted.
    /// </summary>
    public static AudioClip FinishLoop(this SoundBuilder twice, string name, float seconds, float rmsDb)
    {
        int n = (int)MathF.Round(seconds * twice.SampleRate);
        int fade = Math.Min(n, twice.SampleRate / 50);
        var all = twice.Samples;
        var loop = all.Slice(n, n).ToArray();
        for (int i = n - fade; i < n; i++)
        {
            float t = (i - (n - fade) + 1) / (float)fade;
            loop[i] = (1f - t) * loop[i] + t * all[i];
        }
        Dsp.BalanceRms(loop, rmsDb, -3f);
        return new AudioClip(name, loop, 1, twice.SampleRate);
    }
}
