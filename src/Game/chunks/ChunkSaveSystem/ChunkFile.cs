namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// A chunk file in memory: transform records, hierarchy records and the extensions with their blocks.
/// <see cref="Parse"/> reads and checks the whole file without touching the scene; <see cref="Write"/> is its inverse.
/// </summary>
public sealed class ChunkFile
{
    public ChunkFile(string name)
    {
        Name = name;
    }

    public string Name { get; }
    public List<ChunkTransformData> Transforms { get; } = new();
    public List<ChunkHierarchyData> Hierarchy { get; } = new();
    public ExtensionController Extensions { get; } = new();

    /// <summary>Reads a whole chunk file from memory; trailing bytes after the last block are ignored.</summary>
    /// <exception cref="ChunkReadException">Truncated or malformed data, an id out of range, a parent cycle, no root.</exception>
    public static ChunkFile Parse(string name, byte[] bytes)
    {
        var file = new ChunkFile(name);
        using var reader = new ChunkByteReader(name, bytes);
        reader.EnterSection("transform count");
        int transformCount = reader.ReadCount();
        if (transformCount > ushort.MaxValue + 1)
            throw new ChunkReadException(name, "transform count", 0, $"{transformCount} transform records: record ids stop at {ushort.MaxValue}");
        if (transformCount == 0)
            throw new ChunkReadException(name, "transform count", 0, "no transform records, so no chunk root to return: out of range");
        reader.ObjectCount = transformCount;
        file.Transforms.Capacity = reader.Capacity(transformCount, ChunkTransformData.MinSize);
        for (int i = 0; i < transformCount; i++)
        {
            reader.EnterSection("transform record", i);
            var t = new ChunkTransformData();
            t.LoadData(reader);
            file.Transforms.Add(t);
        }
        reader.EnterSection("hierarchy count");
        int hierarchyCount = reader.ReadCount();
        file.Hierarchy.Capacity = reader.Capacity(hierarchyCount, ChunkHierarchyData.Size);
        var parents = new ChunkParentLinks(name, transformCount);
        for (int i = 0; i < hierarchyCount; i++)
        {
            reader.EnterSection("hierarchy record", i);
            int at = reader.Position;
            var h = new ChunkHierarchyData();
            h.LoadData(reader);
            parents.Link(h, i, at);
            file.Hierarchy.Add(h);
        }
        file.Extensions.LoadData(reader);
        return file;
    }

    public byte[] Write()
    {
        var writer = new ChunkByteWriter(64 + Transforms.Count * 48);
        writer.WriteInt32(Transforms.Count);
        foreach (var t in Transforms) t.SaveData(writer);
        writer.WriteInt32(Hierarchy.Count);
        foreach (var h in Hierarchy) h.SaveData(writer);
        Extensions.SaveData(writer);
        return writer.ToArray();
    }
}
