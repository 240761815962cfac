/*
 * Keeps owned and skipped items as comma-joined ids, one text per key. The public methods only
 * pick a key and pass it to the private helpers, which read the whole text, change it and store it
 * again. Getters parse a new array each time, so changing one saves nothing.
 */
using System.Globalization;

namespace Chunkshot.Game.Core.PlayerData;

// Owned weapons and skins, and the skin rewards skipped on the win screen.
public static partial class Var
{
    /// <summary>
    /// Null means nothing is stored, so callers must handle it; the skip getters give an empty
    /// array instead.
    /// </summary>
    public static int[]? GetOwnedWeapons() => OwnedOrNull("ownedWeapons");
    public static int[]? GetOwnedCharacters() => OwnedOrNull("ownedCharacters");
    public static int[]? GetOwnedHelicopters() => OwnedOrNull("ownedHelicopters");
    public static int[] GetSkipCharacters() => StoredValues.GetIntList("skipCharacters").ToArray();
    public static int[] GetSkipHelicopters() => StoredValues.GetIntList("SkipHelicopters").ToArray();

    public static void SetOwnedWeapon(int id) => AppendOnce("ownedWeapons", id);
    public static void SetOwnedCharacter(int id) => AppendOnce("ownedCharacters", id);
    public static void SetOwnedHelicopters(int id) => Append("ownedHelicopters", id);
    public static void SetSkipCharacter(int id) => Append("skipCharacters", id);
    public static void SetSkipHelicopter(int id) => Append("SkipHelicopters", id);
    public static void RemoveSkipCharacter(int id) => RemoveItem("skipCharacters", id);
    public static void RemoveSkipHelicopter(int id) => RemoveItem("SkipHelicopters", id);

    private static int[]? OwnedOrNull(string key)
    {
        string text = GetString(key, "");
        // Only an empty text gives null: "2,x,5" gives 2 and 5, and "x" alone an empty array.
        return text.Length == 0 ? null : StoredValues.ParseInts(text).ToArray();
    }

    private static void Append(string key, int id) => SetString(key, StoredValues.AppendItem(GetString(key, ""), id));

    private static void AppendOnce(string key, int id)
    {
        // Compares parsed numbers, so 4 is not added again to "3,4".
        if (StoredValues.GetIntList(key).Contains(id)) return;
        Append(key, id);
    }

    // Drops the items whose text is exactly the id's; a text of blanks is left as it is.
    private static void RemoveItem(string key, int id)
    {
        string text = GetString(key, "").Trim();
        if (text.Length == 0) return;
        string item = id.ToString(CultureInfo.InvariantCulture);
        // Whole items are compared, so removing 1 from "1,11,1" leaves "11"; removing the last
        // item stores "".
        SetString(key, StoredValues.JoinStrings(text.Split(',').Where(s => s != item)));
    }
}
