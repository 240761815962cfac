using Chunkshot.Game.Config;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Boss.BossEvent;

namespace Chunkshot.Game.Level;

/// <summary>Gives the configuration the level plan's answers. Done once, when the level plan is first used.</summary>
public static class LevelLinks
{
    private static bool _connected;

    public static void Connect()
    {
        if (_connected) return;
        _connected = true;
        ConfigNeighbours.LevelOverrideWorld = level => LevelConfigWrapper.Instance.GetLevelOverride(level)?.World;
        ConfigNeighbours.IsLevelCottageOverridden = CottageOverrideLevels.IsLevelCottageOverridden;
        ConfigNeighbours.BonusLevelOf = BonusLevelsConfigWrapper.GetBonusLevel;
        ConfigNeighbours.BossWorldIdByLevel = BossEventConfigWrapper.GetWorldIdByLevel;
        ConfigNeighbours.DestroyBossSkinOf = level =>
            DestroyBossLevels.IsRandomLevel(level) || DestroyBossLevels.IsOverrideLevel(level) ? DestroyBossLevels.GetSkinName(level) : null;
    }
}
