/*
 * Checks the decibel conversions and the group tree of the audio mixer. Mixer tests start from
 * CreateDefault, whose Music and Sfx groups sit below Master and have exposed parameters. Values
 * go in by parameter name and come back by name or as a group's effective gain and pitch.
 */
using Chunkshot.Engine.Audio;

namespace Chunkshot.Engine.Tests.Audio;

public sealed class MixerTests : IsolatedTest
{
    [Theory]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-6f, 0.501f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(6f, 1.995f)]
    [InlineData(35f, 10f)] // capped at +20 dB
    public void Decibels_to_linear_gain(float db, float gain)
    {
        Assert.Equal(gain, Decibels.ToLinear(db), 0.001f);
    }

    /// <summary>
    /// Silence has no finite decibel value, so zero gain maps to the -80 floor, and so does
    /// 0.00001, which would be -100 dB.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.02f)]
    [InlineData(0f, -80f)]
    [InlineData(0.00001f, -80f)]
    public void Linear_gain_to_decibels(float gain, float db)
    {
        Assert.Equal(db, Decibels.FromLinear(gain), 0.01f);
    }

    [Fact]
    public void Group_gain_and_pitch_multiply_down_the_tree()
    {
        var mixer = AudioMixer.CreateDefault();
        var theme = mixer.AddGroup("Theme", "Music");
        mixer.Expose("ThemePitch", theme, MixerParameterKind.Pitch);

        Assert.True(mixer.SetFloat("MasterVolume", -6f));
        Assert.True(mixer.SetFloat("MusicVolume", -6f));
        Assert.True(mixer.SetFloat("MasterPitch", 0.5f));
        Assert.True(mixer.SetFloat("ThemePitch", 1.5f));

        // Theme has no volume of its own: -6 dB from Master and -6 dB from Music make -12 dB, or
        // 0.251. Sfx gets only Master's -6 dB, and pitch is 0.5 * 1.5 = 0.75.
        Assert.Equal(0.251f, theme.EffectiveGain, 0.001f);
        Assert.Equal(0.501f, mixer.FindGroup("Sfx")!.EffectiveGain, 0.001f);
        Assert.Equal(0.75f, theme.EffectivePitch, 0.0001f);
        Assert.Equal("Master/Music/Theme", theme.Path);
    }

    [Fact]
    public void Parameters_read_back_clamp_and_clear()
    {
        var mixer = AudioMixer.CreateDefault();
        int version = mixer.Version;

        mixer.SetFloat("SfxVolume", -200f);
        Assert.True(mixer.GetFloat("SfxVolume", out float v));
        Assert.Equal(Decibels.Silent, v);
        Assert.Equal(0f, mixer.FindGroup("Sfx")!.EffectiveGain);
        Assert.True(mixer.Version > version);

        Assert.True(mixer.ClearFloat("SfxVolume"));
        mixer.GetFloat("SfxVolume", out v);
        Assert.Equal(0f, v);
    }

    [Fact]
    public void Unknown_parameter_is_refused_with_a_warning()
    {
        var mixer = AudioMixer.CreateDefault();

        Assert.False(mixer.SetFloat("Nope", -10f));
        Assert.False(mixer.GetFloat("Nope", out _));
        // Two refused calls must leave exactly one warning between them.
        Assert.Single(Logged.Warnings);
        Assert.All(mixer.Groups, g => Assert.Equal(0f, g.VolumeDb));
    }

    [Fact]
    public void Group_names_are_unique_per_mixer()
    {
        var mixer = AudioMixer.CreateDefault();
        Assert.Throws<ArgumentException>(() => mixer.AddGroup("Music"));
        // The name is new here, so the throw comes from the parent belonging to another mixer.
        Assert.Throws<ArgumentException>(() => new AudioMixer().AddGroup("X", mixer.Master));
    }
}
