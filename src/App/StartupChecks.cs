using System.Text;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.App;

/// <summary>
/// Refuses, before anything opens, the command lines that would otherwise crash late or quietly lose what the
/// player does: a screenshot nobody can write, a data folder that cannot hold progress, a question nobody can answer.
/// </summary>
internal static class StartupChecks
{
    /// <summary>Linux's limits on a whole path and on one of its names, in bytes.</summary>
    private const int MaxPathBytes = 4095, MaxNameBytes = 255;

    /// <exception cref="ArgumentException">Names what cannot work and why.</exception>
    public static void Check(EngineOptions options, StartupOptions startup)
    {
        if (options.ScreenshotPath != null) CheckScreenshot(options.ScreenshotPath, options.Headless);
        if (options.DataDir != null) CheckDataDir(options.DataDir);
        if (options.Headless && startup.Consent == "ask")
            throw new ArgumentException("--consent ask needs a window to ask in; with --headless use --consent accept or decline");
    }

    /// <summary>A data folder that exists but takes no writes: the game plays, but nothing it keeps survives.</summary>
    public static string? ReadOnlyWarning(EngineOptions options)
    {
        if (options.DataDir == null) return null;
        var dir = Path.GetFullPath(options.DataDir);
        return Directory.Exists(dir) && !CanCreateIn(dir)
            ? $"the data folder {dir} cannot be written: you can play, but progress will not be saved"
            : null;
    }

    private static void CheckScreenshot(string path, bool headless)
    {
        if (headless) throw new ArgumentException("--screenshot needs a window: screenshots are not taken with --headless");
        var full = Path.GetFullPath(path);
        CheckLength("--screenshot", full);
        if (Directory.Exists(full)) throw new ArgumentException($"--screenshot: {full} is a folder, not a file");
        if (File.Exists(full))
        {
            try { using var _ = new FileStream(full, FileMode.Open, FileAccess.Write); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            { throw new ArgumentException($"--screenshot: {full} cannot be written ({e.Message})"); }
            return;
        }
        // Missing folders are created on the way, so the nearest one that exists must take a new file.
        var folder = NearestExisting(Path.GetDirectoryName(full)!, "--screenshot");
        if (!CanCreateIn(folder)) throw new ArgumentException($"--screenshot: {full} cannot be written: {folder} takes no new files");
    }

    private static void CheckDataDir(string path)
    {
        var full = Path.GetFullPath(path);
        CheckLength("--data-dir", full);
        if (File.Exists(full) || (!Directory.Exists(full) && Path.Exists(full)))
            throw new ArgumentException($"--data-dir: {full} is a file, not a folder, so progress could not be saved");
        if (!Directory.Exists(full)) NearestExisting(full, "--data-dir");
    }

    private static void CheckLength(string option, string full)
    {
        if (Encoding.UTF8.GetByteCount(full) > MaxPathBytes)
            throw new ArgumentException($"{option}: the path is longer than {MaxPathBytes} bytes");
        var longName = full.Split(Path.DirectorySeparatorChar).FirstOrDefault(n => Encoding.UTF8.GetByteCount(n) > MaxNameBytes);
        if (longName != null)
            throw new ArgumentException($"{option}: a name in the path is longer than {MaxNameBytes} bytes ({longName[..20]}...)");
    }

    /// <summary>The nearest folder that exists on the way up; a file on the way means no folder can be made.</summary>
    private static string NearestExisting(string folder, string option)
    {
        var at = folder;
        while (!Directory.Exists(at))
        {
            if (Path.Exists(at)) throw new ArgumentException($"{option}: {at} is a file, so no folder can be made under it");
            at = Path.GetDirectoryName(at) ?? throw new ArgumentException($"{option}: no folder of {folder} exists");
        }
        return at;
    }

    private static bool CanCreateIn(string folder)
    {
        try
        {
            using var _ = new FileStream(Path.Combine(folder, $".write-probe-{Guid.NewGuid():N}"), FileMode.CreateNew,
                FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
