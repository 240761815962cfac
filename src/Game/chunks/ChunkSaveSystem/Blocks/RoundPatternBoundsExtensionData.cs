namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 1 record: how a chunk around the tower is oriented.</summary>
public sealed class RoundPatternBoundsExtensionData : IChunkRecord
{
    public ushort Id;

    /// <summary>Degrees by which any chunk but the first starts further back.</summary>
    public float AdditionalDegree;

    /// <summary>Start direction as a fraction of a full turn from the object's forward.</summary>
    public float StartDirection;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        AdditionalDegree = reader.ReadSingle();
        StartDirection = reader.ReadSingle();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(AdditionalDegree);
        writer.WriteSingle(StartDirection);
    }
}
