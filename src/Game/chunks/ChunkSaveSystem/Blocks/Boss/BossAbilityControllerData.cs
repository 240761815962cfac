namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>One ability schedule: the object whose ability controller it fills, and its triggers in tie order.</summary>
public sealed class BossAbilityControllerData : IChunkRecord
{
    public const int MinByteSize = 6;

    public ushort Id;
    public List<BossAbilityTriggerData> AbilityTriggers = new();

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        CoverLists.Read(reader, AbilityTriggers, BossAbilityTriggerData.ByteSize, "AbilityTriggers");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        CoverLists.Write(writer, AbilityTriggers);
    }
}
