namespace Chunkshot.Game.Config;

/// <summary>What configuration asks of the boss schedule, which the modes own.</summary>
public interface IBossLevelQueries
{
    /// <summary>The world of the boss-event level entry for a level.</summary>
    string BossWorldOf(int level);

    /// <summary>The destroy-boss skin of a boss level, or null when the level is not a destroy-boss level.</summary>
    string? DestroyBossSkinOf(int level);
}
