using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scenes;

namespace Chunkshot.Engine.Assets;

/// <summary>
/// An asynchronous asset load. The file is read on a worker; the result arrives on the main thread
/// when <see cref="Assets.PumpCompletions"/> runs, never inside <see cref="Assets.LoadAsync{T}"/>.
/// A routine can yield it to wait for the end. Progress is 0 while reading, 0.9 once read, 1 when done.
/// </summary>
public sealed class AssetRequest<T> : AsyncOperation, IAssetDelivery where T : class
{
    private readonly string _key;
    private readonly Task<AssetLoadResult> _read;
    private Action<AssetRequest<T>>? _completed;

    internal AssetRequest(string path, string key, Func<AssetRequest<T>, Task<AssetLoadResult>> startRead)
    {
        Path = path;
        _key = key;
        _read = startRead(this);
    }

    /// <summary>The path as the caller gave it.</summary>
    public string Path { get; }

    /// <summary>The asset once done; null when it was missing, malformed or of another type.</summary>
    public T? Asset { get; private set; }

    /// <summary>Raised once on the main thread; a handler added after completion runs at once.</summary>
    public new event Action<AssetRequest<T>>? Completed
    {
        add
        {
            if (value == null) return;
            if (IsDone) Invoke(value);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    Task IAssetDelivery.Read => _read;

    /// <summary>Called by the read itself just before it ends, so Progress never runs backwards.</summary>
    internal void MarkRead() => Progress = 0.9f;

    void IAssetDelivery.Deliver()
    {
        var result = _read.IsCompletedSuccessfully
            ? _read.Result
            : AssetLoadResult.Failed($"Assets: loading \"{Path}\" failed: {_read.Exception?.GetBaseException().Message}");
        Asset = Assets.Accept(_key, typeof(T), result) as T;

        try { Finish(); }
        catch (Exception e) { Log.Exception(e, $"Assets: a Completed handler of \"{Path}\" threw"); }

        var handlers = _completed;
        _completed = null;
        if (handlers == null) return;
        foreach (var handler in handlers.GetInvocationList()) Invoke((Action<AssetRequest<T>>)handler);
    }

    private void Invoke(Action<AssetRequest<T>> handler)
    {
        try { handler(this); }
        catch (Exception e) { Log.Exception(e, $"Assets: a Completed handler of \"{Path}\" threw"); }
    }
}
