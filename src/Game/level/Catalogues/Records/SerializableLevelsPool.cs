/*
 * Converts one cover pool to and from its record form, storing chunk names in place of links.
 */
namespace Chunkshot.Game.Level;

/// <summary>One pool of the cover catalogue's record.</summary>
public sealed class SerializableLevelsPool
{
    public string Id = "";
    public List<SerializableLevelAssets> Levels = new();

    public SerializableLevelsPool() { }

    public SerializableLevelsPool(CoverLevelsPool pool)
    {
        Id = pool.Id;
        Levels = SerializableLevelAssets.RecordsOf(pool.Levels.Select(l => l.Level));
    }

    /// <summary>
    /// Positions are counted after invalid names are dropped, ignoring recorded ids: "a", "b c",
    /// "d" gives a = 0, d = 1.
    /// </summary>
    public CoverLevelsPool GetCoverLevelsPool() => new()
    {
        Id = Id ?? "",
        Levels = SerializableLevelAssets.LinksOf(Levels).Select((link, j) => new IndexedLevelAssets(j, link)).ToArray(),
    };
}
