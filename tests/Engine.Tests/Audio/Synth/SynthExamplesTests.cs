/*
 * Holds the built-in synth recipes to shared rules on repeatability, level, edges and length. The
 * theories take recipe names, mostly from SynthExamples.Names, and look up the function in
 * Recipes, so a new recipe must be added there too or the lookup throws. Each call renders a clip
 * afresh, and the checks read its samples directly. MusicLoop is left out of the silent-edge test
 * and has its own test for the seam.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Audio.Synth;

namespace Chunkshot.Engine.Tests.Audio.Synth;

public sealed class SynthExamplesTests
{
    private static readonly Dictionary<string, Func<AudioClip>> Recipes = new()
    {
        ["Pistol"] = SynthExamples.Pistol,
        ["Shotgun"] = SynthExamples.Shotgun,
        ["Explosion"] = SynthExamples.Explosion,
        ["UiClick"] = SynthExamples.UiClick,
        ["Coin"] = SynthExamples.Coin,
        ["MusicLoop"] = SynthExamples.MusicLoop,
    };

    public static TheoryData<string> Names => new(SynthExamples.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Same_recipe_gives_the_same_samples(string name)
    {
        var a = Recipes[name]();
        var b = Recipes[name]();

        // Compares exact floats, so a recipe that draws noise has to use a fixed seed.
        Assert.True(a.Samples.SequenceEqual(b.Samples));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Peaks_at_minus_3_dBFS_centred_and_holds_no_garbage(string name)
    {
        var clip = Recipes[name]();

        Assert.Equal(SynthExamples.PeakDb, Decibels.FromLinear(Dsp.Peak(clip.Samples)), 0.01f);
        Assert.All(clip.Samples.ToArray(), s => Assert.True(float.IsFinite(s)));
        // A mean away from zero is a constant offset, which uses up headroom and can click when
        // the clip starts or stops.
        float mean = clip.Samples.ToArray().Average();
        Assert.True(MathF.Abs(mean) < 0.01f, $"{name} is off centre by {mean}");
        // not a lone spike: enough body to be heard
        Assert.True(Dsp.Rms(clip.Samples) > 0.02f, $"{name} RMS {Dsp.Rms(clip.Samples)}");
    }

    [Theory]
    [InlineData("Pistol")]
    [InlineData("Shotgun")]
    [InlineData("Explosion")]
    [InlineData("UiClick")]
    [InlineData("Coin")]
    public void One_shots_start_and_end_at_silence(string name)
    {
        var s = Recipes[name]().Samples;

        // The first sample must be exactly zero, while the last may keep a tiny remainder of its
        // decay.
        Assert.Equal(0f, s[0]);
        Assert.True(MathF.Abs(s[^1]) < 1e-3f, $"{name} ends at {s[^1]}");
    }

    [Fact]
    public void Loop_is_eight_bars_long_and_has_no_seam()
    {
        var clip = SynthExamples.MusicLoop();
        var s = clip.Samples;

        // Eight bars of four beats at 110 beats per minute: 32 * 60 / 110 = 17.455 seconds.
        Assert.Equal(8 * 4 * 60f / 110f, clip.Length, 0.001f);
        // the jump from the last sample to the first is no bigger than ordinary steps inside the loop
        float largestStep = 0f;
        for (int i = 1; i < s.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep, $"seam {MathF.Abs(s[0] - s[^1])} vs step {largestStep}");
    }

    [Fact]
    public void Different_weapons_sound_different()
    {
        var pistol = SynthExamples.Pistol();
        var shotgun = SynthExamples.Shotgun();

        Assert.True(shotgun.Length > pistol.Length);
        // Cuts the shotgun to the pistol's length, so that a difference in length alone cannot
        // pass for a different sound.
        Assert.False(pistol.Samples.SequenceEqual(shotgun.Samples[..pistol.Samples.Length]));
    }

    [Fact]
    public void Register_puts_every_example_in_a_library()
    {
        // The folder is meant not to exist, so the clips found below come from Register and not
        // from disk.
        var library = new AudioLibrary(Path.Combine(Path.GetTempPath(), "chunkshot-no-such-folder"));
        SynthExamples.Register(library);

        Assert.All(SynthExamples.Names, n => Assert.Equal(n, library.Get(n)?.Name));
    }
}
