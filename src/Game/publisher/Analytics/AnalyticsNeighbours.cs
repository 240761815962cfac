using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Publisher;

/// <summary>
/// What the analytics ask of the live events, the boss schedule and the currency agents. Each answer is a
/// replaceable function with a plain stand-in, so the owning subsystem plugs its own in at start-up.
/// </summary>
public static class AnalyticsNeighbours
{
    /// <summary>A live event is running (started and not over).</summary>
    public static Func<bool> IsRunningEvent { get; set; } = null!;

    /// <summary>An event level is being played.</summary>
    public static Func<bool> IsActiveCurrentEvent { get; set; } = null!;

    /// <summary>The running event's type, the debug override applied.</summary>
    public static Func<string> EventType { get; set; } = null!;

    /// <summary>The running event's id.</summary>
    public static Func<string> EventId { get; set; } = null!;

    /// <summary>The running event's length in seconds.</summary>
    public static Func<float> EventDurationSeconds { get; set; } = null!;

    public static Func<int> EventCurrentWave { get; set; } = null!;

    public static Func<int> EventCurrentLevelInWave { get; set; } = null!;

    /// <summary>The event level's index counted over all its waves.</summary>
    public static Func<int> EventTotalLevelIndex { get; set; } = null!;

    /// <summary>
    /// The event level's chunk difficulty text: for a level record (null) every chunk kind followed by ","
    /// and the level's difficulty; for a chunk record the kind of that chunk number, "," and the difficulty.
    /// </summary>
    public static Func<int?, string> EventChunkDifficulty { get; set; } = null!;

    /// <summary>The boss id of the running level.</summary>
    public static Func<string> BossIdOfLevel { get; set; } = null!;

    /// <summary>The player's money, gears and energy as their agents count them.</summary>
    public static Func<int> CurrentMoney { get; set; } = null!;

    public static Func<int> RealGearsCount { get; set; } = null!;

    public static Func<int> RealEnergyCount { get; set; } = null!;

    static AnalyticsNeighbours() => RestoreDefaults();

    /// <summary>Puts every answer back to its stand-in.</summary>
    public static void RestoreDefaults()
    {
        IsRunningEvent = EventUtils.IsRunningEvent;
        IsActiveCurrentEvent = EventUtils.IsActiveCurrentEvent;
        EventType = EventUtils.GetCurrentEventType;
        EventId = () => Var.RunningEventId;
        EventDurationSeconds = () => 0f;
        EventCurrentWave = EventUtils.GetCurrentWave;
        EventCurrentLevelInWave = EventUtils.GetCurrentLevelInWave;
        EventTotalLevelIndex = () => 0;
        EventChunkDifficulty = _ => "";
        BossIdOfLevel = () => Data.Configs.BossEventConfig.GetBossId(Data.LevelState.LevelNumber - 1);
        CurrentMoney = () => Var.Coins;
        RealGearsCount = () => Var.Gears;
        RealEnergyCount = () => Var.EnergyCount;
    }
}
