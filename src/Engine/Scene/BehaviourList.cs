namespace Chunkshot.Engine.Scene;

/// <summary>
/// Behaviours of one update kind in enable order. Removal leaves a hole that is compacted after the
/// pass, so a pass may add or remove entries safely; entries added during a pass wait for the next.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour?> _items = new();
    private readonly Func<Behaviour, int> _getSlot;
    private readonly Action<Behaviour, int> _setSlot;
    private int _holes;

    public BehaviourList(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot)
    {
        _getSlot = getSlot;
        _setSlot = setSlot;
    }

    public int Count => _items.Count - _holes;

    public void Add(Behaviour b)
    {
        if (_getSlot(b) >= 0) return;
        _setSlot(b, _items.Count);
        _items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        var slot = _getSlot(b);
        if (slot < 0) return;
        _items[slot] = null;
        _setSlot(b, -1);
        _holes++;
    }

    /// <summary>Runs the action on every entry present when the pass began.</summary>
    public void ForEach(Action<Behaviour> action)
    {
        var n = _items.Count;
        for (var i = 0; i < n; i++)
        {
            var b = _items[i];
            if (b is null) continue;
            try { action(b); }
            catch (Exception e) { Core.EngineDiagnostics.Exception(e, $"{b.GetType().Name} on '{b.Owner?.Name}'"); }
        }
        if (_holes > 0) Compact();
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _items.Count; r++)
        {
            var b = _items[r];
            if (b is null) continue;
            _items[w] = b;
            _setSlot(b, w);
            w++;
        }
        _items.RemoveRange(w, _items.Count - w);
        _holes = 0;
    }
}
