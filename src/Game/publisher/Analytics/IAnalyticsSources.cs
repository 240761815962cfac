using Chunkshot.Game.Core;

namespace Chunkshot.Game.Publisher;

/// <summary>What the analytics ask of the live events, the boss schedule and the currency agents, all above this layer.</summary>
public interface IAnalyticsSources
{
    /// <summary>A live event is running (started and not over).</summary>
    bool IsRunningEvent { get; }

    /// <summary>An event level is being played.</summary>
    bool IsActiveCurrentEvent { get; }

    /// <summary>The running event's type, the debug override applied.</summary>
    string EventType { get; }

    string EventId { get; }

    /// <summary>The running event's length in seconds.</summary>
    float EventDurationSeconds { get; }

    int EventCurrentWave { get; }

    int EventCurrentLevelInWave { get; }

    /// <summary>The event level's index counted over all its waves.</summary>
    int EventTotalLevelIndex { get; }

    /// <summary>
    /// The event level's chunk difficulty text: for a level record (null) every chunk kind followed by "," and
    /// the level's difficulty; for a chunk record the kind of that chunk number (from 1), "," and the difficulty.
    /// </summary>
    string EventChunkDifficulty(int? chunkNumber);

    /// <summary>The boss id of the running level.</summary>
    string BossIdOfLevel { get; }

    /// <summary>Which period of the boss schedule runs now (from 0).</summary>
    int BossPeriodIndex { get; }

    /// <summary>The difficulty a cover level is played at.</summary>
    int CoverDifficulty { get; }

    /// <summary>The kind of a level of the plan.</summary>
    LevelType LevelTypeOf(int level);

    /// <summary>The player's money, gears and energy as their agents count them.</summary>
    int CurrentMoney { get; }

    int RealGearsCount { get; }

    int RealEnergyCount { get; }
}
