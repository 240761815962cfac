/*
 * Holds one object's id and four difficulty flags and moves them to and from the chunk bytes, 2
 * bytes for the id and one for each flag.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 3 record: at which difficulties an enemy is present.</summary>
public sealed class DifficultyEnemyEnablerData : IChunkRecord
{
    public ushort Id;
    public bool EnableOnDefault;
    public bool EnableOnEasy;
    public bool EnableOnNormal;
    public bool EnableOnHard;

    /// <summary>
    /// The stream carries no field tags, so the reads must keep the order of SaveData; two swapped
    /// flags would still load, with their meanings exchanged.
    /// </summary>
    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        EnableOnDefault = reader.ReadBoolean();
        EnableOnEasy = reader.ReadBoolean();
        EnableOnNormal = reader.ReadBoolean();
        EnableOnHard = reader.ReadBoolean();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteBoolean(EnableOnDefault);
        writer.WriteBoolean(EnableOnEasy);
        writer.WriteBoolean(EnableOnNormal);
        writer.WriteBoolean(EnableOnHard);
    }
}
