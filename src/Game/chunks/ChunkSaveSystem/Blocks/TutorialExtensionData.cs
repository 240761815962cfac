namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 2 record: where a shooting tutorial starts and what it points at.</summary>
public sealed class TutorialExtensionData : IChunkRecord
{
    public ushort Id;

    /// <summary>Chunk progress at which the tutorial starts.</summary>
    public float StartProgress;

    /// <summary>The explosive or enemy it points at; unused by energy-sphere tutorials.</summary>
    public ushort TargetObject;

    /// <summary>A tutorial type number; 4 is the energy-sphere tutorial.</summary>
    public int Type;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        StartProgress = reader.ReadSingle();
        TargetObject = reader.ReadId("TargetObject");
        Type = reader.ReadInt32();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(StartProgress);
        writer.WriteUInt16(TargetObject);
        writer.WriteInt32(Type);
    }
}
