using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// Typed reads and writes of one key each, for the preference objects. Bools follow the preferences' rule:
/// true only when the stored int is 1.
/// </summary>
public abstract class PreferenceStore
{
    protected static int GetInt(string key, int defaultValue = 0) => KeyValueStore.GetInt(key, defaultValue);

    protected static void SetInt(string key, int value) => KeyValueStore.SetInt(key, value);

    protected static float GetFloat(string key, float defaultValue = 0f) => KeyValueStore.GetFloat(key, defaultValue);

    protected static void SetFloat(string key, float value) => KeyValueStore.SetFloat(key, value);

    protected static string GetString(string key, string defaultValue = "") => KeyValueStore.GetString(key, defaultValue);

    protected static void SetString(string key, string value) => KeyValueStore.SetString(key, value);

    protected static bool GetBool(string key) => StoredValues.GetBool(key, BoolRule.One);

    protected static void SetBool(string key, bool value) => StoredValues.SetBool(key, value);
}
