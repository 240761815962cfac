using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Audio;

/// <summary>
/// The audio of the running host. The host gets its <see cref="AudioSystem"/> on first use, over its
/// backend's device; without a host a silent stand-in of the calling thread answers, so sound calls never fail.
/// </summary>
public static class Audio
{
    [ThreadStatic] private static AudioSystem? _standIn;

    public static AudioSystem Current
    {
        get
        {
            var host = EngineHost.Current;
            if (host == null) return _standIn ??= new AudioSystem(new SilentAudioDevice());
            return host.GetSystem<AudioSystem>() ?? host.AddSystem(new AudioSystem(host.Backend.Audio));
        }
    }

    public static IAudioDevice Device => Current.Device;
    public static AudioMixer Mixer => Current.Mixer;
    public static AudioLibrary Library => Current.Library;

    /// <summary>Plays a clip by name; null when there is no such clip.</summary>
    public static AudioPlayer? Play(string clipName, float volume = 1f, float pitch = 1f, bool loop = false, string group = AudioSystem.DefaultGroup)
        => Current.Play(clipName, volume, pitch, loop, group);

    public static void StopAll() => Current.StopAll();
}
