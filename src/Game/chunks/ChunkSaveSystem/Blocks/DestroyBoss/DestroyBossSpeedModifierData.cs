namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 15: one speed modifier of an object, 8 bytes: the offset from its track point, and the speed from there on.</summary>
public sealed class DestroyBossSpeedModifierData : IChunkRecord
{
    public const int Size = 8;

    public float PathOffset;
    public float TargetSpeed;

    public void LoadData(ChunkByteReader reader)
    {
        PathOffset = reader.ReadFinite("PathOffset");
        TargetSpeed = reader.ReadFinite("TargetSpeed");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteSingle(PathOffset);
        writer.WriteSingle(TargetSpeed);
    }
}
