using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level.Generation;

/// <summary>Floors side by side along the street, 14 apart, the first farthest along X; each with its own roof.</summary>
public class StreetLevelGenerator : LevelGenerator
{
    public const float _xOffset = 14.0f;

    public StreetLevelGenerator(PatternsConfig config, Transform platform, GlobalSettings.GameDifficulty difficulty,
        LevelType randomLevelType, int currentRandomLevel)
        : base(config, platform, randomLevelType, currentRandomLevel) { }

    protected override void GenerateFloor(int floorIndex)
    {
        var floor = BuildFloor(floorIndex);
        float shift = (_countFloors - 1 - floorIndex) * _xOffset;
        var p = floor.Transform.Position;
        floor.Transform.Position = p with { X = p.X + shift, Y = _levelHeight };
        if (GenerateRoof() is { } roof)
        {
            var r = roof.Transform.Position;
            roof.Transform.Position = r with { X = r.X + shift, Y = floor.ySize + _levelHeight };
        }
        _patterns.Add(floor);
    }

    // The camera slides along a chunk's street bounds; a chunk made for another mode gets a street's width.
    protected override bool FitsMode(GameObject chunk) => chunk.GetComponent<StraightPatternBounds>() != null;

    protected override void MakeFit(GameObject chunk)
    {
        var bounds = chunk.AddComponent<StraightPatternBounds>();
        bounds.patternMinBound = -StreetPrefabs.Width / 2;
        bounds.patternMaxBound = StreetPrefabs.Width / 2;
    }
}
