namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 6 record: the blast tuning of one placed explosive (agent radius is stored after damage and the sequence flag).</summary>
public sealed class ExplosiveData : IChunkRecord
{
    public ushort Id;
    public float Radius;
    public float Force;
    public float Delay;
    public int Damage;
    public bool IsSequence;
    public float AgentRadius;

    /// <summary>The pooled explosion effect, a pool item type number.</summary>
    public int EplosionPrefab;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Radius = reader.ReadFinite("Radius");
        Force = reader.ReadFinite("Force");
        Delay = reader.ReadFinite("Delay");
        Damage = reader.ReadInt32();
        IsSequence = reader.ReadBoolean();
        AgentRadius = reader.ReadFinite("AgentRadius");
        EplosionPrefab = reader.ReadInt32();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(Radius);
        writer.WriteSingle(Force);
        writer.WriteSingle(Delay);
        writer.WriteInt32(Damage);
        writer.WriteBoolean(IsSequence);
        writer.WriteSingle(AgentRadius);
        writer.WriteInt32(EplosionPrefab);
    }
}
