namespace Chunkshot.Engine.Rendering;

/// <summary>The enabled renderers of a world; removal swaps the last entry in, so order is not kept.</summary>
internal sealed class RendererList
{
    private readonly List<Renderer> _items = new();

    public int Count => _items.Count;
    public Renderer this[int i] => _items[i];

    public void Add(Renderer r)
    {
        if (r.Slot >= 0) return;
        r.Slot = _items.Count;
        _items.Add(r);
    }

    public void Remove(Renderer r)
    {
        int slot = r.Slot;
        if (slot < 0 || slot >= _items.Count || !ReferenceEquals(_items[slot], r)) return;
        var last = _items[^1];
        _items[slot] = last;
        last.Slot = slot;
        _items.RemoveAt(_items.Count - 1);
        r.Slot = -1;
    }
}
