namespace Chunkshot.Engine.Audio;

/// <summary>What an exposed mixer parameter drives: a group's volume in dB or its pitch factor.</summary>
public enum MixerParameterKind
{
    Volume,
    Pitch,
}
