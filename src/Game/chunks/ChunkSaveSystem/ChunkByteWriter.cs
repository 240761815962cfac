/*
 * Appends chunk data in the layout ChunkByteReader reads back, so the two must change together.
 * Each write reserves its bytes through Grow, then fills the returned span.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>Writes the chunk format's primitives, little-endian, into a growing buffer.</summary>
public sealed class ChunkByteWriter
{
    private byte[] _buffer;
    private int _length;

    public ChunkByteWriter(int capacity = 1024) => _buffer = new byte[Math.Max(16, capacity)];

    public int Length => _length;

    /// <summary>
    /// Copies just the written bytes, leaving out the spare room behind them.
    /// </summary>
    public byte[] ToArray() => _buffer.AsSpan(0, _length).ToArray();

    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Grow(4), value);
    public void WriteUInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Grow(2), value);
    public void WriteInt16(short value) => BinaryPrimitives.WriteInt16LittleEndian(Grow(2), value);
    public void WriteSingle(float value) => BinaryPrimitives.WriteSingleLittleEndian(Grow(4), value);
    public void WriteBoolean(bool value) => Grow(1)[0] = value ? (byte)1 : (byte)0;
    public void WriteByte(byte value) => Grow(1)[0] = value;

    public void WriteVector3(Vector3 v)
    {
        WriteSingle(v.X);
        WriteSingle(v.Y);
        WriteSingle(v.Z);
    }

    /// <summary>The UTF-8 byte count as a 7-bit-encoded prefix, then the bytes.</summary>
    public void WriteString(string text)
    {
        int n = Encoding.UTF8.GetByteCount(text);
        uint v = (uint)n;
        // Seven bits per byte, lowest first, with the high bit set while more follow: 300 becomes
        // 0xAC, 0x02.
        while (v >= 0x80)
        {
            WriteByte((byte)(v | 0x80));
            v >>= 7;
        }
        WriteByte((byte)v);
        Encoding.UTF8.GetBytes(text, Grow(n));
    }

    /// <summary>
    /// Fill the span before the next call, since a resize moves the data to a new array.
    /// </summary>
    private Span<byte> Grow(int n)
    {
        // Doubling keeps copies rare; a larger request wins: 10 bytes used of 16 plus 40 gives 50.
        if (_length + n > _buffer.Length) Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + n));
        var span = _buffer.AsSpan(_length, n);
        _length += n;
        return span;
    }
}
