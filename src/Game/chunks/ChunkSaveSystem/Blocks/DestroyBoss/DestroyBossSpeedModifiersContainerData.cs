/*
 * Groups the speed modifiers of one object under a single id, since a modifier carries no id of
 * its own.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 15: the speed modifiers of one object, in component order.</summary>
public sealed class DestroyBossSpeedModifiersContainerData : IChunkRecord
{
    /// <summary>
    /// Id 2 and count 4; three modifiers of 8 bytes make 30.
    /// </summary>
    public const int MinSize = 6;

    public ushort Id;
    public List<DestroyBossSpeedModifierData> Components = new();

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        int count = reader.ReadCount();
        // A new list replaces the old one, so a reference taken to Components before loading still
        // shows the earlier modifiers.
        Components = new List<DestroyBossSpeedModifierData>(reader.Capacity(count, DestroyBossSpeedModifierData.Size));
        for (int i = 0; i < count; i++)
        {
            var modifier = new DestroyBossSpeedModifierData();
            modifier.LoadData(reader);
            Components.Add(modifier);
        }
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteInt32(Components.Count);
        foreach (var modifier in Components) modifier.SaveData(writer);
    }
}
