/*
 * Lets a test decide when a load ends. StartLoadingAsync stores the callback, yields null on each
 * step until Release sets the flag, then invokes the callback; StartLoading alone stores it and
 * does not call it.
 */
using System.Collections;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Game.Tests.Core.Loading;

/// <summary>A queued load that ends only when the test says so.</summary>
internal sealed class ManualLoader : IAssetAsyncLoader
{
    private Action? _complete;
    private bool _released;

    public bool Started { get; private set; }

    public void StartLoading(Action completeAction)
    {
        Started = true;
        _complete = completeAction;
    }

    public IEnumerator StartLoadingAsync(Action completeAction)
    {
        StartLoading(completeAction);
        while (!_released) yield return null;
        _complete?.Invoke();
    }

    public void Release() => _released = true;
}
