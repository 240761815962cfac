namespace Chunkshot.Engine.Storage;

/// <summary>
/// The game's persistent key-value store. By default it is the file <see cref="DataFolders.StoreFile"/>,
/// opened on first use and reopened when the data folder changes; <see cref="Use"/> binds another one.
/// The engine calls <see cref="FlushIfDirty"/> at the end of each frame and on quit.
/// </summary>
public static class KeyValueStore
{
    private static readonly object Gate = new();
    private static KeyValueFile? _file;
    private static bool _followsDataFolders;

    public static KeyValueFile Current
    {
        get
        {
            lock (Gate)
            {
                if (_file != null && (!_followsDataFolders || _file.RequestedPath == DataFolders.StoreFile)) return _file;
                _file?.FlushIfDirty();
                _file = new KeyValueFile(DataFolders.StoreFile);
                _followsDataFolders = true;
                return _file;
            }
        }
    }

    /// <summary>Binds a store of the caller's own (tests, tools) until <see cref="Close"/>.</summary>
    public static void Use(KeyValueFile file)
    {
        ArgumentNullException.ThrowIfNull(file);
        lock (Gate)
        {
            if (_file != file) _file?.FlushIfDirty();
            _file = file;
            _followsDataFolders = false;
        }
    }

    /// <summary>Writes pending changes (retrying a failed write) and lets go of the current store; the next use opens the data folder's again.</summary>
    public static void Close()
    {
        lock (Gate)
        {
            if (_file is { IsDirty: true }) _file.Save();
            _file = null;
            _followsDataFolders = false;
        }
    }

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
        KeyValueFile? file;
        lock (Gate) file = _file;
        return file != null && file.FlushIfDirty();
    }
}
