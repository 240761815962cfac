using System.Text;

namespace Chunkshot.Engine.Assets;

/// <summary>A text or byte file from the content folder (.txt, .json or .bytes), readable either way.</summary>
public sealed class TextAsset
{
    private string? _text;
    private byte[]? _bytes;

    public TextAsset(string name, string text)
    {
        Name = name ?? string.Empty;
        _text = text ?? string.Empty;
    }

    public TextAsset(string name, byte[] bytes)
    {
        Name = name ?? string.Empty;
        _bytes = bytes ?? [];
    }

    /// <summary>The file name without folder or extension, e.g. "Roof_3".</summary>
    public string Name { get; }

    /// <summary>The content decoded as UTF-8 (a byte-order mark is dropped).</summary>
    public string Text => _text ??= DecodeUtf8(_bytes!);

    /// <summary>The raw content; chunk files are read through this.</summary>
    public byte[] Bytes => _bytes ??= Encoding.UTF8.GetBytes(_text!);

    public override string ToString() => Name;

    internal static string DecodeUtf8(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(SkipBom(bytes));

    internal static ReadOnlySpan<byte> SkipBom(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Bom) ? bytes[3..] : bytes;

    private static ReadOnlySpan<byte> Bom => [0xEF, 0xBB, 0xBF];
}
