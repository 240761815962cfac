namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A checkpoint and its number. Numbers start at 1: a saved 0 means no checkpoint was reached, so 0 is refused.</summary>
public sealed class CheckpointData : IChunkRecord
{
    public const int ByteSize = 4;

    public ushort Id;
    public ushort CheckpointNumber;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        int at = reader.Position;
        CheckpointNumber = reader.ReadUInt16();
        if (CheckpointNumber == 0)
            throw new ChunkReadException(reader.ChunkName, reader.Place, at, "CheckpointNumber 0 is reserved for no checkpoint: checkpoints count from 1");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteUInt16(CheckpointNumber);
    }
}
