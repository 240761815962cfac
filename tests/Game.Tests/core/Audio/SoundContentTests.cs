/*
 * Measures the game's synthesised effects as signals instead of comparing them with stored audio.
 * Ids come from Sounds.All, and an AudioScope's manager resolves each to an effect whose clips are
 * then examined. Separate tests cover the id list, level and length of each clip, the seam of
 * looped clips and the difference between ids. Brightness, Fingerprint and Near turn samples into
 * the few numbers those tests compare.
 */
using System.Reflection;
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Audio.Recipes;

namespace Chunkshot.Game.Tests.Core.Audio;

/// <summary>Every effect id resolves to real, balanced, click-free sound that differs from the others.</summary>
public class SoundContentTests
{
    public static IEnumerable<object[]> Ids => Sounds.All.Select(id => new object[] { id });

    [Fact]
    public void SoundIdsAreTheirOwnNamesAndEachHasRecipes()
    {
        // IsLiteral keeps the const fields and leaves out static fields filled at run time.
        var constants = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).ToList();
        Assert.Equal(77, constants.Count);
        Assert.All(constants, f => Assert.Equal(f.Name, (string)f.GetRawConstantValue()!));
        // Both lists are sorted first, so declaration order does not matter but a missing or
        // doubled id does.
        Assert.Equal(constants.Select(f => f.Name).Order(), Sounds.All.Order());
        Assert.Equal(Sounds.All.Order(), GameSounds.Ids.Order());
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryIdPlaysAudibleBalancedClips(string id)
    {
        using var scope = new AudioScope();
        var effect = scope.Manager.GetSoundEffect(id);
        Assert.NotNull(effect);
        Assert.Equal(GameSounds.ClipNamesOf(id), effect!.ClipNames);
        // A clip name that failed to load would leave fewer clips than names.
        Assert.Equal(effect.ClipNames.Count, effect.Clips.Length);
        Assert.Empty(scope.Log.Errors);

        foreach (var clip in effect.Clips)
        {
            var samples = clip.Samples;
            float peak = Dsp.Peak(samples);
            float rmsDb = Decibels.FromLinear(Dsp.Rms(samples));
            // As levels, this peak range is roughly -14 to -3 dB, which leaves headroom when
            // several sounds overlap.
            Assert.InRange(peak, 0.2f, 0.71f);
            // Also rules out silence, for which the brightness below would divide zero by zero.
            Assert.InRange(rmsDb, -27f, -15f);
            // not harsh: the energy-weighted frequency stays well below the hiss band
            Assert.InRange(Brightness(clip), 100f, 7000f);
            if (effect.IsMusic) Assert.InRange(clip.Length, 10f, 30f);
            else Assert.InRange(clip.Length, 0.05f, 2.5f);
            if (!effect.IsLooped)
            {
                // one-shots start and end at rest: no click when they begin or are cut off at their end
                Assert.True(MathF.Abs(samples[0]) < 0.01f, $"{clip.Name} starts at {samples[0]}");
                Assert.True(MathF.Abs(samples[^1]) < 0.01f, $"{clip.Name} ends at {samples[^1]}");
            }
        }
    }

    [Fact]
    public void LoopsJoinWithoutAJump()
    {
        using var scope = new AudioScope();
        var looped = Sounds.All.Select(id => scope.Manager.GetSoundEffect(id)!).Where(e => e.IsLooped).ToList();
        // The expected names must stay in sorted order, since the found ones are sorted before the
        // comparison.
        Assert.Equal(new[] { Sounds.HelicopterLoop, Sounds.KaijuMainTheme, Sounds.MainTheme }, looped.Select(e => e.Name).Order());
        foreach (var clip in looped.SelectMany(e => e.Clips))
        {
            var s = clip.Samples;
            float typical = 0f;
            for (int i = 1; i < s.Length; i++) typical = MathF.Max(typical, MathF.Abs(s[i] - s[i - 1]));
            // On repeat the last sample is followed by the first. That step may be as large as the
            // biggest step inside the clip, but no larger, or it would be heard as a click.
            Assert.True(MathF.Abs(s[0] - s[^1]) <= typical, $"{clip.Name}: the seam jumps {MathF.Abs(s[0] - s[^1])}, the largest step inside is {typical}");
        }
    }

    [Fact]
    public void NoTwoIdsSoundAlike()
    {
        using var scope = new AudioScope();
        // Only the first clip of each effect is fingerprinted; variants under one id may resemble
        // each other.
        var prints = Sounds.All.Select(id => (Id: id, Print: Fingerprint(scope.Manager.GetSoundEffect(id)!.Clips[0]))).ToList();
        // Starting b after a compares each pair once: 77 ids give 2926 pairs.
        for (int a = 0; a < prints.Count; a++)
            for (int b = a + 1; b < prints.Count; b++)
                Assert.False(Near(prints[a].Print, prints[b].Print), $"{prints[a].Id} and {prints[b].Id} are nearly the same sound");
    }

    /// <summary>The RMS frequency of the sound: the slope of the signal against its level, in Hz.</summary>
    private static float Brightness(AudioClip clip)
    {
        var s = clip.Samples;
        double level = 0, slope = 0;
        for (int i = 1; i < s.Length; i++)
        {
            level += s[i] * s[i];
            slope += (s[i] - s[i - 1]) * (s[i] - s[i - 1]);
        }
        // For a sine of frequency f the ratio's root is about 2πf / rate, so scaling by rate / 2π
        // gives f back. At 44100 Hz a 440 Hz tone gives about 0.0627, hence 440.
        return (float)(Math.Sqrt(slope / level) * clip.SampleRate / (2 * Math.PI));
    }

    // length, brightness (zero crossings per second) and where in time the energy sits
    private static (float Length, float Crossings, float Centre) Fingerprint(AudioClip clip)
    {
        var s = clip.Samples;
        int crossings = 0;
        double energy = 0, weighted = 0;
        for (int i = 0; i < s.Length; i++)
        {
            if (i > 0 && (s[i] >= 0) != (s[i - 1] >= 0)) crossings++;
            energy += s[i] * s[i];
            weighted += s[i] * s[i] * i;
        }
        // Centre is the energy-weighted mean position as a share of the length: near 0.5 for a
        // steady sound, lower for one that hits and decays.
        return (clip.Length, crossings / clip.Length, (float)(weighted / energy / s.Length));
    }

    /// <summary>
    /// Two sounds are alike only if all three measures are close. Crossings are compared
    /// relatively: 1000 and 1040 per second are near (40 &lt; 52), 1000 and 1060 are not (60 &gt;
    /// 53).
    /// </summary>
    private static bool Near((float Length, float Crossings, float Centre) x, (float Length, float Crossings, float Centre) y) =>
        MathF.Abs(x.Length - y.Length) < 0.02f && MathF.Abs(x.Crossings - y.Crossings) < 0.05f * MathF.Max(x.Crossings, y.Crossings)
        && MathF.Abs(x.Centre - y.Centre) < 0.03f;
}
