using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A generated building: the one box collider that replaces its colliders. Its read is named ReadData.</summary>
public sealed class GeneratedBuildingData : IChunkRecord
{
    public const int ByteSize = 26;

    public ushort Id;
    public Vector3 ColliderSize;
    public Vector3 ColliderCenter;

    public void ReadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        ColliderSize = reader.ReadFiniteVector3("ColliderSize");
        ColliderCenter = reader.ReadFiniteVector3("ColliderCenter");
    }

    void IChunkRecord.LoadData(ChunkByteReader reader) => ReadData(reader);

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteVector3(ColliderSize);
        writer.WriteVector3(ColliderCenter);
    }
}
