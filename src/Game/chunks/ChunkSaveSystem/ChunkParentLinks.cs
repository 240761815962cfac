namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// Follows the hierarchy records as the reader will apply them, one after another, and refuses the first
/// one that would put an object under itself or under one of its own descendants.
/// </summary>
internal sealed class ChunkParentLinks
{
    private readonly string _chunkName;
    private readonly int[] _parent;

    public ChunkParentLinks(string chunkName, int objectCount)
    {
        _chunkName = chunkName;
        _parent = new int[objectCount];
        Array.Fill(_parent, -1);
    }

    public void Link(ChunkHierarchyData link, int record, int offset)
    {
        // No cycle exists so far, so this walk up from the new parent ends at the root.
        for (int p = link.ParentId; p >= 0; p = _parent[p])
            if (p == link.Id)
                throw new ChunkReadException(_chunkName, $"hierarchy record {record}", offset,
                    link.ParentId == link.Id
                        ? $"object {link.Id} is made its own parent"
                        : $"object {link.Id} is made a child of object {link.ParentId}, which lies below it (a parent cycle)");
        _parent[link.Id] = link.ParentId;
    }
}
