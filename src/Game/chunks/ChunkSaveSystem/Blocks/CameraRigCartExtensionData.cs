namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 13 record: the object carrying a dolly cart, the object whose path it rides, and its speed.</summary>
public sealed class CameraRigCartExtensionData : IChunkRecord
{
    public ushort Id;
    public ushort PathObject;
    public float Speed;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        PathObject = reader.ReadId("PathObject");
        Speed = reader.ReadSingle();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteUInt16(PathObject);
        writer.WriteSingle(Speed);
    }
}
