namespace Chunkshot.Game.Chunks.Authoring;

public sealed class CartSource
{
    /// <summary>Id of the object whose path the cart rides.</summary>
    public string Path = string.Empty;
    public float Speed;
}
