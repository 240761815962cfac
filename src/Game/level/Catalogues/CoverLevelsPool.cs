using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>A pool of cover chunks, e.g. "street"; each stage draws its cover levels from named pools.</summary>
public sealed class CoverLevelsPool
{
    public string Id = "";
    public IndexedLevelAssets[] Levels = [];
}
