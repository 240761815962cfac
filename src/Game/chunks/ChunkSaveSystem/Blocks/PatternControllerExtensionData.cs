namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 0 record: the object that gets the chunk's pattern controller.</summary>
public sealed class PatternControllerExtensionData : IChunkRecord
{
    public ushort _id;

    public PatternControllerExtensionData() { }

    public PatternControllerExtensionData(ushort id) => _id = id;

    public int Id => _id;

    public void LoadData(ChunkByteReader reader) => _id = reader.ReadId("Id");

    public void SaveData(ChunkByteWriter writer) => writer.WriteUInt16(_id);
}
