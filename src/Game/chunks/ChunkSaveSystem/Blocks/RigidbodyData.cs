namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 7 record: a rigid body's mass where it differs from its template's.</summary>
public sealed class RigidbodyData : IChunkRecord
{
    public ushort Id;
    public float Mass;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Mass = reader.ReadSingle();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(Mass);
    }
}
