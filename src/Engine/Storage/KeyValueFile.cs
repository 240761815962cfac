using System.Runtime.CompilerServices;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// A persistent key-value store of ints, floats and strings in one file (format: <see cref="KeyValueFormat"/>).
/// Sets land in memory at once; the file is replaced atomically by <see cref="Save"/> or <see cref="FlushIfDirty"/>.
/// A change made by <see cref="SetIntMayWait"/> is one that may wait while the flush is held (<see cref="FlushUrgent"/>);
/// every other change is urgent. A key holds one type at a time; reading it as another type gives the default.
/// A path of null, or a folder that cannot be used, keeps everything in memory.
/// </summary>
public sealed class KeyValueFile
{
    private readonly object _gate = new();
    private Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private string? _path;
    private long _version;
    private long _savedVersion;
    private long _failedVersion = -1;
    // The version of the last change that may not wait for the hold to end.
    private long _urgentVersion;
    // Kept between saves: the writer's buffer and the paths derived from the file's.
    private KeyValueWriter? _writer;
    private string? _writtenPath, _folder, _tempPath;
    // One box of each number kind made ahead: a key set for the first time in a frame that must not allocate takes
    // it, and the next write to disk (which allocates anyway) makes the next one.
    private object? _spareInt = 0, _spareFloat = 0f;

    public KeyValueFile(string? path)
    {
        RequestedPath = path;
        string? damaged = null;
        if (path != null) _path = KeyValueFileLoader.Load(Path.GetFullPath(path), out _values, out damaged);
        DamagedCopyPath = damaged;
    }

    /// <summary>Where the file found damaged at opening was kept, or null when it opened whole (or was absent).</summary>
    public string? DamagedCopyPath { get; }

    /// <summary>The path this store was created for, as given.</summary>
    public string? RequestedPath { get; }

    /// <summary>The file written to, or null when the store runs in memory only.</summary>
    public string? FilePath { get { lock (_gate) return _path; } }

    public bool IsDirty { get { lock (_gate) return _version != _savedVersion; } }

    /// <summary>A change not yet written that may not wait for the hold on the flush to end.</summary>
    public bool HasUrgentChanges { get { lock (_gate) return _urgentVersion > _savedVersion; } }

    public void SetInt(string key, int value) => SetValue(key, value, mayWait: false);

    /// <summary>Like <see cref="SetInt"/>, for a value whose loss in a crash costs little: a held flush leaves it in memory.</summary>
    public void SetIntMayWait(string key, int value) => SetValue(key, value, mayWait: true);

    public void SetFloat(string key, float value) => SetValue(key, value, mayWait: false);

    public void SetString(string key, string value) => Set(key, value ?? string.Empty);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            if (_values.Remove(key)) Changed(mayWait: false);
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            Changed(mayWait: false);
        }
    }

    /// <summary>Writes the file if anything changed since the last write. Does not retry a failed write until the next change.</summary>
    public bool FlushIfDirty()
    {
        lock (_gate)
        {
            if (_version == _savedVersion || _version == _failedVersion) return false;
            return SaveLocked();
        }
    }

    /// <summary>Writes the file only when an urgent change is pending (the changes that may wait go with it).</summary>
    public bool FlushUrgent()
    {
        lock (_gate)
        {
            if (_urgentVersion <= _savedVersion || _version == _failedVersion) return false;
            return SaveLocked();
        }
    }

    /// <summary>Writes the file now. False when it was not written (memory only, or an error that is logged).</summary>
    public bool Save()
    {
        lock (_gate) return SaveLocked();
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
            _values[key] = value;
            Changed(mayWait: false);
        }
    }

    // A number that replaces one of its type is written into the box already stored: a value set every second of
    // play makes no garbage. The boxes never leave this store, so nobody sees them change.
    private void SetValue<T>(string key, T value, bool mayWait) where T : struct, IEquatable<T>
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old is T stored)
            {
                if (stored.Equals(value)) return;
                Unsafe.Unbox<T>(old) = value;
            }
            else _values[key] = BoxOf(value);
            Changed(mayWait);
        }
    }

    private object BoxOf<T>(T value) where T : struct
    {
        ref var spare = ref typeof(T) == typeof(int) ? ref _spareInt : ref _spareFloat;
        if (spare?.GetType() != typeof(T)) return value;
        var box = spare;
        spare = null;
        Unsafe.Unbox<T>(box) = value;
        return box;
    }

    private void Changed(bool mayWait)
    {
        _version++;
        if (!mayWait) _urgentVersion = _version;
    }

    private T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
    }

    private bool SaveLocked()
    {
        if (_path == null)
        {
            _savedVersion = _version; // nothing to write to; do not ask again every frame
            return false;
        }
        try
        {
            if (!ReferenceEquals(_writtenPath, _path))
                (_writtenPath, _folder, _tempPath) = (_path, Path.GetDirectoryName(_path)!, AtomicFile.TempPathFor(_path));
            Directory.CreateDirectory(_folder!);
            _spareInt ??= 0;
            _spareFloat ??= 0f;
            AtomicFile.WriteAllBytes(_path, (_writer ??= new KeyValueWriter()).Write(_values), _tempPath!);
            _savedVersion = _version;
            _failedVersion = -1;
            return true;
        }
        catch (Exception e)
        {
            if (_failedVersion < 0) Log.Error($"Key-value store: cannot write {_path}: {e.Message}");
            _failedVersion = _version;
            return false;
        }
    }
}
