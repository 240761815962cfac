using System.Collections;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>
/// Loads one configuration asset asynchronously and hands it to its receiver before the completion
/// callback runs. A missing asset, or one of another type, hands over null; the queue goes on.
/// A loader is used once.
/// </summary>
public sealed class AssetAsyncLoader<T>(string assetPath, Action<T?> assignAction) : IAssetAsyncLoader, ILoaderState where T : class
{
    private readonly string _assetPath = assetPath;
    private readonly Action<T?> _assignAction = assignAction;
    private Action? _completeAction;
    private bool _isComplete;
    private AssetRequest<T>? _loadingRequest;

    public string AssetPath => _assetPath;
    public bool IsComplete => _isComplete;

    public void StartLoading(Action completeAction)
    {
        _completeAction = completeAction;
        // A missing asset is expected to hand over null without a word, so it is not asked for.
        if (!Assets.Exists(_assetPath))
        {
            End(null);
            return;
        }
        _loadingRequest = Assets.LoadAsync<T>(_assetPath);
        _loadingRequest.Completed += OnEndLoading;
    }

    public IEnumerator StartLoadingAsync(Action completeAction)
    {
        float start = EngineTime.UnscaledTime;
        StartLoading(completeAction);
        while (!_isComplete) yield return null;
        Log.Info(string.Format("AssetAsyncLoader load {0} duration: {1}", _assetPath, EngineTime.UnscaledTime - start));
    }

    private void OnEndLoading(AssetRequest<T> request)
    {
        request.Completed -= OnEndLoading;
        End(request.Asset);
    }

    private void End(T? asset)
    {
        _isComplete = true;
        // A receiver that throws costs its own asset, never the rest of the queue.
        try { _assignAction(asset); }
        catch (Exception e) { Log.Exception(e, $"AssetAsyncLoader: handing over {_assetPath} failed; going on with its defaults"); }
        _completeAction?.Invoke();
        _loadingRequest = null;
    }
}
