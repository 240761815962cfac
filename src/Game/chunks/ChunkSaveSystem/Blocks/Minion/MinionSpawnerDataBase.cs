namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>The common head of every minion spawner record: its kind (for information), object and firing distance.</summary>
public class MinionSpawnerDataBase : IChunkRecord
{
    public const int BaseByteSize = 10;

    public int minionType;
    public ushort id;
    public float trackSpawnPosition;

    public virtual void SaveData(ChunkByteWriter writer)
    {
        writer.WriteInt32(minionType);
        writer.WriteUInt16(id);
        writer.WriteSingle(trackSpawnPosition);
    }

    public virtual void LoadData(ChunkByteReader reader)
    {
        minionType = reader.ReadInt32();
        id = reader.ReadId("id");
        trackSpawnPosition = reader.ReadFinite("trackSpawnPosition");
    }
}
