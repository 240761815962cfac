namespace Chunkshot.Game.Publisher;

/// <summary>How a boss-mode level ended.</summary>
public enum BossModeCompleteReason
{
    Unknown = 0,
    LevelTimeOut = 1,
    DamageTimeOut = 2,
    DestroyHelicopter = 3,
    KillBoss = 4,
}
