using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.Generation;

/// <summary>
/// Floors stacked into a tower in play order: play runs from the last index down, so the last index stands on
/// the platform and each lower index above it; the roof goes on top of index 0.
/// </summary>
public class TowerLevelGenerator : LevelGenerator
{
    public TowerLevelGenerator(PatternsConfig config, Transform platform, GlobalSettings.GameDifficulty difficulty,
        LevelType randomLevelType, int currentRandomLevel)
        : base(config, platform, randomLevelType, currentRandomLevel) { }

    /// <summary>Build step n lays index count-1-n, so each floor's height is known before the one above it.</summary>
    protected override void GenerateFloor(int floorIndex)
    {
        int index = _countFloors - 1 - floorIndex;
        var floor = BuildFloor(index);
        var p = floor.Transform.Position;
        floor.Transform.Position = p with { Y = _levelHeight };
        _levelHeight += floor.ySize;
        if (index == 0 && GenerateRoof() is { } roof)
            roof.Transform.Position = roof.Transform.Position with { Y = _levelHeight };
        _patterns.Insert(0, floor);
    }
}
