namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 18: the seconds in which an accelerator brings the boss to its track point, 6 bytes.</summary>
public sealed class AcceleratorData : IChunkRecord
{
    public ushort Id;
    public float Time;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Time = reader.ReadFinite("Time");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(Time);
    }
}
