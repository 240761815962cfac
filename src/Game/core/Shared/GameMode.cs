namespace Chunkshot.Game.Core;

/// <summary>The kind of play a level scene runs.</summary>
public enum GameMode
{
    AroundTower = 0,
    BetweenBuildings = 1,
    Cottages = 2,
    Cover = 3,
    BossMode = 4,
    DestroyBossMode = 5,
}
