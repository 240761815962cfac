using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A waypoint of the cover camera rail: position local to the smooth path, and roll. No tangent, unlike block 14's.</summary>
public sealed class WaypointData : IChunkRecord
{
    public const int ByteSize = 16;

    public Vector3 Position;
    public float Roll;

    public void LoadData(ChunkByteReader reader)
    {
        Position = reader.ReadFiniteVector3("Position");
        Roll = reader.ReadFinite("Roll");
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteVector3(Position);
        writer.WriteSingle(Roll);
    }
}
