namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 8 record: the state of every linked child of one placed template instance, in link order.</summary>
public sealed class ChildTransformLinkData : IChunkRecord
{
    public ushort Id;
    public ChildTransformData[] ChildrenData = [];

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        ChildrenData = reader.ReadArray("child", ChildTransformData.Size, ChildTransformData.Read);
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteInt32(ChildrenData.Length);
        foreach (var child in ChildrenData) child.SaveData(writer);
    }
}
