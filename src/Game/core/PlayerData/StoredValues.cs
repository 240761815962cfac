using System.Globalization;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// The encodings of the player's saved values over the key-value store, shared by <see cref="Var"/> and the
/// preferences: bools as the ints 1 and 0, int lists as decimal texts joined with "," and string lists
/// joined with "," (empty items allowed).
/// </summary>
public static class StoredValues
{
    public static bool GetBool(string key, BoolRule rule, bool defaultValue = false) =>
        ReadBool(KeyValueStore.GetInt(key, defaultValue ? 1 : 0), rule);

    public static void SetBool(string key, bool value) => KeyValueStore.SetInt(key, value ? 1 : 0);

    public static bool ReadBool(int stored, BoolRule rule) => rule switch
    {
        BoolRule.One => stored == 1,
        BoolRule.Positive => stored > 0,
        _ => stored != 0,
    };

    public static string JoinInts(IEnumerable<int> items) =>
        string.Join(",", items.Select(i => i.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The ints of a stored list; "" is the empty list. Items that are not decimal ints are skipped
    /// (the game only reads back lists it wrote, so they come only from a damaged store).
    /// </summary>
    public static List<int> ParseInts(string? text)
    {
        var result = new List<int>();
        if (string.IsNullOrEmpty(text)) return result;
        foreach (var item in text.Split(','))
        {
            if (int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) result.Add(value);
        }
        return result;
    }

    public static List<int> GetIntList(string key) => ParseInts(KeyValueStore.GetString(key, ""));

    /// <summary>
    /// The item at the index of a stored int list, the items counted as <see cref="ParseInts"/> keeps them, read
    /// without making the list: the level type is read this way for every bullet.
    /// </summary>
    public static bool TryGetIntAt(string key, int index, out int value)
    {
        value = 0;
        var text = KeyValueStore.GetString(key, "");
        if (index < 0 || string.IsNullOrEmpty(text)) return false;
        var rest = text.AsSpan();
        while (true)
        {
            int comma = rest.IndexOf(',');
            var item = comma < 0 ? rest : rest[..comma];
            if (int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed) && index-- == 0)
            {
                value = parsed;
                return true;
            }
            if (comma < 0) return false;
            rest = rest[(comma + 1)..];
        }
    }

    public static void SetIntList(string key, IEnumerable<int> items) => KeyValueStore.SetString(key, JoinInts(items));

    /// <summary>The stored text with one more item, a "," before it unless the text was empty.</summary>
    public static string AppendItem(string text, int value)
    {
        string item = value.ToString(CultureInfo.InvariantCulture);
        return string.IsNullOrEmpty(text) ? item : text + "," + item;
    }

    /// <summary>The items of a stored string list; empty items keep their place, and "" is the empty list.</summary>
    public static List<string> SplitStrings(string? text) =>
        string.IsNullOrEmpty(text) ? new List<string>() : text.Split(',').ToList();

    public static string JoinStrings(IEnumerable<string> items) => string.Join(",", items);
}
