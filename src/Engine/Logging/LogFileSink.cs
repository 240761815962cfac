using System.Text;

namespace Chunkshot.Engine.Logging;

/// <summary>
/// Appends log lines to folder/chunkshot.log and rotates it to chunkshot.log.1 .. .N when it would
/// pass the size limit. Every failure is swallowed: a full disk or a missing folder only costs the file.
/// Not thread-safe on its own; <see cref="Log"/> serialises calls.
/// </summary>
internal sealed class LogFileSink : IDisposable
{
    public const long DefaultMaxBytes = 1024 * 1024;
    public const int DefaultKeptFiles = 3;
    public const string FileName = "chunkshot.log";

    private readonly string _folder;
    private readonly long _maxBytes;
    private readonly int _keptFiles;
    private FileStream? _stream;
    private long _size;

    public LogFileSink(string folder, long maxBytes, int keptFiles)
    {
        _folder = folder;
        _maxBytes = Math.Max(1, maxBytes);
        _keptFiles = Math.Max(0, keptFiles);
        FilePath = Path.Combine(folder, FileName);
    }

    public string FilePath { get; }

    public void Write(string line)
    {
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
            if (!EnsureOpen()) return;
            if (_size > 0 && _size + bytes.Length > _maxBytes)
            {
                Rotate();
                if (!EnsureOpen()) return;
            }
            _stream!.Write(bytes);
            _stream.Flush();
            _size += bytes.Length;
        }
        catch (Exception)
        {
            // Drop the handle; the next message tries again from scratch.
            Close();
        }
    }

    public void Dispose() => Close();

    private bool EnsureOpen()
    {
        if (_stream != null) return true;
        try
        {
            Directory.CreateDirectory(_folder);
            _stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            _size = _stream.Length;
            return true;
        }
        catch (Exception)
        {
            Close();
            return false;
        }
    }

    private void Rotate()
    {
        Close();
        TryDelete(RotatedPath(_keptFiles));
        for (int i = _keptFiles - 1; i >= 1; i--) TryMove(RotatedPath(i), RotatedPath(i + 1));
        if (_keptFiles > 0) TryMove(FilePath, RotatedPath(1));
        else TryDelete(FilePath);
    }

    private string RotatedPath(int index) => FilePath + "." + index;

    private void Close()
    {
        try { _stream?.Dispose(); }
        catch (Exception) { /* flushing a full disk can throw again */ }
        _stream = null;
        _size = 0;
    }

    private static void TryMove(string from, string to)
    {
        try { if (File.Exists(from)) File.Move(from, to, overwrite: true); }
        catch (Exception) { /* keep going: losing an old log is fine */ }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception) { /* same */ }
    }
}
