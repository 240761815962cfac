namespace Chunkshot.Game.Startup.Loading;

/// <summary>What a queued asset load tells about itself: which asset, and whether it has ended.</summary>
public interface ILoaderState
{
    string AssetPath { get; }

    bool IsComplete { get; }
}
