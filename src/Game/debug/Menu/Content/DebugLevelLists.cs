using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>"&lt;select&gt;" and the level names of a single-chunk levels asset, loaded afresh each time; empty, with an error, when it is missing.</summary>
public static class DebugLevelLists
{
    public static List<string> Options(string assetPath, string missingMessage)
    {
        if (Assets.Load<CoverLevelConfig>(assetPath) is not { } config)
        {
            Log.Error(missingMessage);
            return [];
        }
        return [DDMUtils.Select, .. config.Levels.Select(l => l.GetName())];
    }
}
