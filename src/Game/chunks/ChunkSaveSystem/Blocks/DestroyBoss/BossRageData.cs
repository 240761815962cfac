namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 19: the rage limit of the boss on or below an object, 6 bytes.</summary>
public sealed class BossRageData : IChunkRecord
{
    public ushort Id;
    public int Rage;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Rage = reader.ReadInt32();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteInt32(Rage);
    }
}
