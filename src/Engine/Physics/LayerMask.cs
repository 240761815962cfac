namespace Chunkshot.Engine.Physics;

/// <summary>Masks of layers for queries: bit n set means layer n is included.</summary>
public static class LayerMask
{
    public const int Everything = -1;
    public const int Nothing = 0;
    /// <summary>The layer queries skip unless a mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>What queries use when no mask is given: every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    public static int GetMask(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layers), $"layer {layer} is not 0-31");
            mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
