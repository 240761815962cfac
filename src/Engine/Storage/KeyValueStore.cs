using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// The game's persistent key-value store. By default it is the file <see cref="DataFolders.StoreFile"/>,
/// opened on first use and reopened when the data folder changes; <see cref="Use"/> binds another one.
/// The engine writes it at the end of each frame and on quit; while the rule given to <see cref="HoldFlushWhile"/>
/// holds, the end of a frame writes only urgent changes (see <see cref="KeyValueFile"/>). Each host has its own.
/// </summary>
public static class KeyValueStore
{
    private static KeyValueStoreState S => HostLocal<KeyValueStoreState>.Current;

    public static KeyValueFile Current
    {
        get
        {
            var s = S;
            lock (s.Gate)
            {
                if (s.File != null && (!s.FollowsDataFolders || s.File.RequestedPath == DataFolders.StoreFile)) return s.File;
                s.File?.FlushIfDirty();
                s.File = new KeyValueFile(DataFolders.StoreFile);
                s.FollowsDataFolders = true;
                return s.File;
            }
        }
    }

    /// <summary>Binds a store of the caller's own (tests, tools) until <see cref="Close"/>.</summary>
    public static void Use(KeyValueFile file)
    {
        ArgumentNullException.ThrowIfNull(file);
        var s = S;
        lock (s.Gate)
        {
            if (s.File != file) s.File?.FlushIfDirty();
            s.File = file;
            s.FollowsDataFolders = false;
        }
    }

    /// <summary>Writes pending changes (retrying a failed write) and lets go of the current store; the next use opens the data folder's again.</summary>
    public static void Close() => S.Close();

    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    /// <summary>A value whose loss in a crash costs little: while the flush is held it waits for the next write.</summary>
    public static void SetIntMayWait(string key, int value) => Current.SetIntMayWait(key, value);

    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => Current.SetString(key, value);

    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    public static bool HasKey(string key) => Current.HasKey(key);

    public static void DeleteKey(string key) => Current.DeleteKey(key);

    public static void DeleteAll() => Current.DeleteAll();

    /// <summary>Writes the store to its file now.</summary>
    public static bool Save() => Current.Save();

    /// <summary>Writes only when something changed; without a store open it does nothing.</summary>
    public static bool FlushIfDirty() => OpenFile() is { } file && file.FlushIfDirty();

    /// <summary>Writes only when an urgent change is pending; without a store open it does nothing.</summary>
    public static bool FlushUrgent() => OpenFile() is { } file && file.FlushUrgent();

    /// <summary>
    /// While <paramref name="rule"/> answers true, the end of a frame writes only urgent changes; the host still
    /// writes everything on a scene change, on losing the focus or going to the background, and on quit.
    /// A new rule replaces the old one; null lifts the hold. The rule is asked once a frame and must not allocate.
    /// </summary>
    public static void HoldFlushWhile(Func<bool>? rule) => S.HoldRule = rule;

    /// <summary>Lifts the hold only if <paramref name="rule"/> is still the one in force.</summary>
    public static void ReleaseHold(Func<bool> rule)
    {
        var s = S;
        if (s.HoldRule == rule) s.HoldRule = null;
    }

    /// <summary>The hold's rule answers true now.</summary>
    public static bool FlushHeld => S.HoldRule is { } rule && rule();

    private static KeyValueFile? OpenFile()
    {
        var s = S;
        lock (s.Gate) return s.File;
    }
}
