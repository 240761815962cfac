using System.Collections;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// The objects of a chunk being built, by record id, and the chunk's name for messages. Extensions that
/// find a record naming an object without the component they configure say so here and skip the record.
/// </summary>
public sealed class ChunkObjects : IReadOnlyList<Transform>
{
    private readonly List<Transform> _transforms;

    public ChunkObjects(string chunkName, List<Transform> transforms)
    {
        ChunkName = chunkName;
        _transforms = transforms;
    }

    public string ChunkName { get; }
    public int Count => _transforms.Count;
    public Transform this[int index] => _transforms[index];

    /// <summary>The component of type T on object id, or null after a warning naming the chunk, block and record.</summary>
    public T? Require<T>(int id, string extension, int record) where T : Component
    {
        var found = _transforms[id].GetComponent<T>();
        if (found is null) Skip(extension, record, id, $"has no {typeof(T).Name}");
        return found;
    }

    public void Skip(string extension, int record, int id, string why) =>
        Log.Warning($"Chunk '{ChunkName}': {extension} record {record} names object {id} ('{_transforms[id].Name}'), which {why}; record skipped");

    public IEnumerator<Transform> GetEnumerator() => _transforms.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
