using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>One chunk of a record's chunk list: its position (written, not read back) and the chunk name.</summary>
public sealed class SerializableLevelAssets
{
    public const string PATH = "assets/Content/ChunksData/";
    public const string EXTENSION = ".bytes";

    public int Id;
    public string Level = "";

    public SerializableLevelAssets() { }

    public SerializableLevelAssets(int id, TextAssetLink link)
    {
        Id = id;
        Level = link.GetName();
    }

    /// <summary>The link of a chunk name. Names come from remote settings, so only plain file names are taken.</summary>
    public static TextAssetLink? LinkOf(string? name)
    {
        if (IsChunkName(name)) return new TextAssetLink(PATH + name + EXTENSION);
        Log.Error($"Pattern catalogue: \"{name}\" is not a chunk name; the entry is left out");
        return null;
    }

    /// <summary>The links of a record's list in its order, without the entries that name no chunk.</summary>
    public static TextAssetLink[] LinksOf(IEnumerable<SerializableLevelAssets?>? levels) =>
        (levels ?? []).Select(l => LinkOf(l?.Level)).OfType<TextAssetLink>().ToArray();

    public static List<SerializableLevelAssets> RecordsOf(IEnumerable<TextAssetLink> links) =>
        links.Select((link, i) => new SerializableLevelAssets(i, link)).ToList();

    public static bool IsChunkName(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
