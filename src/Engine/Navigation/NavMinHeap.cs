/*
 * Stores one implicit binary tree in two parallel arrays, so Push and Pop must shift a node and
 * its key together. Keys cannot be lowered in place: NavPathfinder pushes a rectangle again at a
 * smaller cost and discards later pops of it by its closed stamp.
 */
namespace Chunkshot.Engine.Navigation;

/// <summary>Binary min-heap of (node, key) pairs; stale duplicates are skipped by the caller.</summary>
internal sealed class NavMinHeap
{
    private int[] _nodes = new int[64];
    private float[] _keys = new float[64];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int node, float key)
    {
        if (Count == _nodes.Length)
        {
            Array.Resize(ref _nodes, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }
        var i = Count++;
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            // Stopping on equality leaves equal keys unswapped; slots 5 and 6 both have parent 2.
            if (_keys[parent] <= key) break;
            _nodes[i] = _nodes[parent];
            _keys[i] = _keys[parent];
            i = parent;
        }
        _nodes[i] = node;
        _keys[i] = key;
    }

    /// <summary>
    /// Needs Count above zero, which the caller checks first.
    /// </summary>
    public int Pop()
    {
        var top = _nodes[0];
        var last = --Count;
        if (last > 0)
        {
            int node = _nodes[last], i = 0;
            var key = _keys[last];
            while (true)
            {
                var child = 2 * i + 1;
                if (child >= last) break;
                // The bound keeps out slot last, whose entry is being re-seated.
                if (child + 1 < last && _keys[child + 1] < _keys[child]) child++;
                if (_keys[child] >= key) break;
                _nodes[i] = _nodes[child];
                _keys[i] = _keys[child];
                i = child;
            }
            _nodes[i] = node;
            _keys[i] = key;
        }
        return top;
    }
}
