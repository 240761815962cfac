using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// Reads a chunk file from memory in one forward pass: little-endian numbers, bytes as bools, strings with a
/// 7-bit length prefix. Every failure is a <see cref="ChunkReadException"/> naming the file, the record being
/// read and the byte offset; the place is tracked without allocating so that reading stays cheap.
/// </summary>
public sealed class ChunkByteReader : IDisposable
{
    private readonly byte[] _data;
    private readonly int _end;
    private int _pos;
    private string _section = "file";
    private int _sectionIndex = -1;
    private int _block = -1;
    private string? _blockName;
    private int _record = -1;

    public ChunkByteReader(string chunkName, byte[] data) : this(chunkName, data, data.Length) { }

    public ChunkByteReader(string chunkName, byte[] data, int length)
    {
        ChunkName = chunkName;
        _data = data;
        _end = Math.Clamp(length, 0, data.Length);
    }

    public string ChunkName { get; }
    public int Position => _pos;
    public int Remaining => _end - _pos;
    public bool IsClosed { get; private set; }

    /// <summary>How many objects the chunk creates; every record id read is checked against it.</summary>
    public int ObjectCount { get; set; } = ushort.MaxValue + 1;

    /// <summary>A part of the file outside the blocks: "transform record" 3, "extension list", ...</summary>
    public void EnterSection(string section, int index = -1)
    {
        _section = section;
        _sectionIndex = index;
        _block = -1;
        _blockName = null;
        _record = -1;
    }

    public void EnterBlock(int index, string extensionName)
    {
        _block = index;
        _blockName = extensionName;
        _record = -1;
    }

    /// <summary>The record of the current block (or of the current section) being read.</summary>
    public void EnterRecord(int index) => _record = index;

    public string Place => _block >= 0
        ? $"block {_block} ({_blockName}) " + (_record >= 0 ? $"record {_record}" : "header")
        : _sectionIndex >= 0 ? $"{_section} {_sectionIndex}" : _section;

    public ChunkReadException Fail(string problem) => new(ChunkName, Place, _pos, problem);

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4, "int32"));
    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2, "uint16"));
    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2, "int16"));
    public float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(Take(4, "float"));
    public bool ReadBoolean() => Take(1, "bool")[0] != 0;
    public byte ReadByte() => Take(1, "byte")[0];
    /// <summary>A record id: an object of this chunk, so below <see cref="ObjectCount"/>.</summary>
    public ushort ReadId(string field)
    {
        int start = _pos;
        ushort id = ReadUInt16();
        if (id < ObjectCount) return id;
        _pos = start;
        throw Fail($"{field} {id} is out of range: the chunk has {ObjectCount} objects");
    }

    public Vector3 ReadVector3() => new(ReadSingle(), ReadSingle(), ReadSingle());

    /// <summary>Bound of the numbers that place objects or feed physics: far beyond any chunk, so only damage exceeds it.</summary>
    public const float PlacementLimit = 100_000f;

    /// <summary>A float that reaches physics or placement: NaN, infinities and values beyond the limit fail the read.</summary>
    public float ReadFinite(string what)
    {
        int start = _pos;
        float v = ReadSingle();
        if (float.IsFinite(v) && MathF.Abs(v) <= PlacementLimit) return v;
        _pos = start;
        throw Fail($"{what} is {v}, not a number between -{PlacementLimit} and {PlacementLimit}");
    }

    /// <summary>
    /// A scale factor (mirroring allowed): neither flattened to nothing nor stretched past a hundredfold, either of
    /// which leaves a collider or a body that physics cannot work with.
    /// </summary>
    public float ReadScale(string what)
    {
        int start = _pos;
        float v = ReadSingle();
        if (float.IsFinite(v) && MathF.Abs(v) >= MinScale && MathF.Abs(v) <= MaxScale) return v;
        _pos = start;
        throw Fail($"{what} is {v}, not a scale between {MinScale} and {MaxScale} (either sign)");
    }

    public const float MinScale = 0.0001f;
    public const float MaxScale = 100f;

    public Vector3 ReadFiniteVector3(string what) => new(ReadFinite(what + ".x"), ReadFinite(what + ".y"), ReadFinite(what + ".z"));

    /// <summary>A top-level count: 0 or less means none.</summary>
    public int ReadCount() => Math.Max(0, ReadInt32());

    /// <summary>The count of a fixed array inside a record: negative fails the read.</summary>
    public int ReadArrayCount(string what)
    {
        int start = _pos;
        int n = ReadInt32();
        if (n < 0)
        {
            _pos = start;
            throw Fail($"negative {what} count {n}");
        }
        return n;
    }

    /// <summary>A counted array inside a record: a negative count, or one the remaining bytes cannot hold, fails the read.</summary>
    public T[] ReadArray<T>(string what, int elementSize, Func<ChunkByteReader, T> read)
    {
        int count = ReadArrayCount(what);
        if ((long)count * elementSize > Remaining) throw Fail($"{count} x {what} would run past the end of the file");
        var items = new T[count];
        for (int i = 0; i < count; i++) items[i] = read(this);
        return items;
    }

    /// <summary>Room to reserve for n records of at least minSize bytes: never more than the bytes left allow.</summary>
    public int Capacity(int n, int minSize) => Math.Min(n, Remaining / Math.Max(1, minSize) + 1);

    public string ReadString()
    {
        int start = _pos;
        int length = ReadLengthPrefix();
        if (length > Remaining)
        {
            int left = Remaining;
            _pos = start;
            throw Fail($"a string of {length} bytes would run past the end of the file ({left} left)");
        }
        if (length == 0) return string.Empty;
        var text = Encoding.UTF8.GetString(_data, _pos, length);
        _pos += length;
        return text;
    }

    private int ReadLengthPrefix()
    {
        int start = _pos;
        uint value = 0;
        for (int i = 0; i < 5; i++)
        {
            if (_pos >= _end)
            {
                _pos = start;
                throw Fail("truncated string length prefix");
            }
            byte b = _data[_pos++];
            if (i == 4 && b > 0x0F)
            {
                _pos = start;
                throw Fail("over-long string length prefix");
            }
            value |= (uint)(b & 0x7F) << (7 * i);
            if ((b & 0x80) == 0)
            {
                if ((int)value < 0)
                {
                    _pos = start;
                    throw Fail($"negative string length {(int)value}");
                }
                return (int)value;
            }
        }
        _pos = start;
        throw Fail("over-long string length prefix");
    }

    private ReadOnlySpan<byte> Take(int n, string what)
    {
        if (_end - _pos < n) throw Fail($"truncated data: {what} needs {n} bytes, {_end - _pos} left");
        var span = new ReadOnlySpan<byte>(_data, _pos, n);
        _pos += n;
        return span;
    }

    public void Dispose() => IsClosed = true;
}
