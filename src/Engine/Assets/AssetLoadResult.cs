namespace Chunkshot.Engine.Assets;

/// <summary>What one load produced: the asset, or the error to log on the main thread.</summary>
internal readonly record struct AssetLoadResult(object? Asset, string? Error, bool Cacheable)
{
    public static AssetLoadResult Loaded(object asset, bool cacheable = true) => new(asset, null, cacheable);

    public static AssetLoadResult Failed(string error) => new(null, error, false);
}
