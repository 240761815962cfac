/*
 * Ties an object id to a position on the boss's track and stores the pair in that order.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 15: an object's place along the boss's track, 6 bytes.</summary>
public sealed class DestroyBossPathPointData : IChunkRecord
{
    /// <summary>
    /// Id 2 and PathPosition 4 bytes; it must follow any change to the stored fields.
    /// </summary>
    public const int Size = 6;

    public ushort Id;
    public float PathPosition;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        PathPosition = reader.ReadFinite("PathPosition");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(PathPosition);
    }
}
