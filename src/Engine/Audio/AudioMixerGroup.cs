namespace Chunkshot.Engine.Audio;

/// <summary>
/// A bus of the mixer. Its volume (dB) and pitch multiply with those of its parents, so muting
/// "Music" silences everything routed to it or to a child of it.
/// </summary>
public sealed class AudioMixerGroup
{
    private float _volumeDb;
    private float _pitch = 1f;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>Volume of this group alone in dB, -80 (silent) to +20.</summary>
    public float VolumeDb
    {
        get => _volumeDb;
        set
        {
            float v = float.IsFinite(value) ? Math.Clamp(value, Decibels.Silent, Decibels.Max) : 0f;
            if (v == _volumeDb) return;
            _volumeDb = v;
            Mixer.Touch();
        }
    }

    /// <summary>Playback speed factor of this group alone.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            float v = float.IsFinite(value) ? Math.Clamp(value, 0.01f, 4f) : 1f;
            if (v == _pitch) return;
            _pitch = v;
            Mixer.Touch();
        }
    }

    /// <summary>Linear gain of this group with all its parents.</summary>
    public float EffectiveGain
    {
        get
        {
            float gain = 1f;
            for (var g = this; g != null; g = g.Parent) gain *= Decibels.ToLinear(g._volumeDb);
            return gain;
        }
    }

    /// <summary>Pitch factor of this group with all its parents.</summary>
    public float EffectivePitch
    {
        get
        {
            float pitch = 1f;
            for (var g = this; g != null; g = g.Parent) pitch *= g._pitch;
            return pitch;
        }
    }

    /// <summary>Names from the top, e.g. "Master/Music".</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public override string ToString() => Path;
}
