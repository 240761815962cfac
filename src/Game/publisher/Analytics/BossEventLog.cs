namespace Chunkshot.Game.Publisher;

/// <summary>The boss-event statuses sent to analytics.</summary>
public enum BossEventLog
{
    banner_show = 1,
    banner_completed = 2,
    boss_start = 3,
    boss_completed = 4,
}
