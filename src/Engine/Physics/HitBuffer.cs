namespace Chunkshot.Engine.Physics;

/// <summary>
/// Fills a caller's array with the nearest hits, one per collider, sorted by distance. When the
/// array is full a nearer hit pushes out the farthest.
/// </summary>
internal struct HitBuffer
{
    private readonly RaycastHit[] _items;
    private int _count;

    public HitBuffer(RaycastHit[] items)
    {
        _items = items;
        _count = 0;
    }

    public void Add(in RaycastHit hit)
    {
        for (var i = 0; i < _count; i++)
        {
            if (_items[i].Collider != hit.Collider) continue;
            if (hit.Distance >= _items[i].Distance) return;
            RemoveAt(i);
            break;
        }
        if (_count == _items.Length)
        {
            if (_count == 0 || hit.Distance >= _items[_count - 1].Distance) return;
            _count--;
        }
        var at = _count;
        while (at > 0 && _items[at - 1].Distance > hit.Distance)
        {
            _items[at] = _items[at - 1];
            at--;
        }
        _items[at] = hit;
        _count++;
    }

    private void RemoveAt(int index)
    {
        for (var i = index; i < _count - 1; i++) _items[i] = _items[i + 1];
        _count--;
    }

    /// <summary>The number of hits; the slots after them are cleared.</summary>
    public int Finish()
    {
        if (_items is null) return 0;
        for (var i = _count; i < _items.Length; i++) _items[i] = default;
        return _count;
    }
}
