/*
 * Gathers the values the analytics ask for about the live event, the boss schedule, the level and
 * the currencies. It keeps no state: each property asks its source again when read, so an answer
 * reflects that moment, not an earlier one. EventChunkDifficulty is the one member that builds its
 * answer, joining chunk kinds and level difficulty into comma-separated text.
 */
using System.Globalization;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Startup;

/// <summary>The analytics' questions, answered by the live events, the boss schedule and the currency agents.</summary>
internal sealed class PlayAnalyticsSources : IAnalyticsSources
{
    public bool IsRunningEvent => EventUtils.IsRunningEvent();
    public bool IsActiveCurrentEvent => EventUtils.IsActiveCurrentEvent();
    public string EventType => EventUtils.GetCurrentEventType();
    public string EventId => Var.RunningEventId;

    // No live event has a schedule of its own yet.
    public float EventDurationSeconds => 0f;

    public int EventCurrentWave => EventUtils.GetCurrentWave();
    public int EventCurrentLevelInWave => EventUtils.GetCurrentLevelInWave();
    public int EventTotalLevelIndex => EventUtils.GetTotalLevelIndex();

    /// <summary>
    /// With kinds a and b and difficulty 3, null gives "a,b,3" and chunk 2 gives "b,3". Chunk
    /// numbers count from 1, and one out of range, such as 0 or 5, leaves the kind blank: ",3".
    /// </summary>
    public string EventChunkDifficulty(int? chunkNumber)
    {
        var kinds = EventUtils.GetCurrentLevelChunksType();
        string difficulty = EventUtils.GetCurrentLevelDifficulty().ToString(CultureInfo.InvariantCulture);
        if (chunkNumber is not { } number) return string.Concat(kinds.Select(k => k + ",")) + difficulty;
        string kind = number >= 1 && number <= kinds.Length ? kinds[number - 1] : "";
        return kind + "," + difficulty;
    }

    /// <summary>
    /// The lookup takes the level number less one, so level 5 asks for 4.
    /// </summary>
    public string BossIdOfLevel => Data.Configs.BossEventConfig.GetBossId(Data.LevelState.LevelNumber - 1);
    public int BossPeriodIndex => BossEventConfigWrapper.GetPeriodIndex();
    public int CoverDifficulty => CoverDifficultyData.CurrentDifficulty;
    public LevelType LevelTypeOf(int level) => LevelConfigWrapper.Instance.GetLevelType(level, false);
    public int CurrentMoney => MoneyAgent.GetCurrentAmountOfMoney();
    public int RealGearsCount => GearsAgent.GetRealGearsCount();
    public int RealEnergyCount => EnergyAgent.GetRealEnergyCount();
}
