/*
 * Answers level-number questions about boss worlds and skins by passing them on to the boss event
 * and destroy-boss schedules.
 */
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Config;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The boss schedule's answers to configuration.</summary>
public sealed class BossLevelQueries : IBossLevelQueries
{
    public string BossWorldOf(int level) => BossEventConfigWrapper.GetWorldIdByLevel(level);

    /// <summary>
    /// Null means the level is neither a random nor an override destroy-boss level.
    /// </summary>
    public string? DestroyBossSkinOf(int level) =>
        DestroyBossLevels.IsRandomLevel(level) || DestroyBossLevels.IsOverrideLevel(level) ? DestroyBossLevels.GetSkinName(level) : null;
}
