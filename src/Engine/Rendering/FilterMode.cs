namespace Chunkshot.Engine.Rendering;

/// <summary>How texels are sampled when a texture is scaled.</summary>
public enum FilterMode
{
    Point,
    Bilinear,
}
