using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.Generation;

/// <summary>Floors stacked into a tower, the roof on top of the last.</summary>
public class TowerLevelGenerator : LevelGenerator
{
    public TowerLevelGenerator(PatternsConfig config, Transform platform, GlobalSettings.GameDifficulty difficulty,
        LevelType randomLevelType, int currentRandomLevel)
        : base(config, platform, randomLevelType, currentRandomLevel) { }

    protected override void GenerateFloor(int floorIndex)
    {
        var floor = BuildFloor(floorIndex);
        var p = floor.Transform.Position;
        floor.Transform.Position = p with { Y = _levelHeight };
        _levelHeight += floor.ySize;
        if (floorIndex == _countFloors - 1 && GenerateRoof() is { } roof)
            roof.Transform.Position = roof.Transform.Position with { Y = _levelHeight };
        _patterns.Add(floor);
    }
}
