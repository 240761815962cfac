using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Modes.Boss.BossEvent;

/// <summary>
/// The boss live event's schedule. So far the static questions the level state asks; the boss modes add
/// the per-scene state.
/// </summary>
public sealed class BossEventConfigWrapper
{
    /// <summary>The player entered the boss-event fight this run and the period is not completed.</summary>
    public static bool IsEventActive => Data.Session.IsBossEventStarted && !Data.PlayerPrefs.BossEvent.IsCompleted;

    /// <summary>The world of the boss-event level of the current period.</summary>
    public static string GetWorldId() => Data.Configs.BossEventConfig.GetWorldId(GetPeriodIndex());

    /// <summary>Which boss-event window the current level falls in: max(0, (level − start) / period), 0 without a period.</summary>
    public static int GetPeriodIndex()
    {
        var config = Data.Configs.BossEventConfig;
        int period = config.GetLevelPeriod();
        if (period == 0) return 0;
        return Math.Max(0, (Var.CurrentLevel - config.GetStartLevelIndex()) / period);
    }
}
