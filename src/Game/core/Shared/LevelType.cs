namespace Chunkshot.Game.Core;

/// <summary>What the level plan makes of a level number.</summary>
public enum LevelType
{
    Simple = 0,
    Hostage = 1,
    Boss = 2,
    Hard = 3,
    CoverMode = 4,
    BossMode = 5,
    DestroyBossMode = 6,
}
