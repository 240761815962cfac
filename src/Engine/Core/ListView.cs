using System.Collections;

namespace Chunkshot.Engine.Core;

/// <summary>
/// A list shown read-only. Its own enumerator is a struct, so a foreach over it allocates nothing (a foreach
/// over the interface boxes the list's enumerator, every frame for the lists the frame walks).
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
