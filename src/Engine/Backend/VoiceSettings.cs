namespace Chunkshot.Engine.Backend;

/// <summary>How a voice starts: linear volume, speed factor, pan (-1 left .. 1 right) and looping.</summary>
public readonly record struct VoiceSettings(float Volume = 1f, float Pitch = 1f, float Pan = 0f, bool Loop = false)
{
    public static readonly VoiceSettings Default = new(1f, 1f, 0f, false);
}
