namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>A record of an ordinary block: written and read in its stored order.</summary>
public interface IChunkRecord
{
    void LoadData(ChunkByteReader reader);
    void SaveData(ChunkByteWriter writer);
}
