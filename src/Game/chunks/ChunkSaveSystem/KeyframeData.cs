/*
 * Converts one curve key between the engine's Keyframe and a fixed run of seven values in a chunk
 * file. On reading, Read fills a new instance through LoadData, and ToKeyframe turns it into an
 * engine key; on writing, FromKeyframe copies a key and SaveData stores it. LoadData and SaveData
 * must keep the same field order, since nothing written beside the values tells them apart.
 */
using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>One key of a stored curve; time and value come last in the file.</summary>
public sealed class KeyframeData
{
    /// <summary>
    /// Bytes in one stored key: six floats and one int of 4 bytes each, 7 * 4 = 28. It must change
    /// with the fields that SaveData writes.
    /// </summary>
    public const int Size = 28;

    public float _inTangent;
    public float _inWeight;
    public float _outTangent;
    public float _outWeight;
    /// <summary>
    /// Held as a plain integer; the cast in ToKeyframe does no range check.
    /// </summary>
    public int _weightMode;
    public float _time;
    public float _value;

    public static KeyframeData Read(ChunkByteReader reader)
    {
        var key = new KeyframeData();
        key.LoadData(reader);
        return key;
    }

    public void LoadData(ChunkByteReader reader)
    {
        _inTangent = reader.ReadSingle();
        _inWeight = reader.ReadSingle();
        _outTangent = reader.ReadSingle();
        _outWeight = reader.ReadSingle();
        _weightMode = reader.ReadInt32();
        _time = reader.ReadSingle();
        _value = reader.ReadSingle();
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteSingle(_inTangent);
        writer.WriteSingle(_inWeight);
        writer.WriteSingle(_outTangent);
        writer.WriteSingle(_outWeight);
        writer.WriteInt32(_weightMode);
        writer.WriteSingle(_time);
        writer.WriteSingle(_value);
    }

    /// <summary>A zeroed key with the seven stored values set.</summary>
    public Keyframe ToKeyframe() => new()
    {
        InTangent = _inTangent,
        InWeight = _inWeight,
        OutTangent = _outTangent,
        OutWeight = _outWeight,
        WeightedMode = (WeightedMode)_weightMode,
        Time = _time,
        Value = _value,
    };

    public static KeyframeData FromKeyframe(Keyframe key) => new()
    {
        _inTangent = key.InTangent,
        _inWeight = key.InWeight,
        _outTangent = key.OutTangent,
        _outWeight = key.OutWeight,
        _weightMode = (int)key.WeightedMode,
        _time = key.Time,
        _value = key.Value,
    };
}
