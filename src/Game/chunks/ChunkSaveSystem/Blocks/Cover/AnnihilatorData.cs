namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>An annihilator: enemy runners farther than the distance from the hostage go when it enters.</summary>
public sealed class AnnihilatorData : IChunkRecord
{
    public const int ByteSize = 6;

    public ushort Id;
    public float Distance;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Distance = reader.ReadFinite("Distance");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(Distance);
    }
}
