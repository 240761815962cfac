namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>One linked child's state in a placement; each left out keeps the template's.</summary>
public sealed class ChildSource
{
    public bool? Active;
    public float[]? Position;
    public float[]? Rotation;
    public float[]? Scale;
}
