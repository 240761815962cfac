namespace Chunkshot.Game.Core.Utils;

public static class LayerMaskExtention
{
    /// <summary>True when bit (layer &amp; 31) of the mask is set.</summary>
    public static bool Contains(this int mask, int layer) => (mask & (1 << (layer & 31))) != 0;
}
