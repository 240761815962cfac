using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Config.Worlds;

namespace Chunkshot.Game.Config;

/// <summary>
/// Forgets every record parsed from remote settings, so the next use parses the current values again.
/// A run parses each once; tests start each case from nothing.
/// </summary>
internal static class ConfigCaches
{
    public static void ResetAll()
    {
        DifficultyConfig.Reset();
        CoverDifficultyConfig.Reset();
        BonusLevelsConfig.Reset();
        OverriddenLevelsConfig.Reset();
        EventLevelsConfig.Reset();
        EventWaveRewardConfigs.Reset();
        WeaponCostConfigs.Reset();
        MotionConfigWrapper.Reset();
        WorldsSettings.ResetRotation();
        GlobalSettings.ResetHolders();
    }
}
