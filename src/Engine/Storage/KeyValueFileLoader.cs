using System.Globalization;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// Opens a store file at start-up. A damaged file is moved aside so the player's old data can still be
/// looked at, and the store starts empty; a folder that cannot be used leaves the store in memory.
/// </summary>
internal static class KeyValueFileLoader
{
    /// <summary>
    /// Returns the path to write to later, or null when the store must stay in memory; <paramref name="damagedCopy"/>
    /// is where a damaged file's bytes are kept (its own path when it could not be moved).
    /// </summary>
    public static string? Load(string path, out Dictionary<string, object> values, out string? damagedCopy)
    {
        values = new Dictionary<string, object>(StringComparer.Ordinal);
        damagedCopy = null;
        byte[] bytes;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.TryDelete(AtomicFile.TempPathFor(path)); // left by a crash mid-write; the old file is intact
            if (!File.Exists(path)) return path;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            Log.Error($"Key-value store: cannot use {path}: {e.Message}; values are kept in memory only");
            return null;
        }

        try
        {
            var dropped = new List<string>();
            values = KeyValueFormat.Parse(bytes, dropped);
            foreach (string value in dropped)
                Log.Warning($"Key-value store: {path} holds a bad value, {value}; dropped it and kept the rest");
        }
        catch (FormatException e)
        {
            string? aside = MoveAside(path);
            damagedCopy = aside ?? path;
            Log.Warning($"Key-value store: {path} is damaged ({e.Message}); "
                + (aside != null ? $"moved it to {aside}" : "could not move it aside") + " and starting empty");
        }
        return path;
    }

    private static string? MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = path + ".corrupt-" + stamp;
        for (int n = 1; File.Exists(aside); n++) aside = path + ".corrupt-" + stamp + "-" + n;
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
