using Chunkshot.Engine.Audio;

namespace Chunkshot.Game.Core.Audio;

/// <summary>
/// The game's mixer layout over the engine mixer:
/// Master → Music (music volume) → MainTheme (main theme volume);
/// Master → Sfx (sound volume) → Effects (slow-motion pitch), Interface, Helicopter (its own volume and pitch).
/// Interface sounds keep their pitch in slow motion; the helicopter has a pitch curve of its own.
/// </summary>
public static class GameMixer
{
    public const string Music = "Music";
    public const string MainTheme = "MainTheme";
    public const string Sfx = "Sfx";
    public const string Effects = "Effects";
    public const string Interface = "Interface";
    public const string Helicopter = "Helicopter";

    public const string SlowMoPitch = "SlowMoPitch";
    public const string HelicopterVolume = "HelicopterVolume";
    public const string HelicopterPitch = "HelicopterPitch";

    /// <summary>Adds what is missing (groups and parameters) and returns the mixer; safe to call every time.</summary>
    public static AudioMixer Prepare(AudioMixer mixer, AudioConfig config)
    {
        var music = Group(mixer, Music, mixer.Master);
        var sfx = Group(mixer, Sfx, mixer.Master);
        var theme = Group(mixer, MainTheme, music);
        var effects = Group(mixer, Effects, sfx);
        Group(mixer, Interface, sfx);
        var helicopter = Group(mixer, Helicopter, sfx);

        Expose(mixer, config.MusicVolumeTag, music, MixerParameterKind.Volume);
        Expose(mixer, config.SoundVolumeTag, sfx, MixerParameterKind.Volume);
        Expose(mixer, config.MainThemeTag, theme, MixerParameterKind.Volume);
        Expose(mixer, SlowMoPitch, effects, MixerParameterKind.Pitch);
        Expose(mixer, HelicopterVolume, helicopter, MixerParameterKind.Volume);
        Expose(mixer, HelicopterPitch, helicopter, MixerParameterKind.Pitch);
        return mixer;
    }

    private static AudioMixerGroup Group(AudioMixer mixer, string name, AudioMixerGroup parent) =>
        mixer.FindGroup(name) ?? mixer.AddGroup(name, parent);

    private static void Expose(AudioMixer mixer, string parameter, AudioMixerGroup group, MixerParameterKind kind)
    {
        if (!mixer.HasParameter(parameter)) mixer.Expose(parameter, group, kind);
    }
}
