namespace Chunkshot.Engine.Rendering;

/// <summary>Common draw-order values; lower queues draw first.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;
    /// <summary>
    /// Opaque scenery behind and under the play area (horizon ground, skyline): its middle can lie nearer the
    /// eye than what stands in front of it, so it goes after the geometry and the rasteriser skips its hidden pixels.
    /// </summary>
    public const int Scenery = 2500;
    /// <summary>From here on draws are blended and sorted far to near.</summary>
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
