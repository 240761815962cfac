/*
 * Places each floor at its own configured point instead of stacking floors: the base class calls
 * GenerateFloor with rising indices, and each built chunk is turned, moved and appended to the
 * shared floor list.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.Generation;

/// <summary>Each floor at its cottage point of "Configs/CottagesConfig"; no roof.</summary>
public class CottagesLevelGenerator : LevelGenerator
{
    protected readonly CottagesConfig _config;

    public CottagesLevelGenerator(PatternsConfig config, Transform platform, GlobalSettings.GameDifficulty difficulty,
        LevelType randomLevelType, int currentRandomLevel)
        : base(config, platform, randomLevelType, currentRandomLevel) =>
        _config = Assets.Load<CottagesConfig>(CottagesConfig.Path) ?? new CottagesConfig();

    protected override void GenerateFloor(int floorIndex)
    {
        var floor = BuildFloor(floorIndex);
        var t = floor.Transform;
        // The rotation must be set before the position, because Forward, Right and Up are read
        // from it: an offset of (1, 2, 3) moves the floor 3 forward, 1 right and 2 up along its
        // own axes.
        t.Rotation = _config.GetRotation(floorIndex);
        var offset = _config.ChunkOffset;
        t.Position = _config.GetPosition(floorIndex) + offset.Z * t.Forward + offset.X * t.Right + offset.Y * t.Up;
        _patterns.Add(floor);
    }

    /// <summary>The cottage point of the chunk the level starts from, plus the camera offset.</summary>
    public override Vector3 GetBaseCameraPosition() => _config.GetPosition(CountFloors - Var.StartFromChunk) + _config.CameraOffset;
}
