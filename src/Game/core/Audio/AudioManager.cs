using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Core.Audio.Recipes;

namespace Chunkshot.Game.Core.Audio;

/// <summary>
/// Plays every sound of the game by effect id, from a pool of audio sources on its own persistent
/// object; music plays on a source of its own and changes only when another music effect plays. Volumes
/// and muting go through the master mixer's exposed parameters; effects follow the time scale's pitch.
/// </summary>
public sealed partial class AudioManager : Behaviour
{
    public const string ObjectName = "AudioManager";
    public const string Slowmopitch = GameMixer.SlowMoPitch;

    private static readonly string[] Preloaded =
    {
        Sounds.ShieldActivation, Sounds.ShieldRicochet, Sounds.ShotPistol, Sounds.ShotAuto, Sounds.ShotShotgun,
        Sounds.ExplosionSmall, Sounds.ExplosionMedium, Sounds.ExplosionGreat, Sounds.Glass, Sounds.EnemyDeath, Sounds.EnemyShot,
    };

    // Handed to the device as soon as they are made: the fight's sounds and the music every level starts with.
    private static readonly string[] OnDeviceEarly = [.. Preloaded, Sounds.MainTheme];

    private AudioConfig _config = new();
    private AudioSource _musicSource = null!;
    private Stack<AudioSource> _freeSoundSources = new();
    private Queue<AudioSource> _busySoundSources = new();
    private SoundEffect? _currMusic;
    private Dictionary<string, SoundEffect?> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, SoundEffect> _sourceEffectLink = new();
    private SeededRandom _random = new(1);

    /// <summary>The live manager, or null before <see cref="Create"/> (or after its object was destroyed).</summary>
    public static AudioManager? instance => S.Manager.IsAlive() ? S.Manager : null;

    /// <summary>The loaded audio configuration, for the users that fade the main theme.</summary>
    public static AudioConfig? Config { get => S.Config; private set => S.Config = value; }

    private static AudioState S => GameContext.Current.State<AudioState>();

    public static void Create()
    {
        if (instance != null) return;
        new GameObject(ObjectName).AddComponent<AudioManager>();
    }

    public static void Play(string effectName) => instance?.PlayEffect(effectName, false, 0);

    public static void Play(string effectName, int index) => instance?.PlayEffect(effectName, true, index);

    public static void Stop(string effectName) => instance?.StopEffect(effectName);

    /// <summary>
    /// Every effect a level can play, its clips made and resolved now (at the level's load), so no sound is
    /// synthesised or read in the level's frames. Quick when the loading screen has prepared them already.
    /// </summary>
    public static void PrepareAll()
    {
        if (instance is not { } manager) return;
        foreach (var id in Sounds.All) manager.Prepare(id);
    }

    /// <summary>One effect read and its clips made (a fight's and the level music's also handed to the device), so its first play costs nothing more than later ones.</summary>
    public void Prepare(string effectName)
    {
        if (GetSoundEffect(effectName) is not { } effect) return;
        effect.Prepare();
        if (Array.IndexOf(OnDeviceEarly, effectName) < 0) return;
        foreach (var clip in effect.Clips) Engine.Audio.Audio.Current.Upload(clip);
    }

    /// <summary>Sources a busy fight keeps sounding at once (shots, hits, deaths).</summary>
    public const int FightSources = 12;

    /// <summary>Grows the pool now to at least this many effect sources, as it would grow on its own when that many overlap.</summary>
    public static void ReserveSources(int count) => instance?.GrowPool(count);

    public static void EnableMusic(bool enable) => instance?.SetGroupVolume(instance._config.MusicVolumeTag, enable);

    public static void EnableSounds(bool enable) => instance?.SetGroupVolume(instance._config.SoundVolumeTag, enable);

    /// <summary>Sources idle in the pool and sources started and not yet freed.</summary>
    public int FreeSourceCount => _freeSoundSources.Count;
    public int BusySourceCount => _busySoundSources.Count;
    public SoundEffect? CurrentMusic => _currMusic;
    public AudioSource MusicSource => _musicSource;

    protected override void Awake()
    {
        if (!PersistentSingleton.Claim(ref S.Manager, this)) return;
        GameSounds.Install(Engine.Audio.Audio.Library);
        _config = AudioConfig.Load();
        Config = _config;
        GameMixer.Prepare(Engine.Audio.Audio.Mixer, _config);
        _random = new SeededRandom(SharedRandom.Seed ^ 0xA0D10);
        _musicSource = GameObject.AddComponent<AudioSource>();
        _freeSoundSources.Push(GameObject.AddComponent<AudioSource>());
        // The clips too: the first shot of a kind would otherwise make its sound, and hand it to the device, in the middle of combat.
        foreach (var id in Preloaded) Prepare(id);
    }

    protected override void OnDestroy()
    {
        if (S.Manager == this) S.Manager = null;
    }

    protected override void Update()
    {
        int n = _busySoundSources.Count;
        for (int i = 0; i < n; i++)
        {
            var source = _busySoundSources.Dequeue();
            if (source.IsPlaying) _busySoundSources.Enqueue(source);
            else Free(source);
        }
        Engine.Audio.Audio.Mixer.SetFloat(Slowmopitch, Engine.Core.Time.TimeScale);
    }

    /// <summary>The effect of an id, loaded once; an id without an asset is remembered as missing.</summary>
    public SoundEffect? GetSoundEffect(string effectName)
    {
        if (_effects.TryGetValue(effectName, out var known)) return known;
        SoundEffect? effect = null;
        string path = SoundEffect.Folder + effectName;
        if (Assets.Exists(path)) effect = Assets.Load<SoundEffect>(path);
        else Log.Warning($"Audio: no sound effect asset at {path}");
        if (effect != null) effect.Name = effectName;
        _effects[effectName] = effect;
        return effect;
    }

    private void PlayEffect(string effectName, bool withIndex, int index)
    {
        var effect = GetSoundEffect(effectName);
        if (effect == null || !effect.IsCanPlay()) return;
        if (effect.IsMusic)
        {
            ChangeMusic(effect);
            return;
        }
        var source = _freeSoundSources.Count > 0 ? _freeSoundSources.Pop() : GameObject.AddComponent<AudioSource>();
        _sourceEffectLink[source] = effect;
        if (withIndex) effect.Play(source, index);
        else effect.Play(source, _random);
        _busySoundSources.Enqueue(source);
    }

    private void ChangeMusic(SoundEffect effect)
    {
        if (effect == _currMusic) return;
        _musicSource.Stop();
        _currMusic = effect;
        effect.Play(_musicSource, _random);
    }

    private void StopEffect(string effectName)
    {
        if (!_effects.TryGetValue(effectName, out var effect) || effect == null) return;
        foreach (var (source, playing) in _sourceEffectLink)
            if (playing == effect) source.Stop();
    }

    private void SetGroupVolume(string parameter, bool enable) =>
        Engine.Audio.Audio.Mixer.SetFloat(parameter, enable ? 0f : _config.MuteValue);

    private void GrowPool(int count)
    {
        while (_freeSoundSources.Count + _busySoundSources.Count < count) _freeSoundSources.Push(GameObject.AddComponent<AudioSource>());
        _busySoundSources.EnsureCapacity(count);
        _sourceEffectLink.EnsureCapacity(count);
    }

    private void Free(AudioSource source)
    {
        if (_sourceEffectLink.Remove(source, out var effect)) effect.FreeOne();
        _freeSoundSources.Push(source);
    }
}
