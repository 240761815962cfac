using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Named values of one kind in the order they were first set. A table made a copy of another that holds the
/// same names in the same order (a block written every frame and the renderers it goes to) takes the values
/// over one by one, without looking a name up. Names are found by a scan (they are mostly the same
/// interned strings) until a table outgrows it and is given an index.
/// </summary>
internal sealed class PropertyTable<T> : IReadOnlyDictionary<string, T>
{
    private const int ScanLimit = 8;
    // The room a table reserves grows in the steps a dictionary's would, so a set that fitted before fits now.
    private static readonly int[] Rooms = [3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89];

    private Dictionary<string, int>? _index;
    private string[] _names = [];
    private T[] _values = [];
    private int _count;

    public int Count => _count;
    public T this[string key] => TryGetValue(key, out var v) ? v : throw new KeyNotFoundException(key);
    public IEnumerable<string> Keys => _names.Take(_count);
    public IEnumerable<T> Values => _values.Take(_count);

    /// <summary>Room for at least this many names, so setting them later makes no garbage.</summary>
    public void EnsureCapacity(int count)
    {
        if (_names.Length >= count) return;
        var room = count;
        foreach (var r in Rooms)
            if (r >= count)
            {
                room = r;
                break;
            }
        Array.Resize(ref _names, room);
        Array.Resize(ref _values, room);
        _index?.EnsureCapacity(room);
    }

    public void Set(string name, T value)
    {
        var i = IndexOf(name);
        if (i < 0)
        {
            if (_count == _names.Length) EnsureCapacity(_count * 2 + 1);
            i = _count++;
            _names[i] = name;
            if (_index is not null) _index[name] = i;
            else if (_count > ScanLimit) BuildIndex();
        }
        _values[i] = value;
    }

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value)
    {
        var i = IndexOf(key);
        if (i >= 0)
        {
            value = _values[i];
            return true;
        }
        value = default;
        return false;
    }

    public bool ContainsKey(string key) => IndexOf(key) >= 0;

    private int IndexOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_index is not null) return _index.TryGetValue(name, out var at) ? at : -1;
        for (var i = 0; i < _count; i++)
            if (string.Equals(_names[i], name)) return i;
        return -1;
    }

    private void BuildIndex()
    {
        _index = new Dictionary<string, int>(_names.Length);
        for (var i = 0; i < _count; i++) _index[_names[i]] = i;
    }

    public void Clear()
    {
        _index?.Clear();
        Array.Clear(_names, 0, _count);
        Array.Clear(_values, 0, _count);
        _count = 0;
    }

    /// <summary>Makes this table hold exactly the other's values (emptied and refilled unless the names match).</summary>
    public void Become(PropertyTable<T> other)
    {
        if (_count == other._count && SameNames(other))
        {
            // A loop: a few values, where Array.Copy's checks cost more than the copy.
            var from = other._values;
            for (var i = 0; i < _count; i++) _values[i] = from[i];
            return;
        }
        Clear();
        // Never more names than the other holds, so the room a skin reserves stays enough.
        CopyFrom(other);
    }

    /// <summary>Sets every value of the other table over this one's.</summary>
    public void CopyFrom(PropertyTable<T> other)
    {
        for (var i = 0; i < other._count; i++) Set(other._names[i], other._values[i]);
    }

    private bool SameNames(PropertyTable<T> other)
    {
        for (var i = 0; i < _count; i++)
            if (!string.Equals(_names[i], other._names[i])) return false;
        return true;
    }

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator()
    {
        for (var i = 0; i < _count; i++) yield return new KeyValuePair<string, T>(_names[i], _values[i]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
