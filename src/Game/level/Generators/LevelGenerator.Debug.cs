using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level.Generation;

// The debug test chunk: every floor is the named chunk.
public abstract partial class LevelGenerator
{
    /// <summary>Every floor becomes the debug test chunk, and an around-tower world adds a roof; a missing chunk keeps the picked list.</summary>
    protected void UseDebugTestChunk()
    {
        string name = GlobalSettings.DebugTestChunkName;
        var chunk = new TextAssetLink("assets/Content/ChunksData/" + name + ".bytes").Load();
        if (chunk == null)
        {
            Log.Error("not found chunk with name: " + name);
            return;
        }
        int floors = CountFloors;
        _patternGOs.Clear();
        for (int i = 0; i < floors; i++) _patternGOs.Add(chunk);
        if (Data.LevelState.World is WorldInfoAroundTower tower) _patternGOs.Add(tower.RandomRoof?.Load());
    }
}
