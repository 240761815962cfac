/*
 * Stores one phase as four consecutive floats, without an id of its own because it sits inside the
 * record of its enemy. EnemyData passes Read and Size to the array reader and calls SaveData for
 * each phase.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>One behaviour phase of an enemy record, in chunk progress.</summary>
public sealed class EnemyPhaseData
{
    /// <summary>
    /// Four floats of 4 bytes; it must change together with LoadData and SaveData.
    /// </summary>
    public const int Size = 16;

    public float AttentionPercent;
    public float StartShootPercent;
    public float EndShootPercent;
    public float ShootDelta;

    /// <summary>
    /// Creates and fills a phase in one call, the form ReadArray needs for its element callback.
    /// </summary>
    public static EnemyPhaseData Read(ChunkByteReader reader)
    {
        var phase = new EnemyPhaseData();
        phase.LoadData(reader);
        return phase;
    }

    public void LoadData(ChunkByteReader reader)
    {
        AttentionPercent = reader.ReadSingle();
        StartShootPercent = reader.ReadSingle();
        EndShootPercent = reader.ReadSingle();
        ShootDelta = reader.ReadSingle();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteSingle(AttentionPercent);
        writer.WriteSingle(StartShootPercent);
        writer.WriteSingle(EndShootPercent);
        writer.WriteSingle(ShootDelta);
    }
}
