/*
 * Holds one optimizer of the cover-mode record, an id and a counted list of object ids.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A chunk optimizer: the objects whose renderers it manages.</summary>
public sealed class OptimizerData : IChunkRecord
{
    /// <summary>
    /// Id 2 and the list count 4; five ids make the entry 16 bytes.
    /// </summary>
    public const int MinByteSize = 6;

    public ushort Id;
    public List<ushort> InvisibleIds = new();

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        CoverLists.ReadIds(reader, InvisibleIds, "InvisibleIds");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        CoverLists.WriteIds(writer, InvisibleIds);
    }
}
