/*
 * Builds a small chunk through ChunkByteWriter and notes, while writing, the offset at which its
 * parts begin. Build creates the instance, runs Write once, copies the writer's bytes into Bytes
 * and closes Boundaries with the total length. Mark and Record both read the writer's current
 * length, so each must run just before the value it describes. At then finds a field by name,
 * while Boundaries lists the record starts in file order.
 */
using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>
/// A small chunk written field by field so tests know where every record and count lies: three empty
/// objects (1 and 2 under 0), then blocks 0, 4 (one phase), 5 (a curve of two keys, one linked enemy),
/// 8 (one child) and 14 (one waypoint).
/// </summary>
internal sealed class SampleChunk
{
    public const string Name = "sample";

    private readonly ChunkByteWriter _w = new();

    private SampleChunk() { }

    public Dictionary<string, int> At { get; } = new();

    /// <summary>Where each record (and each count) starts, and the end of the file.</summary>
    public List<int> Boundaries { get; } = new();

    public byte[] Bytes { get; private set; } = [];

    public static SampleChunk Build()
    {
        var s = new SampleChunk();
        s.Write();
        s.Bytes = s._w.ToArray();
        s.Boundaries.Add(s.Bytes.Length);
        return s;
    }

    /// <summary>
    /// The writer's length is the offset of the next byte to be written. The indexer overwrites, so
    /// a reused name would silently replace the earlier offset.
    /// </summary>
    private void Mark(string name) => At[name] = _w.Length;

    private void Record() => Boundaries.Add(_w.Length);

    private void Write()
    {
        Record(); Mark("transformCount"); _w.WriteInt32(3);
        for (int i = 0; i < 3; i++)
        {
            Record(); Mark($"transform{i}");
            _w.WriteUInt16((ushort)i);
            Mark($"transform{i}.name");
            _w.WriteString("Obj" + i);
            _w.WriteUInt16(0);
            for (int k = 0; k < 3; k++) _w.WriteSingle(i);
            for (int k = 0; k < 3; k++) _w.WriteInt16(0);
            for (int k = 0; k < 3; k++) _w.WriteSingle(1);
        }
        Record(); Mark("hierarchyCount"); _w.WriteInt32(2);
        for (int i = 1; i <= 2; i++)
        {
            Record(); Mark($"hierarchy{i}");
            _w.WriteUInt16((ushort)i);
            Mark($"hierarchy{i}.parent");
            _w.WriteUInt16(0);
        }
        Record(); Mark("extensionCount"); _w.WriteUInt16(5);
        // The count of 5 above must match this list, and the blocks below follow in the same
        // order.
        foreach (ushort index in (ushort[])[0, 4, 5, 8, 14]) { Mark($"index{index}"); _w.WriteUInt16(index); }
        Record(); Mark("block0"); _w.WriteInt32(1); Record(); _w.WriteUInt16(0);
        Record(); Mark("block4"); _w.WriteInt32(1);
        Record(); Mark("enemy"); _w.WriteUInt16(1);
        _w.WriteSingle(0.2f); _w.WriteSingle(0.3f);
        for (int i = 0; i < 3; i++) _w.WriteInt32(1);
        _w.WriteSingle(0.1f); _w.WriteBoolean(true);
        Mark("phaseCount"); _w.WriteInt32(1);
        // One phase of four singles, about 0.1, 0.2, 0.3 and 0.4; a larger phaseCount would need
        // more of them.
        for (int i = 0; i < 4; i++) _w.WriteSingle(0.1f * (i + 1));
        Record(); Mark("block5"); _w.WriteInt32(1);
        Record(); Mark("segment"); _w.WriteUInt16(0);
        _w.WriteSingle(0.2f); _w.WriteSingle(0.6f); _w.WriteSingle(0.3f);
        _w.WriteInt32(0); _w.WriteInt32(0);
        Mark("keyCount"); _w.WriteInt32(2);
        // Gives key 0 time 0 and value 1, key 1 time 1 and value 0.5.
        for (int k = 0; k < 2; k++) new KeyframeData { _time = k, _value = 1 - 0.5f * k }.SaveData(_w);
        Mark("linkedCount"); _w.WriteInt32(1);
        Mark("linked0"); _w.WriteUInt16(1);
        Record(); Mark("block8"); _w.WriteInt32(1);
        Record(); _w.WriteUInt16(2);
        Mark("childCount"); _w.WriteInt32(1);
        _w.WriteBoolean(true);
        // Six shorts of 0, then three of 100.
        for (int i = 0; i < 9; i++) _w.WriteInt16(i >= 6 ? (short)100 : (short)0);
        Record(); Mark("block14"); _w.WriteInt32(1);
        Record(); _w.WriteUInt16(0);
        Mark("waypointCount"); _w.WriteInt32(1);
        for (int i = 0; i < 7; i++) _w.WriteSingle(i);
    }
}
