using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Core.HealthList;

/// <summary>
/// The health list's own file. Reading trusts nothing in it: a file that is not exactly a health list is
/// logged and read as an empty list (the next save replaces it). Writing replaces the whole file at once,
/// so neither a stale tail nor a half-written list can be left behind.
/// </summary>
public static class HealthListFile
{
    /// <summary>The list in the file; null when there is no file.</summary>
    public static List<PersistentHealth>? Load(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > HealthListFormat.MaxFileBytes)
                throw new InvalidDataException($"{stream.Length} bytes is too big for a health list");
            // Read it whole first: the decoder then works on a seekable buffer of known length.
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            using var buffer = new MemoryStream(bytes, writable: false);
            return HealthListReader.Read(buffer);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"Health list {path} is unreadable, starting from an empty one: {e.Message}");
            return new List<PersistentHealth>();
        }
    }

    /// <summary>Writes the list; exceptions pass to the caller.</summary>
    public static void Save(string path, IEnumerable<PersistentHealth?> list) =>
        AtomicFile.WriteAllBytes(path, HealthListWriter.Serialize(list));
}
