namespace Chunkshot.Engine.Backend;

/// <summary>A clip uploaded to an audio device. Id 0 is "no clip".</summary>
public readonly record struct AudioClipHandle(int Id)
{
    public static readonly AudioClipHandle None = default;
    public bool IsValid => Id > 0;
}
