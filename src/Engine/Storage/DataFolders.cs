using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// Where the player's data lives: the store file, the game's own files and the logs.
/// `--data-dir DIR` (through <see cref="Configure"/>) wins; otherwise the platform's per-user data folder.
/// Each host has its own.
/// </summary>
public static class DataFolders
{
    public const string AppFolderName = "Chunkshot";

    private static DataFolderState S => HostLocal<DataFolderState>.Current;

    /// <summary>Sets (or with null clears) the override folder and resolves the folders again.</summary>
    public static void Configure(string? overrideDir)
    {
        var s = S;
        lock (s.Gate)
        {
            s.Override = string.IsNullOrWhiteSpace(overrideDir) ? null : Path.GetFullPath(overrideDir);
            s.Root = null;
            s.StoreFile = null;
        }
    }

    public static string Root
    {
        get
        {
            var s = S;
            lock (s.Gate) return s.Root ??= s.Override ?? DefaultRoot(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());
        }
    }

    /// <summary>The key-value store's file, Root/prefs.json.</summary>
    public static string StoreFile
    {
        get
        {
            string root = Root;
            var s = S;
            lock (s.Gate) return s.StoreFile ??= Path.Combine(root, "prefs.json");
        }
    }

    /// <summary>Root/files, created when first asked for: the game's own files go there.</summary>
    public static string PersistentDataPath
    {
        get
        {
            string path = Path.Combine(Root, "files");
            try { Directory.CreateDirectory(path); }
            catch (Exception e) { Log.Error($"Cannot create the data folder {path}: {e.Message}"); }
            return path;
        }
    }

    public static string LogFolder => Path.Combine(Root, "logs");

    internal static string DefaultRoot(Func<string, string?> env, bool isLinux)
    {
        if (!isLinux)
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName);

        // XDG says a relative XDG_DATA_HOME is invalid and must be ignored.
        string? xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);

        string? home = env("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
