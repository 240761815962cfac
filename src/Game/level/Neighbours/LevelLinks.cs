/*
 * Hands the configuration layer delegates into the level layer; Connect only assigns them, so each
 * lookup runs when the configuration asks, and connecting again replaces the previous delegates.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Level;

/// <summary>Gives the configuration the level plan's answers; done whenever the level plan is made.</summary>
public static class LevelLinks
{
    public static void Connect()
    {
        // The instance is read inside the lambda, so each call asks the current plan; a level
        // without an override gives null.
        ConfigNeighbours.LevelOverrideWorld = level => LevelConfigWrapper.Instance.GetLevelOverride(level)?.World;
        ConfigNeighbours.IsLevelCottageOverridden = CottageOverrideLevels.IsLevelCottageOverridden;
        ConfigNeighbours.BonusLevelOf = BonusLevelsConfigWrapper.GetBonusLevel;
        ConfigNeighbours.BossWorldIdByLevel = BossEventConfigWrapper.GetWorldIdByLevel;
        ConfigNeighbours.DestroyBossSkinOf = level =>
            DestroyBossLevels.IsRandomLevel(level) || DestroyBossLevels.IsOverrideLevel(level) ? DestroyBossLevels.GetSkinName(level) : null;
    }
}
