/*
 * Holds one flying enemy's movement between the file bytes and the AirEnemyMovement component.
 * AirEnemyMovementExtension reads it through EndPoint when applying and fills it through
 * SetEndPoint when capturing. LoadData and SaveData share one field order, with the
 * variable-length curve sitting before the two flags.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 9 record: a flying enemy's end point (hundredths of a unit, its own local space), flight curve and flags.</summary>
public sealed class AirEnemyMovementData : IChunkRecord
{
    public ushort Id;
    public short EndPointX;
    public short EndPointY;
    public short EndPointZ;
    public AnimationCurveData MovementCurve = new();
    public bool Loop;
    public bool StartOnAttention;

    /// <summary>
    /// The division is done on a float vector, so fractions survive: a stored 150 gives 1.5.
    /// </summary>
    public Vector3 EndPoint => new Vector3(EndPointX, EndPointY, EndPointZ) / ChunkValues.PositionMultiplier;

    /// <summary>Stores an end point in hundredths; refuses coordinates beyond ±327.67.</summary>
    public void SetEndPoint(Vector3 point, string what = "end point")
    {
        EndPointX = ChunkValues.ToInt16(point.X, ChunkValues.PositionMultiplier, what + ".x");
        EndPointY = ChunkValues.ToInt16(point.Y, ChunkValues.PositionMultiplier, what + ".y");
        EndPointZ = ChunkValues.ToInt16(point.Z, ChunkValues.PositionMultiplier, what + ".z");
    }

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        EndPointX = reader.ReadInt16();
        EndPointY = reader.ReadInt16();
        EndPointZ = reader.ReadInt16();
        // A new curve object is filled on each load, so one taken from this record earlier keeps
        // its keys.
        MovementCurve = new AnimationCurveData();
        MovementCurve.LoadData(reader);
        Loop = reader.ReadBoolean();
        StartOnAttention = reader.ReadBoolean();
    }

    /// <summary>
    /// The flags have no fixed offset, since the curve before them grows with its keys; a change of
    /// order here needs the same change in LoadData.
    /// </summary>
    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteInt16(EndPointX);
        writer.WriteInt16(EndPointY);
        writer.WriteInt16(EndPointZ);
        MovementCurve.SaveData(writer);
        writer.WriteBoolean(Loop);
        writer.WriteBoolean(StartOnAttention);
    }
}
