/*
 * Wraps another IAnalyticsSources and lets a test replace single answers. The settable properties
 * are what a test sees on the class, while the explicit interface members of the same names are
 * what the analytics read: they return the test's value if there is one and otherwise ask the
 * wrapped object.
 */
using Chunkshot.Game.Core;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Publisher;

/// <summary>The game's own answers to the analytics, each replaceable by a test; an answer left unset is the game's.</summary>
internal sealed class AnalyticsSourcesStub(IAnalyticsSources real) : IAnalyticsSources
{
    /// <summary>
    /// Null means not replaced, so false and 0 are real answers: CurrentMoney = 0 reports no money
    /// instead of the game's amount.
    /// </summary>
    public bool? IsRunningEvent { get; set; }
    public bool? IsActiveCurrentEvent { get; set; }
    public string? EventType { get; set; }
    public string? EventId { get; set; }
    public float? EventDurationSeconds { get; set; }
    public int? EventCurrentWave { get; set; }
    public int? EventCurrentLevelInWave { get; set; }
    public int? EventTotalLevelIndex { get; set; }
    /// <summary>
    /// Receives the chunk number that was asked for; returning null for a number falls back to the
    /// game's answer for it.
    /// </summary>
    public Func<int?, string>? EventChunkDifficulty { get; set; }
    public string? BossIdOfLevel { get; set; }
    public int? CurrentMoney { get; set; }
    public int? RealGearsCount { get; set; }
    public int? RealEnergyCount { get; set; }

    /// <summary>
    /// Decided anew on each read, so a value set or cleared in the middle of a test counts from the
    /// next read on.
    /// </summary>
    bool IAnalyticsSources.IsRunningEvent => IsRunningEvent ?? real.IsRunningEvent;
    bool IAnalyticsSources.IsActiveCurrentEvent => IsActiveCurrentEvent ?? real.IsActiveCurrentEvent;
    string IAnalyticsSources.EventType => EventType ?? real.EventType;
    string IAnalyticsSources.EventId => EventId ?? real.EventId;
    float IAnalyticsSources.EventDurationSeconds => EventDurationSeconds ?? real.EventDurationSeconds;
    int IAnalyticsSources.EventCurrentWave => EventCurrentWave ?? real.EventCurrentWave;
    int IAnalyticsSources.EventCurrentLevelInWave => EventCurrentLevelInWave ?? real.EventCurrentLevelInWave;
    int IAnalyticsSources.EventTotalLevelIndex => EventTotalLevelIndex ?? real.EventTotalLevelIndex;
    string IAnalyticsSources.EventChunkDifficulty(int? chunkNumber) => EventChunkDifficulty?.Invoke(chunkNumber) ?? real.EventChunkDifficulty(chunkNumber);
    string IAnalyticsSources.BossIdOfLevel => BossIdOfLevel ?? real.BossIdOfLevel;
    /// <summary>
    /// This answer and the next two have no replacement and come straight from the wrapped object.
    /// </summary>
    int IAnalyticsSources.BossPeriodIndex => real.BossPeriodIndex;
    int IAnalyticsSources.CoverDifficulty => real.CoverDifficulty;
    LevelType IAnalyticsSources.LevelTypeOf(int level) => real.LevelTypeOf(level);
    int IAnalyticsSources.CurrentMoney => CurrentMoney ?? real.CurrentMoney;
    int IAnalyticsSources.RealGearsCount => RealGearsCount ?? real.RealGearsCount;
    int IAnalyticsSources.RealEnergyCount => RealEnergyCount ?? real.RealEnergyCount;
}
