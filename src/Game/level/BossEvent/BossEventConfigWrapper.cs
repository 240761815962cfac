/*
 * Works out in the constructor where the boss event stands on the current level and keeps that
 * answer as a snapshot for the object's life. ComputeState also starts a new window when needed
 * and reports changes, so constructing an instance writes persisted data. Flags and counters are
 * read live, so they can move on while GetState stays the same. Enter has to come before Attack,
 * which otherwise does nothing.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Level.BossEvent;

/// <summary>
/// The boss event of the current level: levels from the start level on are cut into windows of `period`
/// levels; a window becomes ready after `count_wins` levels of progress and its boss can then be fought.
/// One is made per gameplay scene; the window's counters and flags are persisted.
/// </summary>
public sealed partial class BossEventConfigWrapper
{
    private readonly BossEventState _currentState;

    public BossEventConfigWrapper() => _currentState = ComputeState();

    /// <summary>The player entered the boss fight this run and the window is not completed.</summary>
    public static bool IsEventActive => Data.Session.IsBossEventStarted && !Prefs.IsCompleted;

    public bool IsOfferShown => Prefs.IsOfferShown;
    public bool IsComplete => Prefs.IsCompleted;

    public BossEventState GetState() => _currentState;

    /// <summary>
    /// Levels and event wins gained since the window's baselines: level 12 with 3 event wins,
    /// against baselines 10 and 1, gives 12 + 3 - 10 - 1 = 4.
    /// </summary>
    public int GetProgress() => _currentState != BossEventState.InProgress ? 0
        : Level + Var.TotalEventLevelsWon - Prefs.StartCountWinLevels - Prefs.StartCountEventWinLevels;

    public float GetProgressPercent()
    {
        int wins = Config.GetReadyProgress();
        return wins == 0 ? 0f : (float)GetProgress() / wins;
    }

    /// <summary>
    /// GetProgress is 0 in every state but InProgress, so the full requirement comes back there,
    /// even once the window is ready.
    /// </summary>
    public int GetReadyLevelsLeft() => Config.GetReadyProgress() - GetProgress();
    public float GetPreviousProgressPercent() => Prefs.LastMenuProgress;
    public void ShowOffer() => Prefs.IsOfferShown = true;
    public void Enter() => Data.Session.IsBossEventStarted = true;
    public void Exit() => Data.Session.IsBossEventStarted = false;
    public int GetLevelNumber() => GetPeriodIndex() + 1;

    /// <summary>The first attack of the window, once entered.</summary>
    public void Attack()
    {
        // The persisted flag limits the start report to one per window; ComputeState clears it
        // when a new window begins.
        if (!Data.Session.IsBossEventStarted || Prefs.IsAttacked) return;
        LevelReports.BossStatusChanged(GetPeriodIndex() + 1, GetBossId(), BossEventLog.boss_start);
        Prefs.IsAttacked = true;
    }

    public void Complete()
    {
        // Setting the flag turns IsEventActive off at once, but GetState keeps the state computed
        // at construction.
        Prefs.IsCompleted = true;
        if (Data.Session.IsBossEventStarted)
            LevelReports.BossStatusChanged(GetPeriodIndex() + 1, GetBossId(), BossEventLog.boss_completed);
    }

    public BossEventChestGroup GetChestsGroup() => Config.GetChestsGroup(Prefs.ChestSequenceIndex);

    public void NextChestsGroup() => Prefs.ChestSequenceIndex += 1;

    private BossEventState ComputeState()
    {
        int level = Level, wins = Var.TotalEventLevelsWon;
        int start = Config.GetStartLevelIndex(), period = Config.GetLevelPeriod();
        int lastChance = Config.GetCountLevelsLastChance(), needed = Config.GetReadyProgress();
        if (level < start || !RemoteConfigWrapper.BossEventEnabled) return BossEventState.Disabled;

        var prefs = Prefs;
        // Integer division rounds down to the window's first level: start 10, period 5, level 17
        // gives 10 + 5 * 1 = 15. The check above keeps level - start from being negative.
        int windowStart = period == 0 ? start : start + period * ((level - start) / period);
        int e0 = wins - prefs.StartCountEventWinLevels;
        int e = e0;
        int stored = prefs.StartLevelIndex;
        // A new window takes the current level and wins as baselines, so progress restarts at 0;
        // the start level does this on each construction.
        if (level == start || level < stored || level >= stored + period || stored < windowStart)
        {
            Data.Session.IsBossEventStarted = false;
            prefs.StartLevelIndex = windowStart;
            prefs.StartCountWinLevels = level;
            prefs.StartCountEventWinLevels = wins;
            prefs.IsOfferShown = prefs.IsCompleted = prefs.IsAttacked = false;
            e = 0;
        }
        int elapsed = e0 + level - windowStart;
        int progress = e + level - prefs.StartCountWinLevels;

        // With lastChance 4 and needed 3: elapsed 2 with progress 0 is Disabled, as 2 > 4 - 3
        // means the goal is out of reach; elapsed 3 with progress 3 is Ready; elapsed 4 with
        // progress 3 is LastChance.
        var state = elapsed > lastChance || elapsed - progress > lastChance - needed || prefs.IsCompleted ? BossEventState.Disabled
            : elapsed == lastChance && progress >= needed ? BossEventState.LastChance
            : progress >= needed ? BossEventState.Ready
            : BossEventState.InProgress;

        // The stored status keeps a new scene in the same state from reporting again.
        if ((int)state != prefs.LastStatus)
        {
            if (state == BossEventState.InProgress) LevelReports.BossStatusChanged(GetPeriodIndex() + 1, GetBossId(), BossEventLog.banner_show);
            else if (state == BossEventState.Ready) LevelReports.BossStatusChanged(GetPeriodIndex() + 1, GetBossId(), BossEventLog.banner_completed);
            prefs.LastStatus = (int)state;
        }
        return state;
    }
}
