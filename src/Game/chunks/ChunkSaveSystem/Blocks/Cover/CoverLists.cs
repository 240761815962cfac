namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>
/// The counted lists of the cover-mode record: an int32 count (0 or less: none), then the entries. A list is
/// emptied before it is read, and a count the bytes left cannot hold fails at once rather than reserving room.
/// </summary>
public static class CoverLists
{
    public static void Read<T>(ChunkByteReader reader, List<T> list, int minSize, string what) where T : IChunkRecord, new()
    {
        list.Clear();
        int count = Count(reader, minSize, what);
        for (int i = 0; i < count; i++)
        {
            var item = new T();
            item.LoadData(reader);
            list.Add(item);
        }
    }

    public static void Write<T>(ChunkByteWriter writer, List<T> list) where T : IChunkRecord
    {
        writer.WriteInt32(list.Count);
        foreach (var item in list) item.SaveData(writer);
    }

    /// <summary>Object ids, each checked against the chunk's object count.</summary>
    public static void ReadIds(ChunkByteReader reader, List<ushort> ids, string what)
    {
        ids.Clear();
        int count = Count(reader, 2, what);
        for (int i = 0; i < count; i++) ids.Add(reader.ReadId($"{what}[{i}]"));
    }

    public static void WriteIds(ChunkByteWriter writer, List<ushort> ids)
    {
        writer.WriteInt32(ids.Count);
        foreach (var id in ids) writer.WriteUInt16(id);
    }

    /// <summary>A list count: 0 or less reads as none; more entries than the bytes left can hold fails.</summary>
    public static int Count(ChunkByteReader reader, int minSize, string what)
    {
        int at = reader.Position;
        int count = reader.ReadCount();
        if ((long)count * minSize > reader.Remaining)
            throw new ChunkReadException(reader.ChunkName, reader.Place, at, $"{count} {what} would run past the end of the file");
        return count;
    }
}
