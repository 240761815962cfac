namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 15: a path ability of an object: its type (0 roar, 1 hit), how long it lasts and the time scale over it.</summary>
public sealed class DestroyBossPathAbilityData : IChunkRecord
{
    public const int MinSize = 8 + AnimationCurveData.MinSize;

    public ushort Id;
    public ushort AbilityType;
    public float AbilityDuration;
    public AnimationCurveData TimescaleCurve = new();

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        AbilityType = reader.ReadUInt16();
        AbilityDuration = reader.ReadFinite("AbilityDuration");
        TimescaleCurve = new AnimationCurveData();
        TimescaleCurve.LoadData(reader);
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteUInt16(AbilityType);
        writer.WriteSingle(AbilityDuration);
        TimescaleCurve.SaveData(writer);
    }
}
