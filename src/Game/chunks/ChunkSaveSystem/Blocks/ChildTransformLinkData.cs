namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 8 record: the state of every linked child of one placed template instance, in link order.</summary>
public sealed class ChildTransformLinkData : IChunkRecord
{
    public ushort Id;
    public ChildTransformData[] ChildrenData = [];

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        int count = reader.ReadArrayCount("child");
        if ((long)count * ChildTransformData.Size > reader.Remaining) throw reader.Fail($"{count} children run past the end of the file");
        ChildrenData = new ChildTransformData[count];
        for (int i = 0; i < count; i++)
        {
            ChildrenData[i] = new ChildTransformData();
            ChildrenData[i].LoadData(reader);
        }
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteInt32(ChildrenData.Length);
        foreach (var child in ChildrenData) child.SaveData(writer);
    }
}
