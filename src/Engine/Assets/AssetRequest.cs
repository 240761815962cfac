using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Assets;

/// <summary>
/// An asynchronous asset load. The file is read on a worker; the result arrives on the main thread
/// when <see cref="Assets.PumpCompletions"/> runs, never inside <see cref="Assets.LoadAsync{T}"/>.
/// </summary>
public sealed class AssetRequest<T> : IAssetDelivery where T : class
{
    private readonly string _key;
    private readonly Task<AssetLoadResult> _read;
    private Action<AssetRequest<T>>? _completed;

    internal AssetRequest(string path, string key, Task<AssetLoadResult> read)
    {
        Path = path;
        _key = key;
        _read = read;
    }

    /// <summary>The path as the caller gave it.</summary>
    public string Path { get; }

    public bool IsDone { get; private set; }

    /// <summary>0 while reading, 0.9 once read and waiting for the main thread, 1 when done.</summary>
    public float Progress => IsDone ? 1f : _read.IsCompleted ? 0.9f : 0f;

    /// <summary>The asset once done; null when it was missing, malformed or of another type.</summary>
    public T? Asset { get; private set; }

    /// <summary>Raised once on the main thread; a handler added after completion runs at once.</summary>
    public event Action<AssetRequest<T>>? Completed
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

    void IAssetDelivery.Deliver()
    {
        var result = _read.IsCompletedSuccessfully
            ? _read.Result
            : AssetLoadResult.Failed($"Assets: loading \"{Path}\" failed: {_read.Exception?.GetBaseException().Message}");
        Asset = Assets.Accept(_key, typeof(T), result) as T;
        IsDone = true;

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
