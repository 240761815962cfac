namespace Chunkshot.Engine.UI;

/// <summary>
/// The listeners of a widget event. Listeners added or removed while the event is being raised take
/// effect next time (raising walks a snapshot).
/// </summary>
public abstract class UiListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = new();
    private TListener[] _snapshot = [];
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(TListener listener)
    {
        _listeners.Add(listener);
        _changed = true;
    }

    /// <summary>Removes one registration of the listener, if any.</summary>
    public bool RemoveListener(TListener listener)
    {
        var removed = _listeners.Remove(listener);
        _changed |= removed;
        return removed;
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    /// <summary>The listeners to call now.</summary>
    protected TListener[] Snapshot()
    {
        if (!_changed) return _snapshot;
        _snapshot = _listeners.ToArray();
        _changed = false;
        return _snapshot;
    }
}
