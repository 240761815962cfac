/*
 * Holds one entry of the cover-mode record's Elevators list, read and written in one fixed order.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>An elevator obstacle: its three phase times and the hostage run waypoint it hands over at.</summary>
public sealed class ObstacleLogicElevatorData : IChunkRecord
{
    /// <summary>
    /// Id 2, three times of 4 bytes and HostagePoint 2.
    /// </summary>
    public const int ByteSize = 16;

    public ushort Id;
    public float EnterTime;
    public float ElevateTime;
    public float ExitTime;
    public ushort HostagePoint;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        EnterTime = reader.ReadFinite("EnterTime");
        ElevateTime = reader.ReadFinite("ElevateTime");
        ExitTime = reader.ReadFinite("ExitTime");
        // A waypoint number and not an object id, so it is read without ReadId and no range is
        // checked here.
        HostagePoint = reader.ReadUInt16();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(EnterTime);
        writer.WriteSingle(ElevateTime);
        writer.WriteSingle(ExitTime);
        writer.WriteUInt16(HostagePoint);
    }
}
