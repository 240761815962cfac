/*
 * Gathers boss figures while a level runs and writes them into the record dictionaries that
 * LogAnalytics builds. The damage, health and trap calls only change private state.
 * LogAnalytics.LevelData calls FillStartData for every level record, and LogLevel then calls
 * FillData to add the totals at the level's end. Ends of the level or a chunk go out through the
 * two callbacks given to the constructor, with the reason turned into text. Nothing here resets
 * the totals, so they add up for as long as the instance lives.
 */
using System.Globalization;
using System.Text;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Publisher;

/// <summary>
/// The boss view of a level's analytics: boss fields of the level records, damage to the boss by cause,
/// the traps used, the boss level tag, fail reasons of boss-mode ends, and the boss event's status.
/// One lives in <see cref="LogAnalytics.Boss"/> per level scene.
/// </summary>
public sealed class BossAnalytics
{
    private readonly Action<string?> _levelFailed;
    private readonly Action<bool, bool, string?> _chunkFinished;
    private readonly StringBuilder _activatedTraps = new();
    private int _weaponDamage, _trapDamage, _shieldDamage, _bossHealth;
    /// <summary>
    /// Stays BossDeath unless CompleteReason is called before the win is logged. The enum is
    /// qualified because the method of the same name hides it in this class.
    /// </summary>
    private CompleteReason _completeReason = Publisher.CompleteReason.BossDeath;

    public BossAnalytics(GameMode gameMode, Action<string?> levelFailed, Action<bool, bool, string?> chunkFinished)
    {
        IsActive = gameMode is GameMode.BossMode or GameMode.DestroyBossMode;
        _levelFailed = levelFailed;
        _chunkFinished = chunkFinished;
    }

    public bool IsActive { get; }

    /// <summary>
    /// The period index counts from 0, so index 0 is reported as boss 1 and tagged "boss_1".
    /// </summary>
    public int BossLevelNumber => LogAnalytics.Sources.BossPeriodIndex + 1;

    public string GetLevelTag() => string.Format(CultureInfo.InvariantCulture, "boss_{0}", BossLevelNumber);

    public void FillStartData(Dictionary<string, object?> data, List<ILoggablePattern> loggablePatterns)
    {
        if (!IsActive) return;
        data["boss_name"] = LogAnalytics.Sources.BossIdOfLevel;
        data["boss_number"] = BossLevelNumber;
        // Without patterns the level_id key is left out, not written as null.
        if (loggablePatterns.Count > 0) data["level_id"] = loggablePatterns[0].GetName();
    }

    public void FillData(Dictionary<string, object?> data, bool isWin)
    {
        if (!IsActive) return;
        // These two keys repeat what FillStartData wrote, so a call on the same dictionary
        // overwrites them and adds no duplicates.
        data["boss_name"] = LogAnalytics.Sources.BossIdOfLevel;
        data["boss_number"] = BossLevelNumber;
        data["weapon_damage"] = _weaponDamage;
        data["trap_damage"] = _trapDamage;
        data["shield_damage"] = _shieldDamage;
        data["boss_health"] = _bossHealth;
        data["used_traps"] = _activatedTraps.ToString();
        // The enum member's name is the reported value, so renaming a member changes the data; a
        // loss has no such key.
        if (isWin) data["way_to_win"] = _completeReason.ToString();
    }

    public void LevelFailed(BossModeCompleteReason completeReason) => _levelFailed(ReasonText(completeReason));

    public void ChunkFinished(bool isComplete, bool isLastChunk, BossModeCompleteReason completeReason) =>
        _chunkFinished(isComplete, isLastChunk, ReasonText(completeReason));

    public void AddWeaponDamage(int damage) => _weaponDamage += damage;

    public void AddShieldDamage(int damage) => _shieldDamage += damage;

    public void AddTrapDamage(int damage) => _trapDamage += damage;

    /// <summary>
    /// Appends one entry per call in call order: ("mine", 50) then ("saw", 30) gives
    /// "mine,50;saw,30;". The trap damage total is not touched; that is AddTrapDamage's part.
    /// </summary>
    public void TrapActivated(string name, int damage) =>
        _activatedTraps.Append(string.Format(CultureInfo.InvariantCulture, "{0},{1};", name, damage));

    /// <summary>
    /// Keeps the latest value, unlike the damage calls, which add up.
    /// </summary>
    public void SetHealth(int health) => _bossHealth = health;

    public void CompleteReason(CompleteReason completeReason) => _completeReason = completeReason;

    public void StatusChanged(int bossLevelNumber, string bossName, BossEventLog newState) =>
        VexaKit.trackTagEvent("boss_status", bossName, (int)newState, bossLevelNumber, newState.ToString(), "");

    /// <summary>The fail reason of a boss-mode end; none (written as null) for an unknown one.</summary>
    public static string? ReasonText(BossModeCompleteReason reason) => reason switch
    {
        BossModeCompleteReason.LevelTimeOut => "level_time_out",
        BossModeCompleteReason.DamageTimeOut => "damage_time_out",
        BossModeCompleteReason.DestroyHelicopter => "helicopter",
        BossModeCompleteReason.KillBoss => "boss",
        _ => null,
    };
}
