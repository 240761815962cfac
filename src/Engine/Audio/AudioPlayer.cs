using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Audio;

/// <summary>
/// Plays one clip at a time with its own volume, pitch, pan and loop, routed to a mixer group.
/// While it plays, the audio system refreshes it every frame: the voice takes the player's volume
/// times the group's gain, and its pitch times the group's pitch.
/// </summary>
public sealed class AudioPlayer
{
    private AudioSystem? _system;
    private AudioSystem? _owner;
    private VoiceId _voice;
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _pan;
    private bool _loop;
    private bool _paused;
    private VoiceSettings _applied;

    public AudioClip? Clip
    {
        get => _clip;
        set { if (value != _clip) { Stop(); _clip = value; } }
    }

    /// <summary>Linear volume 0..1 before the group's gain.</summary>
    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }
    /// <summary>Speed factor before the group's pitch.</summary>
    public float Pitch { get => _pitch; set => _pitch = Math.Clamp(value, 0.01f, 4f); }
    /// <summary>-1 left .. 1 right.</summary>
    public float Pan { get => _pan; set => _pan = Math.Clamp(value, -1f, 1f); }
    public bool Loop { get => _loop; set { _loop = value; if (_voice.IsValid) _system!.Device.SetLoop(_voice, value); } }
    public bool Mute { get; set; }
    /// <summary>The group this player is heard through; none means straight to the device.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>True from Play until the clip ends (one-shot) or Stop; false while paused.</summary>
    public bool IsPlaying => _voice.IsValid && !_paused;
    public bool IsPaused => _voice.IsValid && _paused;
    /// <summary>Seconds into the clip, following the effective pitch; 0 when stopped.</summary>
    public float Time { get; private set; }

    public float EffectiveVolume => Mute ? 0f : _volume * (OutputGroup?.EffectiveGain ?? 1f);
    public float EffectivePitch => _pitch * (OutputGroup?.EffectivePitch ?? 1f);

    /// <summary>
    /// Starts the clip from the beginning (restarting it if it already plays), on the audio system it
    /// played on before, or else the current one.
    /// </summary>
    public void Play() => PlayOn(_owner ?? Audio.Current);

    public void PlayOn(AudioSystem system)
    {
        Stop();
        _owner = system;
        if (_clip == null)
        {
            Log.Warning("Audio: a player was asked to play without a clip");
            return;
        }
        var handle = _clip.HandleOn(system.Device);
        if (!handle.IsValid) return;
        _applied = CurrentSettings();
        _voice = system.Device.Play(handle, _applied);
        if (!_voice.IsValid) return;
        _system = system;
        system.Track(this);
    }

    public void Stop()
    {
        if (_voice.IsValid) _system!.Device.Stop(_voice);
        Finish();
    }

    public void Pause()
    {
        if (!_voice.IsValid || _paused) return;
        _paused = true;
        _system!.Device.Pause(_voice);
    }

    public void UnPause()
    {
        if (!_voice.IsValid || !_paused) return;
        _paused = false;
        _system!.Device.Resume(_voice);
    }

    /// <summary>A stopped player with the same clip and settings.</summary>
    public AudioPlayer CopySettings()
        => new() { _clip = _clip, Volume = Volume, Pitch = Pitch, Pan = Pan, _loop = _loop, Mute = Mute, OutputGroup = OutputGroup, _owner = _owner };

    /// <summary>Called by the audio system once per frame after the device; false once the voice is over.</summary>
    internal bool Tick(float deltaTime)
    {
        if (!_voice.IsValid) return false;
        if (_paused) return true;
        var device = _system!.Device;
        if (!device.IsPlaying(_voice))
        {
            Finish();
            return false;
        }
        var wanted = CurrentSettings();
        if (wanted.Volume != _applied.Volume) device.SetVolume(_voice, wanted.Volume);
        if (wanted.Pitch != _applied.Pitch) device.SetPitch(_voice, wanted.Pitch);
        if (wanted.Pan != _applied.Pan) device.SetPan(_voice, wanted.Pan);
        _applied = wanted;
        float length = _clip!.Length;
        Time += deltaTime * wanted.Pitch;
        Time = _loop ? Time % length : MathF.Min(Time, length);
        return true;
    }

    private VoiceSettings CurrentSettings() => new(EffectiveVolume, EffectivePitch, _pan, _loop);

    private void Finish()
    {
        var system = _system;
        _voice = VoiceId.None;
        _system = null;
        _paused = false;
        Time = 0f;
        system?.Untrack(this);
    }
}
