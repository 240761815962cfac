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

    [JsonInclude] private string _masterMixer = "MasterMixer";
    [JsonInclude] private string _musicVolumeTag = "MusicVolume";
    [JsonInclude] private string _mainThemeTag = "MainThemeVolume";
    [JsonInclude] private string _soundVolumeTag = "SfxVolume";
    [JsonInclude] private float _muteValue = -80f;
    [JsonInclude] private float _helicopterSoundMenu = -14f;
    [JsonInclude] private float _helicopterSoundGame = -20f;
    [JsonInclude] private float _helicopterSoundFly = -9f;
    [JsonInclude] private float _helicopterSoundChangeTime = 0.3f;
    [JsonInclude] private Keyframe[] _timescaleToHelicopterPitch = { new(0f, 0.55f), new(1f, 1f) };
    [JsonInclude] private float _musicSoundDefault = 0f;
    [JsonInclude] private float _musicSoundQuiet = -12f;
    [JsonInclude] private float _musicDefaultCutoff = 10f;
    [JsonInclude] private float _musicQuietCutoff = 8500f;
    [JsonInclude] private float _musicSoundChangeTime = 0.3f;

    private AnimationCurve? _pitchCurve;

    /// <summary>The running host's mixer, with the game's groups and exposed parameters in place.</summary>
    [JsonIgnore] public AudioMixer MasterMixer => GameMixer.Prepare(Engine.Audio.Audio.Mixer, this);

    public string MasterMixerName => _masterMixer;
    public string MusicVolumeTag => _musicVolumeTag;
    public string MainThemeTag => _mainThemeTag;
    public string SoundVolumeTag => _soundVolumeTag;
    public float MuteValue => _muteValue;
    public float HelicopterSoundMenu => _helicopterSoundMenu;
    public float HelicopterSoundGame => _helicopterSoundGame;
    public float HelicopterSoundFly => _helicopterSoundFly;
    public float HelicopterSoundChangeTime => _helicopterSoundChangeTime;
    [JsonIgnore] public AnimationCurve TimescaleToHelicopterPitch => _pitchCurve ??= new AnimationCurve(_timescaleToHelicopterPitch);
    public float MusicSoundDefault => _musicSoundDefault;
    public float MusicSoundQuiet => _musicSoundQuiet;
    public float MusicDefaultCutoff => _musicDefaultCutoff;
    public float MusicQuietCutoff => _musicQuietCutoff;
    public float MusicSoundChangeTime => _musicSoundChangeTime;

    /// <summary>The asset, or the values above when it is missing (the loader has logged why).</summary>
    public static AudioConfig Load() => Engine.Assets.Assets.Load<AudioConfig>(Path) ?? new AudioConfig();
}
