using System.Text.Json.Serialization;
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Core.Audio;

/// <summary>
/// The audio configuration asset "Configs/AudioConfig": the mixer's exposed parameter names and the
/// volumes (dB) the game moves them between.
/// </summary>
public sealed class AudioConfig
{
    public const string Path = "Configs/AudioConfig";

    [JsonInclude] private MixerLink _masterMixer = new();
    [JsonInclude] private string _musicVolumeTag = "MusicVolume";
    [JsonInclude] private string _mainThemeTag = "MainThemeVolume";
    [JsonInclude] private string _soundVolumeTag = "SoundVolume";
    [JsonInclude] private float _muteValue = -80f;
    [JsonInclude] private float _helicopterSoundMenu = -12f;
    [JsonInclude] private float _helicopterSoundGame = -18f;
    [JsonInclude] private float _helicopterSoundFly = -6f;
    [JsonInclude] private float _helicopterSoundChangeTime = 0.3f;
    [JsonInclude] private AnimationCurve _timescaleToHelicopterPitch = new(new Keyframe(0f, 0.55f), new Keyframe(1f, 1f));
    [JsonInclude] private float _musicSoundDefault = -6f;
    [JsonInclude] private float _musicSoundQuiet = -18f;
    [JsonInclude] private float _musicDefaultCutoff = 10f;
    [JsonInclude] private float _musicQuietCutoff = 8500f;
    [JsonInclude] private float _musicSoundChangeTime = 0.3f;

    /// <summary>The running host's mixer, with the game's groups and exposed parameters in place.</summary>
    [JsonIgnore] public AudioMixer MasterMixer => GameMixer.Prepare(Engine.Audio.Audio.Mixer, this);

    /// <summary>The mixer's asset name ("MasterMixer"); the engine mixer of the host stands for it.</summary>
    public string MasterMixerName => _masterMixer.GetName();
    public string MusicVolumeTag => _musicVolumeTag;
    public string MainThemeTag => _mainThemeTag;
    public string SoundVolumeTag => _soundVolumeTag;
    public float MuteValue => _muteValue;
    public float HelicopterSoundMenu => _helicopterSoundMenu;
    public float HelicopterSoundGame => _helicopterSoundGame;
    public float HelicopterSoundFly => _helicopterSoundFly;
    public float HelicopterSoundChangeTime => _helicopterSoundChangeTime;
    public AnimationCurve TimescaleToHelicopterPitch => _timescaleToHelicopterPitch;
    public float MusicSoundDefault => _musicSoundDefault;
    public float MusicSoundQuiet => _musicSoundQuiet;
    public float MusicDefaultCutoff => _musicDefaultCutoff;
    public float MusicQuietCutoff => _musicQuietCutoff;
    public float MusicSoundChangeTime => _musicSoundChangeTime;

    /// <summary>The asset, or the values above when it is missing (the loader has logged why).</summary>
    public static AudioConfig Load() => Engine.Assets.Assets.Load<AudioConfig>(Path) ?? new AudioConfig();
}
