namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>A generated building's one collision box, in the object's space.</summary>
public sealed class CoverGeneratedBuildingSource
{
    public float[]? Center;
    public float[]? Size;
}
