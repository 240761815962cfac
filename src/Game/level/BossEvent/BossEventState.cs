namespace Chunkshot.Game.Level.BossEvent;

/// <summary>Where the boss event stands on the current level.</summary>
public enum BossEventState
{
    Disabled = 0,
    InProgress = 1,
    Ready = 2,
    LastChance = 3,
}
