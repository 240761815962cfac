namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 12 record: an object that starts inactive.</summary>
public sealed class HiddenData : IChunkRecord
{
    public ushort Id;

    public void LoadData(ChunkByteReader reader) => Id = reader.ReadId("Id");

    public void SaveData(ChunkByteWriter writer) => writer.WriteUInt16(Id);
}
