namespace Chunkshot.Engine.Scene;

/// <summary>
/// Scratch lists handed out and taken back in nested pairs. A rented list is empty; returning it clears
/// it so it keeps no objects alive. Lists that grew huge once are dropped rather than kept.
/// </summary>
internal sealed class ListBuffers<T>
{
    private const int MaxKeptCapacity = 4096;
    private readonly Stack<List<T>> _free = new();

    /// <summary>Lists currently waiting to be rented again.</summary>
    public int FreeCount => _free.Count;

    public List<T> Rent() => _free.TryPop(out var list) ? list : new List<T>();

    public void Return(List<T> list)
    {
        list.Clear();
        if (list.Capacity <= MaxKeptCapacity) _free.Push(list);
    }
}
