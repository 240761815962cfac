using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Backend.Headless;

namespace Chunkshot.Engine.Audio;

/// <summary>
/// The audio of the running host. Before a host binds its system, a silent one stands in, so
/// sound calls never fail.
/// </summary>
public static class Audio
{
    private static AudioSystem? _bound;
    private static AudioSystem? _standIn;

    public static AudioSystem Current => _bound ?? (_standIn ??= new AudioSystem(new SilentAudioDevice()));
    public static IAudioDevice Device => Current.Device;
    public static AudioMixer Mixer => Current.Mixer;
    public static AudioLibrary Library => Current.Library;

    public static void Bind(AudioSystem system) => _bound = system;

    public static void Unbind(AudioSystem system)
    {
        if (_bound == system) _bound = null;
    }

    /// <summary>Plays a clip by name; null when there is no such clip.</summary>
    public static AudioPlayer? Play(string clipName, float volume = 1f, float pitch = 1f, bool loop = false, string group = AudioSystem.DefaultGroup)
        => Current.Play(clipName, volume, pitch, loop, group);

    public static void Update(float deltaTime) => Current.Update(deltaTime);
}
