namespace Chunkshot.Engine.Assets;

/// <summary>
/// Async loads waiting to be handed over, in request order. A later request is never delivered before
/// an earlier one, so completion order does not depend on how fast the workers were.
/// </summary>
internal sealed class AssetLoadQueue
{
    private readonly Queue<IAssetDelivery> _pending = new();

    public int Count => _pending.Count;

    public void Add(IAssetDelivery request) => _pending.Enqueue(request);

    /// <summary>Delivers the finished requests at the head; returns how many.</summary>
    public int Pump()
    {
        // Requests made by a Completed handler during this pump wait for the next one.
        int budget = _pending.Count;
        int delivered = 0;
        while (delivered < budget && _pending.Count > 0 && _pending.Peek().Read.IsCompleted)
        {
            _pending.Dequeue().Deliver();
            delivered++;
        }
        return delivered;
    }

    public void Clear() => _pending.Clear();

    /// <summary>Blocks until every pending worker read has finished (tests and shutdown).</summary>
    public bool WaitForReads(TimeSpan timeout)
    {
        try { return Task.WaitAll(_pending.Select(p => p.Read).ToArray(), timeout); }
        catch (AggregateException) { return true; }
    }
}
