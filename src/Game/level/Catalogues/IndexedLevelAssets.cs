using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>A cover chunk and its position in its pool.</summary>
public sealed class IndexedLevelAssets
{
    public int Id;
    public TextAssetLink Level = new();

    public IndexedLevelAssets() { }

    public IndexedLevelAssets(int id, TextAssetLink level)
    {
        Id = id;
        Level = level;
    }
}
