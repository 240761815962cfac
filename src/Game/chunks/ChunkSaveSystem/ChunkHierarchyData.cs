namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>A parent link: object <see cref="Id"/> becomes a child of object <see cref="ParentId"/>.</summary>
public sealed class ChunkHierarchyData
{
    public const int Size = 4;

    public ushort Id;
    public ushort ParentId;

    public ChunkHierarchyData() { }

    public ChunkHierarchyData(ushort id, ushort parentId) => (Id, ParentId) = (id, parentId);

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        ParentId = reader.ReadId("ParentId");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteUInt16(ParentId);
    }
}
