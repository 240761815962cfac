/*
 * Holds one entry of the cover-mode record's SpawnPoints list. LoadData and SaveData share one
 * field order, and the kind byte is reduced to one of two values on reading.
 */
using System.Numerics;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>A cover spawner: enemy template index, spawn count and period, trigger, speeds, and its kind.</summary>
public sealed class SpawnPointData : IChunkRecord
{
    /// <summary>
    /// Three 2-byte numbers, Period 4, TriggerId 2, SpeedRange 8, SpawnEnemiesCount 2,
    /// ArmoredHealth 4 and two single bytes: 28.
    /// </summary>
    public const int ByteSize = 28;

    public ushort Id;
    public ushort PrefabId;
    public ushort Count;
    public float Period;
    public ushort TriggerId;
    public Vector2 SpeedRange;
    public ushort SpawnEnemiesCount;
    public int ArmoredHealth;
    public SpawnPointType PointType;
    public bool IgnoreDifficultySettings;

    public bool IsArmored => PointType == SpawnPointType.Armored;

    public void LoadData(ChunkByteReader reader)
    {
        Id = reader.ReadId("Id");
        PrefabId = reader.ReadUInt16();
        Count = reader.ReadUInt16();
        Period = reader.ReadFinite("Period");
        // Must be an object of the chunk: there is no stored value for no trigger, as
        // SecondaryHostageData has.
        TriggerId = reader.ReadId("TriggerId");
        // C# evaluates arguments from left to right, so x is taken from the stream before y,
        // matching SaveData.
        SpeedRange = new Vector2(reader.ReadFinite("SpeedRange.x"), reader.ReadFinite("SpeedRange.y"));
        SpawnEnemiesCount = reader.ReadUInt16();
        ArmoredHealth = reader.ReadInt32();
        // Any kind byte other than armoured is a default point, as the format reads it.
        PointType = reader.ReadByte() == (byte)SpawnPointType.Armored ? SpawnPointType.Armored : SpawnPointType.Default;
        IgnoreDifficultySettings = reader.ReadBoolean();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteUInt16(Id);
        writer.WriteUInt16(PrefabId);
        writer.WriteUInt16(Count);
        writer.WriteSingle(Period);
        writer.WriteUInt16(TriggerId);
        writer.WriteSingle(SpeedRange.X);
        writer.WriteSingle(SpeedRange.Y);
        writer.WriteUInt16(SpawnEnemiesCount);
        writer.WriteInt32(ArmoredHealth);
        // Writes the reduced kind: a byte of 7 loads as Default and is saved as 0.
        writer.WriteByte((byte)PointType);
        writer.WriteBoolean(IgnoreDifficultySettings);
    }
}
