using System.Buffers;
using System.Text.Json;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// Writes a store in <see cref="KeyValueFormat"/> into a buffer it keeps, with its JSON writer and key list, so a
/// store written at every checkpoint makes almost no garbage. The bytes are valid until the next write.
/// </summary>
internal sealed class KeyValueWriter
{
    private static readonly Comparison<string> Ordinal = string.CompareOrdinal;
    private readonly ArrayBufferWriter<byte> _buffer = new(1024);
    private readonly Utf8JsonWriter _json;
    private readonly List<string> _keys = new();

    public KeyValueWriter() => _json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });

    public ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        _keys.Clear();
        foreach (var key in values.Keys) _keys.Add(key);
        _keys.Sort(Ordinal);
        _buffer.ResetWrittenCount();
        _json.Reset(_buffer);
        KeyValueFormat.Write(_json, _keys, values);
        _json.Flush();
        return _buffer.WrittenSpan;
    }
}
