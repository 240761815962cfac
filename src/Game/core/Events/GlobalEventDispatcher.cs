using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Core.Events;

/// <summary>
/// The one typed, synchronous event bus. Listeners of exactly the dispatched class run at once, in
/// registration order. Handler lists are replaced, never edited in place, so a dispatch runs the
/// listeners registered when it began. The table is cleared at every level teardown.
/// </summary>
public sealed class GlobalEventDispatcher
{
    private readonly Dictionary<Type, Delegate[]> _delegates = new();

    /// <summary>The bus of the current game context.</summary>
    public static GlobalEventDispatcher Instance => GameContext.Current.State<GlobalEventDispatcher>();

    /// <summary>Classes that have at least one listener (leak checks at teardown).</summary>
    public int ListenedClassCount => _delegates.Count;

    /// <summary>Listeners of every class together (leak checks across levels).</summary>
    public int ListenerCount => _delegates.Values.Sum(d => d.Length);

    public void AddListener<T>(Action<T> listener) where T : GameEvent
    {
        if (_delegates.TryGetValue(typeof(T), out var list))
        {
            var grown = new Delegate[list.Length + 1];
            list.CopyTo(grown, 0);
            grown[^1] = listener;
            _delegates[typeof(T)] = grown;
        }
        else _delegates[typeof(T)] = new Delegate[] { listener };
    }

    /// <summary>Removes the last registration equal to the listener (same target and method).</summary>
    public void RemoveListener<T>(Action<T> listener) where T : GameEvent
    {
        if (!_delegates.TryGetValue(typeof(T), out var list)) return;
        var at = Array.LastIndexOf(list, listener);
        if (at < 0) return;
        if (list.Length == 1)
        {
            _delegates.Remove(typeof(T));
            return;
        }
        var shrunk = new Delegate[list.Length - 1];
        Array.Copy(list, 0, shrunk, 0, at);
        Array.Copy(list, at + 1, shrunk, at, list.Length - at - 1);
        _delegates[typeof(T)] = shrunk;
    }

    public void RemoveAllListeners<T>() where T : GameEvent => _delegates.Remove(typeof(T));

    /// <summary>Runs the listeners of T; an exception ends the dispatch and reaches the sender.</summary>
    public void Dispatch<T>(T gameEvent) where T : GameEvent
    {
        if (!_delegates.TryGetValue(typeof(T), out var list)) return;
        foreach (var d in list) ((Action<T>)d)(gameEvent);
    }

    public void Clear() => _delegates.Clear();
}
