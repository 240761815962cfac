namespace Chunkshot.Engine.Core;

/// <summary>
/// State that belongs to one running host: each kind is made on first use and lives as long as its owner,
/// which disposes the disposable ones in reverse order of creation. Reaching a kind is an array read, so
/// static facades can forward to it on every call.
/// </summary>
public sealed class HostStates : IDisposable
{
    private object?[] _slots = new object?[32];
    private readonly List<object> _created = new();
    private bool _disposed;

    /// <summary>True once the owner let go: its states are gone and no new one is made.</summary>
    public bool IsDisposed => _disposed;

    public T Get<T>() where T : class, new() => Get(static () => new T());

    /// <summary>The state of this kind, made by <paramref name="create"/> the first time it is asked for.</summary>
    public T Get<T>(Func<T> create) where T : class
    {
        var index = HostStateSlot<T>.Index;
        var slots = _slots;
        if (index < slots.Length && slots[index] is T found) return found;
        return Create(index, create);
    }

    public bool TryGet<T>(out T? state) where T : class
    {
        var index = HostStateSlot<T>.Index;
        state = index < _slots.Length ? _slots[index] as T : null;
        return state != null;
    }

    /// <summary>Puts a state of the caller's own in place (disposing none that was there).</summary>
    public void Set<T>(T state) where T : class
    {
        ArgumentNullException.ThrowIfNull(state);
        var index = HostStateSlot<T>.Index;
        Grow(index);
        _slots[index] = state;
        _created.Add(state);
    }

    private T Create<T>(int index, Func<T> create) where T : class
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var state = create();
        Grow(index);
        // The factory may itself have made and stored one (a state that asks for itself while it is built).
        if (_slots[index] is T made) return made;
        _slots[index] = state;
        _created.Add(state);
        return state;
    }

    private void Grow(int index)
    {
        if (index < _slots.Length) return;
        Array.Resize(ref _slots, Math.Max(index + 1, _slots.Length * 2));
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        for (var i = _created.Count - 1; i >= 0; i--)
        {
            if (_created[i] is not IDisposable d) continue;
            try { d.Dispose(); }
            catch (Exception e) { EngineDiagnostics.Exception(e, $"{_created[i].GetType().Name} dispose"); }
        }
        _created.Clear();
        Array.Clear(_slots);
    }
}
