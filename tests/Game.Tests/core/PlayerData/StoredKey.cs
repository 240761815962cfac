using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.PlayerData;

/// <summary>What a key stores and how a bool reads it back.</summary>
public enum StoredKind { Int, Float, String, BoolOne, BoolPositive, BoolNonZero }

/// <summary>
/// One saved key as a property exposes it: the value read when it is absent, and a sample that a write
/// must store as it is (bools as the ints 1 and 0).
/// </summary>
public sealed record StoredKey(string Key, StoredKind Kind, object Default, Func<object> Get, Action<object>? Set, object Sample)
{
    public static StoredKey Int(string key, int def, Func<int> get, Action<int>? set, int sample = 7) =>
        new(key, StoredKind.Int, def, () => get(), set == null ? null : v => set((int)v), sample);

    public static StoredKey Float(string key, float def, Func<float> get, Action<float> set) =>
        new(key, StoredKind.Float, def, () => get(), v => set((float)v), 2.5f);

    public static StoredKey Text(string key, string def, Func<string> get, Action<string> set) =>
        new(key, StoredKind.String, def, () => get(), v => set((string)v), "a,b");

    public static StoredKey Bool(string key, BoolRule rule, bool def, Func<bool> get, Action<bool> set) =>
        new(key, rule switch { BoolRule.One => StoredKind.BoolOne, BoolRule.Positive => StoredKind.BoolPositive, _ => StoredKind.BoolNonZero },
            def, () => get(), v => set((bool)v), !def);

    public bool IsBool => Kind is StoredKind.BoolOne or StoredKind.BoolPositive or StoredKind.BoolNonZero;

    /// <summary>What the store holds under the key, read with the key's stored type.</summary>
    public object StoredValue() => Kind switch
    {
        StoredKind.Float => KeyValueStore.GetFloat(Key, float.NaN),
        StoredKind.String => KeyValueStore.GetString(Key, "<absent>"),
        _ => KeyValueStore.GetInt(Key, int.MinValue),
    };

    public object ExpectedStored(object value) => value is bool b ? (b ? 1 : 0) : value;

    public override string ToString() => Key;
}
