using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Audio;

/// <summary>
/// Plays a clip from a game object, through a mixer group. Where the object stands does not matter:
/// the game mixes in 2D. Disabling or destroying the source stops it; with PlayOnAwake it starts
/// whenever it becomes enabled.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioPlayer _player = new();

    public AudioClip? Clip { get => _player.Clip; set => _player.Clip = value; }
    public float Volume { get => _player.Volume; set => _player.Volume = value; }
    public float Pitch { get => _player.Pitch; set => _player.Pitch = value; }
    /// <summary>-1 left .. 1 right.</summary>
    public float PanStereo { get => _player.Pan; set => _player.Pan = value; }
    public bool Loop { get => _player.Loop; set => _player.Loop = value; }
    public bool Mute { get => _player.Mute; set => _player.Mute = value; }
    public AudioMixerGroup? OutputAudioMixerGroup { get => _player.OutputGroup; set => _player.OutputGroup = value; }
    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => _player.IsPlaying;
    public bool IsPaused => _player.IsPaused;
    /// <summary>Seconds into the clip.</summary>
    public float Time => _player.Time;

    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Audio: '{(IsDestroyed ? "?" : Name)}' cannot play while its source is disabled or inactive");
            return;
        }
        _player.Play();
    }

    public void Stop() => _player.Stop();
    public void Pause() => _player.Pause();
    public void UnPause() => _player.UnPause();

    /// <summary>Fires a clip alongside whatever the source plays, with the source's volume, pitch and group.</summary>
    public AudioPlayer? PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return null;
        return Audio.Current.Play(clip, Volume * volumeScale, Pitch, false, OutputAudioMixerGroup);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) _player.Play();
    }

    protected internal override void OnDisable() => _player.Stop();

    protected internal override void OnDestroy() => _player.Stop();

    // a copy gets a player of its own, not a second handle on the original's voice
    protected internal override void OnCloned(Component original) => _player = ((AudioSource)original)._player.CopySettings();
}
