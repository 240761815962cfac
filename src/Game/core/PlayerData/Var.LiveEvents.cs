using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Randomness;

namespace Chunkshot.Game.Core.PlayerData;

// Live-event progress and the fields of the event-status analytics.
public static partial class Var
{
    public static string RunningEventId { get => GetString("RunningEventId", NoEventRunningId); set => SetString("RunningEventId", value); }
    public static string LastStartedEventId { get => GetString("LastStartedEventId", NoEventRunningId); set => SetString("LastStartedEventId", value); }
    public static int LastStartedEventFinishTime { get => GetInt("LastStartedEventFinishTime", 0); set => SetInt("LastStartedEventFinishTime", value); }

    /// <summary>
    /// The latest universal time the event clock has seen: a clock set back never reads earlier. It moves every second
    /// of play, and a crash that loses its last seconds costs nothing, so it may wait for the store's next write.
    /// </summary>
    public static int EventClockHighWater { get => GetInt("EventClockHighWater", 0); set => KeyValueStore.SetIntMayWait("EventClockHighWater", value); }

    /// <summary>When the player first ran the game (event clock, 0 until the event manager first runs).</summary>
    public static int EventFirstLaunchTime { get => GetInt("EventFirstLaunchTime", 0); set => SetInt("EventFirstLaunchTime", value); }

    /// <summary>The event level count of the earlier save layout, read only by the event migration.</summary>
    public static int NightCityEventLevelOld { get => GetInt("NightCityEventLevel", 0); set => SetInt("NightCityEventLevel", value); }

    public static bool NightCityEventWinAnimationPlayed
    {
        get => GetBool("NightCityEventWinAnimationPlayed", BoolRule.NonZero);
        set => SetBool("NightCityEventWinAnimationPlayed", value);
    }

    public static int EventWaveRewardsGot { get => GetInt("EventWaveRewardGot", 0); set => SetInt("EventWaveRewardGot", value); }
    public static int EventPathIndex { get => GetInt("EventPathIndex", 0); set => SetInt("EventPathIndex", value); }
    public static int EventMiddleRandomIndex { get => GetInt("EventMiddleRandomIndex", 0); set => SetInt("EventMiddleRandomIndex", value); }
    public static int EventRoofRandomIndex { get => GetInt("EventRoofRandomIndex", 0); set => SetInt("EventRoofRandomIndex", value); }

    /// <summary>The stored seed, or while none is stored a fresh draw (not stored) from the shared generator.</summary>
    public static int EventRandomSeed
    {
        get => KeyValueStore.HasKey("EventRandomSeed") ? GetInt("EventRandomSeed", 0) : SharedRandom.Next(int.MaxValue);
        set => SetInt("EventRandomSeed", value);
    }

    public static string LastEventPatterns { get => GetString("LastEventPatterns", ""); set => SetString("LastEventPatterns", value); }

    public static int[] CurrentEventSkinRewards
    {
        get => StoredValues.ParseInts(GetString("CurrentEventSkinRewards", "-1,-1,-1")).ToArray();
        set => StoredValues.SetIntList("CurrentEventSkinRewards", value);
    }

    public static int[] InitialEventSkinRewards
    {
        get => StoredValues.ParseInts(GetString("InitialEventSkinRewards", "-1,-1,-1")).ToArray();
        set => StoredValues.SetIntList("InitialEventSkinRewards", value);
    }

    public static int EventRewardsIndex { get => GetInt("EventRewardsIndex", 0); set => SetInt("EventRewardsIndex", value); }
    public static int EventLoggingStep { get => GetInt("EventLoggingStep", 0); set => SetInt("EventLoggingStep", value); }
    public static string EventStartType { get => GetString("EventStartType", StartTypeNotSet); set => SetString("EventStartType", value); }

    /// <summary>Stores the way into the event only while none is stored: the first one stays.</summary>
    public static void TrySetEventStartType(string type)
    {
        if (EventStartType == StartTypeNotSet) EventStartType = type;
    }

    public static int EventInitialLeftTimeMinutes { get => GetInt("EventInitialLeftTimeMinutes", 0); set => SetInt("EventInitialLeftTimeMinutes", value); }
    public static int EventRewardedWatched { get => GetInt("EventRewardedWatched", 0); set => SetInt("EventRewardedWatched", value); }
    public static bool EventScreenShown { get => GetBool("EventScreenShown", BoolRule.NonZero); set => SetBool("EventScreenShown", value); }
    public static bool EventWaveStarted { get => GetBool("EventWaveStarted", BoolRule.NonZero); set => SetBool("EventWaveStarted", value); }
}
