using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Level.Stages;

/// <summary>Which levels are destroy-boss levels (the last level of scheduled stages, or an override) and their boss skin.</summary>
public static class DestroyBossLevels
{
    /// <summary>Whether the stage of that level ends with a destroy-boss level.</summary>
    public static bool IsRandomLevel(int level)
    {
        if (!RemoteConfigWrapper.DestroyBossEnabled) return false;
        int perStage = StageStructureManager.LevelsOnStage;
        int stage = (level - 1) / perStage + 1;
        int startStage = RemoteConfigWrapper.DestroyBossStartLevel / perStage;
        int periodStages = RemoteConfigWrapper.DestroyBossPeriod / perStage;
        if (stage < startStage) return false;
        return periodStages == 0 ? stage == startStage : (stage - startStage) % periodStages == 0;
    }

    public static bool IsOverrideLevel(int level) =>
        OverriddenLevelsConfig.Instance.GetPatternsConfig(level)?.LevelType == LevelType.DestroyBossMode;

    public static string GetSkinName(int level)
    {
        var skins = RemoteConfigWrapper.DestroyBossSkins;
        if (skins.Count == 0) return Data.Configs.DestroyBossModeConfig?.DefaultSkinName ?? "";
        int period = RemoteConfigWrapper.DestroyBossPeriod;
        int index = period == 0 ? 0 : level / period % skins.Count;
        return skins[Math.Max(0, index)];
    }
}
