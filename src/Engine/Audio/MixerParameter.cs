namespace Chunkshot.Engine.Audio;

/// <summary>A named handle on one group setting, so callers can change it without knowing the group.</summary>
public sealed record MixerParameter(string Name, AudioMixerGroup Group, MixerParameterKind Kind)
{
    public float Value
    {
        get => Kind == MixerParameterKind.Volume ? Group.VolumeDb : Group.Pitch;
        set
        {
            if (Kind == MixerParameterKind.Volume) Group.VolumeDb = value;
            else Group.Pitch = value;
        }
    }

    /// <summary>The value the group starts with: 0 dB, or pitch 1.</summary>
    public float DefaultValue => Kind == MixerParameterKind.Volume ? 0f : 1f;
}
