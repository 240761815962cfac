namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A secondary hostage spawner: template index, run trigger, speeds, save id and first waypoint.</summary>
public sealed class SecondaryHostageData : IChunkRecord
{
    public const int ByteSize = 18;

    /// <summary>The trigger id the capture stores when the run trigger is not one of the chunk's objects.</summary>
    public const ushort NoTrigger = ushort.MaxValue;

    public ushort Id;
    public ushort PrefabId;
    public ushort TriggerId;
    public float InitialSpeed;
    public float DistanceToEqualSpeed;
    public ushort SpawnerId;
    public ushort WaypointIndex;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        PrefabId = reader.ReadUInt16();
        int at = reader.Position;
        TriggerId = reader.ReadUInt16();
        if (TriggerId != NoTrigger && TriggerId >= reader.ObjectCount)
            throw new ChunkReadException(reader.ChunkName, reader.Place, at, $"TriggerId {TriggerId} is out of range: the chunk has {reader.ObjectCount} objects");
        InitialSpeed = reader.ReadFinite("InitialSpeed");
        DistanceToEqualSpeed = reader.ReadFinite("DistanceToEqualSpeed");
        SpawnerId = reader.ReadUInt16();
        WaypointIndex = reader.ReadUInt16();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteUInt16(PrefabId);
        writer.WriteUInt16(TriggerId);
        writer.WriteSingle(InitialSpeed);
        writer.WriteSingle(DistanceToEqualSpeed);
        writer.WriteUInt16(SpawnerId);
        writer.WriteUInt16(WaypointIndex);
    }
}
