namespace Chunkshot.Engine.Backend;

/// <summary>One playing instance of a clip on an audio device. Id 0 is "no voice".</summary>
public readonly record struct VoiceId(int Id)
{
    public static readonly VoiceId None = default;
    public bool IsValid => Id > 0;
}
