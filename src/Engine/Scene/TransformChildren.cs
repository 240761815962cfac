using System.Collections;

namespace Chunkshot.Engine.Scene;

/// <summary>
/// A transform's children, read-only. Its own enumerator is a struct, so a foreach over it allocates nothing
/// (a foreach over the interface would box the list's enumerator on every walk of a hierarchy).
/// </summary>
public readonly struct TransformChildren(List<Transform> list) : IReadOnlyList<Transform>
{
    public int Count => list.Count;

    public Transform this[int index] => list[index];

    public List<Transform>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
