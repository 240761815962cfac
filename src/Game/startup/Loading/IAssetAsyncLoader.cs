using System.Collections;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>One queued asynchronous asset load of the loading scene.</summary>
public interface IAssetAsyncLoader
{
    /// <summary>Begins the load; <paramref name="completeAction"/> runs once when it ends.</summary>
    void StartLoading(Action completeAction);

    /// <summary>A routine that begins the load and ends after the load has ended.</summary>
    IEnumerator StartLoadingAsync(Action completeAction);
}
