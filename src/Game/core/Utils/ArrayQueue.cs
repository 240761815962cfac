namespace Chunkshot.Game.Core.Utils;

/// <summary>A queue over an array that grows by exactly one place when full.</summary>
public sealed class ArrayQueue<T>
{
    private int _count;
    private T[] _array;

    public ArrayQueue() : this(0) { }

    public ArrayQueue(int capacity) => _array = new T[Math.Max(0, capacity)];

    public int Count => _count;
    public int Capacity => _array.Length;

    public void Enqueue(T value)
    {
        if (_count == _array.Length) Array.Resize(ref _array, _array.Length + 1);
        _array[_count++] = value;
    }

    /// <summary>The first item; the rest move down one place. Expects a non-empty queue.</summary>
    public T Dequeue()
    {
        if (_count == 0) throw new InvalidOperationException("The queue is empty");
        var first = _array[0];
        Array.Copy(_array, 1, _array, 0, _count - 1);
        _array[--_count] = default!;
        return first;
    }

    public T Peek() => _count == 0 ? throw new InvalidOperationException("The queue is empty") : _array[0];

    public void Clear()
    {
        Array.Clear(_array);
        _count = 0;
    }
}
