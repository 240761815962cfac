namespace Chunkshot.Engine.Rendering;

/// <summary>What a texture shows outside 0..1 texture coordinates.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}
