namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 14 record: the object carrying a waypoint path and its waypoints.</summary>
public sealed class CameraRigPathExtensionData : IChunkRecord
{
    public ushort Id;
    public List<CameraRigPathExtension.WaypointData> Waypoints = new();

    /// <summary>Empties the waypoint list before reading; a negative count reads as no waypoints.</summary>
    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        Waypoints.Clear();
        int count = reader.ReadCount();
        if ((long)count * CameraRigPathExtension.WaypointData.Size > reader.Remaining)
            throw reader.Fail($"{count} waypoints would run past the end of the file");
        for (int i = 0; i < count; i++)
        {
            var w = new CameraRigPathExtension.WaypointData();
            w.LoadData(reader);
            Waypoints.Add(w);
        }
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteInt32(Waypoints.Count);
        foreach (var w in Waypoints) w.SaveData(writer);
    }
}
