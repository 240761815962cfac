namespace Chunkshot.Game.Config;

/// <summary>
/// Every remote key, declared once (in the partial files by area): the record stores one value per key and
/// the typed wrapper reads each through its rule.
/// </summary>
public static partial class RemoteKeys
{
    // Filled while the keys are made; the partial files' keys are made in no fixed order, so it has no initializer.
    private static List<RemoteKey>? s_declared;

    // Makes every key before any member of the table is used.
    static RemoteKeys() { }

    /// <summary>Every key, in declaration order.</summary>
    public static IReadOnlyList<RemoteKey> All => KeyTable.All;

    /// <summary>The key of a JSON name, or null for an unknown one.</summary>
    public static RemoteKey? Find(string name) => KeyTable.ByName.GetValueOrDefault(name);

    // Shared ends of the ranges (constants, so they are set before any key is made).
    private const int MaxLevel = 100_000;
    // The unlock levels' default (1,000,000) means "not yet"; a little above it still does.
    private const int Never = 10_000_000;
    private const int Month = 30 * 24 * 3600;
    // Camera speeds: slower never ends a level, faster breaks the physics step.
    private const float MinSpeed = 5f;
    private const float MaxSpeed = 200f;

    // Every number comes with the range it accepts, written beside its default.
    private static RemoteKey<int, int> Int(string name, int fallback, int min, int max) =>
        Add(name, fallback, new RemoteRange(min, max), static v => v);

    private static RemoteKey<float, float> Float(string name, float fallback, float min, float max) =>
        Add(name, fallback, new RemoteRange(min, max), static v => v);

    private static RemoteKey<string, string> Text(string name, string fallback) => Add(name, fallback, null, static v => v);

    // Most switches count as on unless 0; a few are on only when exactly 1. Either way a switch is 0 or 1.
    private static RemoteKey<int, bool> Flag(string name, int fallback) => Add(name, fallback, Switch, static v => v != 0);
    private static RemoteKey<int, bool> FlagOne(string name, int fallback) => Add(name, fallback, Switch, static v => v == 1);

    // A property, not a field: the partial files' keys may be made before any field of this file is set.
    private static RemoteRange Switch => new(0, 1);

    /// <summary>A JSON setting; an "outfile:" value names the shipped file that holds it.</summary>
    private static RemoteKey<string, string> Json(string name, string fallback) => Add(name, fallback, null, OutfileReference.Resolve);

    private static RemoteKey<string, T> Text<T>(string name, string fallback, Func<string, T> read) => Add(name, fallback, null, read);

    /// <summary>A list whose parser names the key in its complaints.</summary>
    private static RemoteKey<string, T> Text<T>(string name, string fallback, Func<string, string, T> read) =>
        Add(name, fallback, null, v => read(v, name));

    private static RemoteKey<TStored, TValue> Add<TStored, TValue>(string name, TStored fallback, RemoteRange? range,
        Func<TStored, TValue> read)
        where TStored : notnull
    {
        var declared = s_declared ??= [];
        var key = new RemoteKey<TStored, TValue>(name, declared.Count, fallback, range, read);
        declared.Add(key);
        return key;
    }

    private static class KeyTable
    {
        public static readonly RemoteKey[] All = s_declared?.ToArray() ?? [];
        public static readonly Dictionary<string, RemoteKey> ByName = All.ToDictionary(k => k.Name, StringComparer.Ordinal);
    }
}
