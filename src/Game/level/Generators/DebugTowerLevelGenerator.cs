using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.Generation;

/// <summary>A tower of the debug test chunk.</summary>
public sealed class DebugTowerLevelGenerator : TowerLevelGenerator
{
    /// <summary>
    /// The swap runs after the base constructor has picked the list and fixed the floor count, so a
    /// picked list of 6 entries still gives 5 floors.
    /// </summary>
    public DebugTowerLevelGenerator(PatternsConfig config, Transform platform, GlobalSettings.GameDifficulty difficulty,
        LevelType randomLevelType, int currentRandomLevel)
        : base(config, platform, difficulty, randomLevelType, currentRandomLevel) => UseDebugTestChunk();
}
