using Chunkshot.Engine.Logging;
namespace Chunkshot.Engine.Audio;

/// <summary>
/// A tree of groups under "Master", and named parameters exposed on them. Parameters are how the
/// game changes volumes (in dB; -80 is silent) and pitches without holding the groups.
/// </summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> _groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MixerParameter> _parameters = new(StringComparer.Ordinal);

    public AudioMixer(string name = "Mixer")
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(Master.Name, Master);
    }

    /// <summary>Groups "Music" and "Sfx" under the master, exposed as "MasterVolume", "MusicVolume", "SfxVolume" and "MasterPitch".</summary>
    public static AudioMixer CreateDefault(string name = "Mixer")
    {
        var mixer = new AudioMixer(name);
        mixer.Expose("MasterVolume", mixer.Master, MixerParameterKind.Volume);
        mixer.Expose("MasterPitch", mixer.Master, MixerParameterKind.Pitch);
        mixer.Expose("MusicVolume", mixer.AddGroup("Music"), MixerParameterKind.Volume);
        mixer.Expose("SfxVolume", mixer.AddGroup("Sfx"), MixerParameterKind.Volume);
        return mixer;
    }

    public string Name { get; }
    public AudioMixerGroup Master { get; }
    public IEnumerable<AudioMixerGroup> Groups => _groups.Values;
    public IEnumerable<MixerParameter> Parameters => _parameters.Values;

    /// <summary>Bumps on every change of any group, so players know when to recompute.</summary>
    public int Version { get; private set; }

    /// <summary>Adds a group under the parent (the master by default). Group names are unique in a mixer.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (_groups.ContainsKey(name)) throw new ArgumentException($"mixer '{Name}' already has a group '{name}'", nameof(name));
        if (parent != null && parent.Mixer != this) throw new ArgumentException("the parent belongs to another mixer", nameof(parent));
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        _groups.Add(name, group);
        return group;
    }

    public AudioMixerGroup AddGroup(string name, string parentName)
        => AddGroup(name, FindGroup(parentName) ?? throw new ArgumentException($"no group '{parentName}'", nameof(parentName)));

    public AudioMixerGroup? FindGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>Makes a group's volume or pitch settable by name.</summary>
    public MixerParameter Expose(string parameter, AudioMixerGroup group, MixerParameterKind kind)
    {
        if (group.Mixer != this) throw new ArgumentException("the group belongs to another mixer", nameof(group));
        var p = new MixerParameter(parameter, group, kind);
        _parameters[parameter] = p;
        return p;
    }

    public bool HasParameter(string name) => _parameters.ContainsKey(name);

    /// <summary>Sets an exposed parameter (volume in dB, pitch as a factor). False, with a warning, for an unknown name.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!_parameters.TryGetValue(name, out var p))
        {
            Log.Warning($"Audio: mixer '{Name}' has no exposed parameter '{name}'");
            return false;
        }
        p.Value = value;
        return true;
    }

    public bool GetFloat(string name, out float value)
    {
        bool found = _parameters.TryGetValue(name, out var p);
        value = found ? p!.Value : 0f;
        return found;
    }

    /// <summary>Puts a parameter back to its starting value (0 dB or pitch 1).</summary>
    public bool ClearFloat(string name)
    {
        if (!_parameters.TryGetValue(name, out var p)) return false;
        p.Value = p.DefaultValue;
        return true;
    }

    internal void Touch() => Version++;
}
