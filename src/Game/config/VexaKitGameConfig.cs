namespace Chunkshot.Game.Config;

/// <summary>
/// The game's part of the publisher's remote configuration: one value per remote key of <see cref="RemoteKeys"/>,
/// each starting at its local default. A source maps its JSON onto a fresh record, so a key it lacks keeps the default.
/// </summary>
public sealed class VexaKitGameConfig
{
    private readonly object[] _values = RemoteKeys.All.Select(k => k.DefaultValue).ToArray();

    /// <summary>The game's record holding only the local defaults; never change it.</summary>
    public static VexaKitGameConfig Defaults => ConfigCaches.Get(static () => new VexaKitGameConfig());

    /// <summary>Every remote key's JSON name.</summary>
    public static IEnumerable<string> Keys => RemoteKeys.All.Select(k => k.Name);

    public int this[RemoteKey<int> key] { get => Get(key); set => Set(key, value); }
    public float this[RemoteKey<float> key] { get => Get(key); set => Set(key, value); }
    public string this[RemoteKey<string> key] { get => Get(key); set => Set(key, value); }

    public T Get<T>(RemoteKey<T> key) where T : notnull => (T)_values[key.Index];

    public void Set<T>(RemoteKey<T> key, T value) where T : notnull => _values[key.Index] = value;

    /// <summary>The stored value of a key (int, float or text), or null for an unknown key.</summary>
    public object? GetValue(string key) => RemoteKeys.Find(key) is { } k ? _values[k.Index] : null;

    /// <summary>Stores a value of the key's own type.</summary>
    public void SetValue(RemoteKey key, object value)
    {
        if (value.GetType() != key.StoredType)
            throw new ArgumentException($"{key.Name} stores {key.StoredType.Name}, not {value.GetType().Name}", nameof(value));
        _values[key.Index] = value;
    }
}
