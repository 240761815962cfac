/*
 * Holds one entry of the cover-mode record's BridgeImpulseDatas list and reads and writes it in
 * one fixed field order.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A bridge impulse: its strength and direction in the object's own axes.</summary>
public sealed class BridgeImpulseData : IChunkRecord
{
    /// <summary>
    /// Id 2, Impulse 4 and Direction 12 bytes; CoverLists multiplies it by the count to refuse
    /// lists longer than the bytes left.
    /// </summary>
    public const int ByteSize = 18;

    public ushort Id;
    public float Impulse;
    public Vector3 Direction;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Impulse = reader.ReadFinite("Impulse");
        Direction = reader.ReadFiniteVector3("Direction");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(Impulse);
        writer.WriteVector3(Direction);
    }
}
