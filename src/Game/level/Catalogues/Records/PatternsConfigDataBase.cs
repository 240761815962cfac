using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>A plain chunk list as its remote JSON record: {"id", "Levels": [...]} (the destroy-boss catalogue).</summary>
public sealed class PatternsConfigDataBase
{
    public int id;
    public List<SerializableLevelAssets>? Levels;

    public PatternsConfigDataBase() { }

    public PatternsConfigDataBase(TextAssetLink[] levels) => Levels = SerializableLevelAssets.RecordsOf(levels);

    /// <summary>The links, or null with an error when the record has no list.</summary>
    public TextAssetLink[]? GetLevels()
    {
        if (Levels != null) return SerializableLevelAssets.LinksOf(Levels);
        Log.Error("Config doesn't contains any levels!");
        return null;
    }
}
