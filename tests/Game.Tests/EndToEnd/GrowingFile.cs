using System.Text;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// Reads a file another process appends lines to: each call returns the lines completed since the last one
/// (a line still being written waits for its newline).
/// </summary>
internal sealed class GrowingFile(string path)
{
    private long _offset;
    private readonly StringBuilder _partial = new();

    public List<string> NewLines()
    {
        var lines = new List<string>();
        if (!File.Exists(path)) return lines;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            stream.Seek(_offset, SeekOrigin.Begin);
            using var reader = new StreamReader(stream, Encoding.UTF8);
            _partial.Append(reader.ReadToEnd());
            _offset = stream.Position;
        }
        var text = _partial.ToString();
        int end = text.LastIndexOf('\n');
        if (end < 0) return lines;
        lines.AddRange(text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries));
        _partial.Clear().Append(text[(end + 1)..]);
        return lines;
    }
}
