namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>An ordinary block seen without its record type (tools list the records of any block).</summary>
public interface IChunkRecordBlock
{
    IEnumerable<IChunkRecord> GetRecords();
}
