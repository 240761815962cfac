/*
 * Pairs a tutorial's object id with a track position, stored as 2 + 4 = 6 bytes, the element size
 * BossModeExtensionData passes when it reads its Tutorials list.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A boss tutorial and the track position it starts at.</summary>
public sealed class BossTutorialData : IChunkRecord
{
    public const int ByteSize = 6;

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
