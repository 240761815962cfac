namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Borders of a 9-slice image in texels of the source; corners keep their size (times <see cref="Scale"/>
/// screen pixels per texel), edges stretch along one axis and the centre along both.
/// </summary>
public readonly record struct NineSlice(float Left, float Bottom, float Right, float Top, float Scale = 1f)
{
    public static NineSlice Uniform(float border, float scale = 1f) => new(border, border, border, border, scale);
}
