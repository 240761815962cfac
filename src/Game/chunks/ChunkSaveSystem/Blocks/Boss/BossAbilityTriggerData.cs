namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>One scheduled ability: which ability of the controller (its position) and the track distance it fires at.</summary>
public sealed class BossAbilityTriggerData : IChunkRecord
{
    public const int ByteSize = 6;

    public ushort index;
    public float Distance;

    public void LoadData(ChunkByteReader reader)
    {
        index = reader.ReadUInt16();
        Distance = reader.ReadFinite("Distance");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(index);
        writer.WriteSingle(Distance);
    }
}
