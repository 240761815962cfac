using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Audio;

/// <summary>
/// The audio of one engine host: its device, mixer and clip library, and the players now sounding,
/// which it refreshes once per frame after the late updates, in unscaled time (slow motion bends
/// sound through mixer pitch, not through the clock).
/// </summary>
public sealed class AudioSystem : IEngineSystem, IDisposable
{
    public const string DefaultGroup = "Sfx";
    // Room for the players of a busy fight from the start: the first such fight makes no garbage.
    private readonly List<AudioPlayer> _active = new(32);
    private readonly List<AudioPlayer> _pass = new(32);

    public AudioSystem(IAudioDevice device, AudioMixer? mixer = null, AudioLibrary? library = null)
    {
        Device = device;
        Mixer = mixer ?? AudioMixer.CreateDefault();
        Library = library ?? new AudioLibrary();
    }

    public IAudioDevice Device { get; }
    public AudioMixer Mixer { get; }
    public AudioLibrary Library { get; }
    public IReadOnlyList<AudioPlayer> ActivePlayers => _active;

    /// <summary>Linear gain of everything, 0..1, applied by the device.</summary>
    public float MasterVolume { get => Device.MasterVolume; set => Device.MasterVolume = value; }

    /// <summary>
    /// Plays a clip by name through a mixer group and returns its player, or null when there is no
    /// such clip. An unknown group falls back to the master with a warning.
    /// </summary>
    public AudioPlayer? Play(string clipName, float volume = 1f, float pitch = 1f, bool loop = false, string group = DefaultGroup)
    {
        var clip = Library.Get(clipName);
        return clip == null ? null : Play(clip, volume, pitch, loop, group);
    }

    public AudioPlayer Play(AudioClip clip, float volume = 1f, float pitch = 1f, bool loop = false, string group = DefaultGroup)
        => Play(clip, volume, pitch, loop, Group(group));

    /// <summary>Plays a clip through a group held directly (none: straight to the device).</summary>
    public AudioPlayer Play(AudioClip clip, float volume, float pitch, bool loop, AudioMixerGroup? group)
    {
        var player = new AudioPlayer { Clip = clip, Volume = volume, Pitch = pitch, Loop = loop, OutputGroup = group };
        player.PlayOn(this);
        return player;
    }

    /// <summary>Hands the clip to the device now rather than at its first play (about a millisecond for a short clip on a real device).</summary>
    public void Upload(AudioClip clip) => clip.HandleOn(Device);

    public void StopAll()
    {
        _pass.AddRange(_active);
        foreach (var player in _pass) player.Stop();
        _pass.Clear();
    }

    /// <summary>Once per frame with the unscaled frame time: steps the device, then refreshes every player.</summary>
    public void Update(float deltaTime)
    {
        Device.Update(deltaTime);
        _pass.AddRange(_active);
        foreach (var player in _pass) player.Tick(deltaTime);
        _pass.Clear();
    }

    public void OnLateFrame() => Update(Time.UnscaledDeltaTime);

    public void OnShutdown() => Dispose();

    public void Dispose()
    {
        StopAll();
        Library.Clear();
    }

    internal void Track(AudioPlayer player)
    {
        if (!_active.Contains(player)) _active.Add(player);
    }

    internal void Untrack(AudioPlayer player) => _active.Remove(player);

    private AudioMixerGroup Group(string name)
    {
        var group = Mixer.FindGroup(name);
        if (group != null) return group;
        Log.Warning($"Audio: mixer '{Mixer.Name}' has no group '{name}'; playing through the master");
        return Mixer.Master;
    }
}
