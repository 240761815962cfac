namespace Chunkshot.Game.Publisher;

/// <summary>Steps of the boss event that are reported.</summary>
public enum BossEventLog
{
    banner_show = 1,
    banner_completed = 2,
    boss_start = 3,
    boss_completed = 4,
}
