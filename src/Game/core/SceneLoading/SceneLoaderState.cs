namespace Chunkshot.Game.Core.SceneLoading;

/// <summary>How many scene changes are still covering the screen.</summary>
public sealed class SceneLoaderState
{
    public int ActiveLoads;
}
