/*
 * Holds one entry of the cover-mode record's SpawnTriggers list, an object id and a box size.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A spawn trigger box: the object and the box's size.</summary>
public sealed class SpawnTriggerData : IChunkRecord
{
    /// <summary>
    /// Id 2 and Size 12 bytes, used for the list's count check.
    /// </summary>
    public const int ByteSize = 14;

    public ushort Id;
    public Vector3 Size;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Size = reader.ReadFiniteVector3("Size");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteVector3(Size);
    }
}
