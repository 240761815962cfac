using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// The game's persistent key-value store. By default it is the file <see cref="DataFolders.StoreFile"/>,
/// opened on first use and reopened when the data folder changes; <see cref="Use"/> binds another one.
/// The engine calls <see cref="FlushIfDirty"/> at the end of each frame and on quit. Each host has its own.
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
    public static bool FlushIfDirty()
    {
        var s = S;
        KeyValueFile? file;
        lock (s.Gate) file = s.File;
        return file != null && file.FlushIfDirty();
    }
}
