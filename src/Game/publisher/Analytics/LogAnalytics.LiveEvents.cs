/*
 * Reports lose-screen choices and live event progress to VexaKit. The restart and revive calls
 * share one helper, which reads the failed chunk from the level state; until a loss is recorded
 * there, that is index -1 and an empty name. The event status is built from the event sources and
 * player data, and sending it also changes counters in that player data.
 */
using System.Globalization;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Publisher;

// The lose screen's records and the live event's status.
public static partial class LogAnalytics
{
    public static void LogRestart(bool hostageDown) => LoseScreenRecord("level_restart", hostageDown);

    public static void LogRevive(bool hostageDown) => LoseScreenRecord("level_revive", hostageDown);

    /// <summary>Reports a step of the running live event with its state; raises the event's logging step.</summary>
    public static void LogEventStatus(string stepName)
    {
        // Without a running event nothing is sent and the step counter stays put.
        if (!Sources.IsRunningEvent)
        {
            Log.Error("Trying to log event, while no running event");
            return;
        }
        // event_time is in hours: 5400 seconds gives 1.5.
        var data = new Dictionary<string, object?>
        {
            ["eventId"] = Sources.EventType,
            ["id"] = Sources.EventId,
            ["start_type"] = Var.EventStartType,
            ["event_time"] = Sources.EventDurationSeconds / 3600f,
            ["start_time"] = Var.EventInitialLeftTimeMinutes,
            ["wave"] = Var.IsEventPlayActive ? Sources.EventCurrentWave : 0,
            ["level"] = Sources.EventTotalLevelIndex,
            ["reward"] = string.Join(",", Var.CurrentEventSkinRewards.Select(r => r.ToString(CultureInfo.InvariantCulture))),
            ["ad_rewarded"] = Var.EventRewardedWatched,
            ["energy"] = Sources.RealEnergyCount,
            ["gears"] = Sources.RealGearsCount,
        };
        // Raised before sending, so a stored 4 goes out as 5.
        Var.EventLoggingStep += 1;
        // Cleared only after data has copied it, so each record counts the ads since the previous
        // one.
        Var.EventRewardedWatched = 0;
        VexaKit.trackEvent("event_status", Var.EventLoggingStep, 0, stepName, AnalyticsJson.Serialize(data));
    }

    private static void LoseScreenRecord(string name, bool hostageDown) =>
        VexaKit.trackEvent(name, S.FailedChunkIndex, hostageDown ? 1 : 0, S.FailedChunkName, GunName);
}
