/*
 * Reads and writes an enemy's settings as a fixed 27-byte head followed by a counted list of
 * phases. LoadData and SaveData must mirror each other field by field, since the stream has no
 * tags, and the layout of a phase is left to EnemyPhaseData.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 4 record: one enemy's timings, poses and phases.</summary>
public sealed class EnemyData : IChunkRecord
{
    public ushort Id;
    public float AttentionPercent;
    public float ShootPercent;
    /// <summary>
    /// The three states are plain ints here; EnemyExtension casts them to and from the enum types.
    /// </summary>
    public int IdleState;
    public int AimShootState;
    public int AfterShootState;
    public float StunTime;
    public bool KillByGravity;
    public EnemyPhaseData[] Phases = [];

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        AttentionPercent = reader.ReadSingle();
        ShootPercent = reader.ReadSingle();
        IdleState = reader.ReadInt32();
        AimShootState = reader.ReadInt32();
        AfterShootState = reader.ReadInt32();
        StunTime = reader.ReadSingle();
        KillByGravity = reader.ReadBoolean();
        // Takes back the int count SaveData writes, then 16 bytes per phase: two phases occupy 4 +
        // 32 = 36 bytes.
        Phases = reader.ReadArray("phase", EnemyPhaseData.Size, EnemyPhaseData.Read);
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(AttentionPercent);
        writer.WriteSingle(ShootPercent);
        writer.WriteInt32(IdleState);
        writer.WriteInt32(AimShootState);
        writer.WriteInt32(AfterShootState);
        writer.WriteSingle(StunTime);
        writer.WriteBoolean(KillByGravity);
        writer.WriteInt32(Phases.Length);
        foreach (var phase in Phases) phase.SaveData(writer);
    }
}
