namespace Chunkshot.Engine.Storage;

/// <summary>
/// Replaces a file so a crash leaves either the old or the new content, never half of it:
/// write a sibling temporary file, flush it to the disk, then rename it over the target.
/// </summary>
public static class AtomicFile
{
    public static string TempPathFor(string path) => path + ".tmp";

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => WriteAllBytes(path, bytes, TempPathFor(path));

    /// <summary>The same through a temporary path the caller keeps (a store written again and again).</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, string temp)
    {
        try
        {
            // Unbuffered: the bytes go in one write, and a buffer would be garbage at every save.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception) { /* best effort: a stale temp file is harmless */ }
    }
}
