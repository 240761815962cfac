using System.Text;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The analytics file's writes: each row goes out in one write of its whole line, and before the first row of
/// a run (or the first after a failed write) a torn last line, left by a full disk or a kill mid-write, is cut
/// off, so every row starts on a fresh line.
/// </summary>
internal sealed class AnalyticsFile(string path)
{
    private bool _tailChecked;

    public string Path => path;

    /// <summary>Appends one line; throws the file system's exception when it cannot.</summary>
    public void Append(string line)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (!_tailChecked) CutTornTail(stream);
        _tailChecked = false; // until this write is known to be whole
        stream.Seek(0, SeekOrigin.End);
        stream.Write(bytes);
        stream.Flush();
        _tailChecked = true;
    }

    /// <summary>Shortens the file to just after its last line break (to nothing when it has none).</summary>
    public static void CutTornTail(FileStream stream)
    {
        long length = stream.Length;
        if (length == 0 || LastByte(stream, length) == '\n') return;
        var buffer = new byte[4096];
        long end = length;
        while (end > 0)
        {
            int count = (int)Math.Min(buffer.Length, end);
            stream.Seek(end - count, SeekOrigin.Begin);
            stream.ReadExactly(buffer, 0, count);
            int at = Array.LastIndexOf(buffer, (byte)'\n', count - 1, count);
            if (at >= 0)
            {
                stream.SetLength(end - count + at + 1);
                return;
            }
            end -= count;
        }
        stream.SetLength(0);
    }

    private static int LastByte(FileStream stream, long length)
    {
        stream.Seek(length - 1, SeekOrigin.Begin);
        return stream.ReadByte();
    }
}
