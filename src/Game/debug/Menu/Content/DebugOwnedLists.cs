using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>Replaces an owned-skin list ("ownedWeapons", "ownedCharacters", "ownedHelicopters") with the given ids.</summary>
public static class DebugOwnedLists
{
    public static void Write(string key, IEnumerable<int> ids) =>
        KeyValueStore.SetString(key, string.Join(",", ids.Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture))));
}
