/*
 * Reads and writes a time window, its curve and a counted list of object ids. The curve has its
 * own reader and writer and sits between the fixed floats and the list, so it must consume exactly
 * what it wrote, or the list count is read from the wrong place.
 */
namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 5 record: a slow-motion window, its time curve and the enemies outside its object that belong to it.</summary>
public sealed class PathSegmentData : IChunkRecord
{
    public ushort Id;
    public float SegmentStart;
    public float SegmentEnd;
    public float RestoreTime;
    public AnimationCurveData TimeCurve = new();
    public ushort[] LinkedEnemies = [];

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        SegmentStart = reader.ReadSingle();
        SegmentEnd = reader.ReadSingle();
        RestoreTime = reader.ReadSingle();
        // A new instance keeps a repeated load from touching the curve read before.
        TimeCurve = new AnimationCurveData();
        TimeCurve.LoadData(reader);
        // Each entry is a 2-byte id after an int count, so three links take 4 + 6 = 10 bytes.
        LinkedEnemies = reader.ReadArray("linked enemy", 2, r => r.ReadId("LinkedEnemies entry"));
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteSingle(SegmentStart);
        writer.WriteSingle(SegmentEnd);
        writer.WriteSingle(RestoreTime);
        TimeCurve.SaveData(writer);
        writer.WriteInt32(LinkedEnemies.Length);
        foreach (var id in LinkedEnemies) writer.WriteUInt16(id);
    }
}
