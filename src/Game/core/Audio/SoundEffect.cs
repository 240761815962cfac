using System.Text.Json.Serialization;
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;

namespace Chunkshot.Game.Core.Audio;

/// <summary>
/// One sound effect asset ("Audio/SoundEffects/&lt;id&gt;"): its clip variants (by clip name in the audio
/// library), volume, mixer group, loop and music marks, and how many plays may overlap. Variants play
/// in shuffled cycles: each once before any repeats.
/// </summary>
public sealed class SoundEffect
{
    public const string Folder = "Audio/SoundEffects/";

    [JsonInclude] private float _volume = 1f;
    [JsonInclude] private string[] _clips = Array.Empty<string>();
    [JsonInclude] private string _mixer = GameMixer.Effects;
    [JsonInclude] private bool _isMusic = false;
    [JsonInclude] private bool _isLooped = false;
    [JsonInclude] private int _countMax = 0;

    private int _count;
    private readonly List<AudioClip> _availableClips = new();
    private AudioClip[]? _resolved;

    [JsonIgnore] public string Name { get; set; } = "";
    public bool IsMusic => _isMusic;
    public bool IsLooped => _isLooped;
    public float Volume => _volume;
    public string MixerGroup => _mixer;
    public int CountMax => _countMax;

    /// <summary>Plays under way.</summary>
    public int Count => _count;

    public IReadOnlyList<string> ClipNames => _clips;

    /// <summary>The variants, taken from the audio library on first use; names it lacks are left out (and logged there).</summary>
    [JsonIgnore] public AudioClip[] Clips => _resolved ??= _clips.Select(n => Engine.Audio.Audio.Library.Get(n)).OfType<AudioClip>().ToArray();

    /// <summary>Resolves the variants and makes room for their cycle now, so the first play builds nothing.</summary>
    public void Prepare() => _availableClips.EnsureCapacity(Clips.Length);

    public bool IsCanPlay() => _countMax == 0 || _count < _countMax;

    /// <summary>Starts the next clip of the cycle; false for an effect without clips, which is a content error.</summary>
    public bool Play(AudioSource source, SeededRandom random)
    {
        var clip = GetAudioClip(random);
        if (clip == null) return false;
        Start(source, clip);
        return true;
    }

    /// <summary>Starts the clip at that position, or the last one when past the end.</summary>
    public bool Play(AudioSource source, int index)
    {
        var clips = Clips;
        if (clips.Length == 0) return NoClips();
        Start(source, clips[Math.Clamp(index, 0, clips.Length - 1)]);
        return true;
    }

    public void FreeOne() => _count--;

    private AudioClip? GetAudioClip(SeededRandom random)
    {
        if (_availableClips.Count == 0) _availableClips.AddRange(Clips);
        if (_availableClips.Count == 0)
        {
            NoClips();
            return null;
        }
        int at = random.Next(_availableClips.Count);
        var clip = _availableClips[at];
        _availableClips.RemoveAt(at);
        return clip;
    }

    private void Start(AudioSource source, AudioClip clip)
    {
        _count++;
        source.Clip = clip;
        source.Volume = _volume;
        source.OutputAudioMixerGroup = Engine.Audio.Audio.Mixer.FindGroup(_mixer);
        source.Loop = _isLooped;
        source.Play();
    }

    private bool NoClips()
    {
        Log.Error($"Audio: sound effect '{Name}' has no playable clip");
        return false;
    }
}
