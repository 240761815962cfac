/*
 * Holds one explosion handler of the cover-mode record, an id followed by two counted id lists
 * whose order in the stream is all that tells them apart.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>An explosion handler: the objects its blast acts on, then the objects it switches on.</summary>
public sealed class ExplosionHandlerData : IChunkRecord
{
    /// <summary>
    /// Id 2 bytes and two counts of 4; 3 targets and 1 element to activate make it 10 + 8 = 18.
    /// </summary>
    public const int MinByteSize = 10;

    public ushort Id;
    public List<ushort> ExplosionTargetIds = new();
    public List<ushort> ActivateElementIds = new();

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        CoverLists.ReadIds(reader, ExplosionTargetIds, "ExplosionTargetIds");
        CoverLists.ReadIds(reader, ActivateElementIds, "ActivateElementIds");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        CoverLists.WriteIds(writer, ExplosionTargetIds);
        CoverLists.WriteIds(writer, ActivateElementIds);
    }
}
