/*
 * Covers the boss part of the analytics: the extra fields on level rows, the reasons for losing
 * and the boss event's status row. A test opens an `AnalyticsScope` for a game mode, starts a
 * level, feeds damage, traps and health through `LogAnalytics.Boss`, ends the level and reads the
 * last row of a given name. Fields are compared in order as well as by value, so moving a field in
 * the record breaks these tests. The level has to be started before it is completed or failed.
 */
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;
using static Chunkshot.Game.Tests.Publisher.AnalyticsScope;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Publisher;

public class BossAnalyticsTests
{
    /// <summary>
    /// The two numbers are the chunk's TNT and enemy counts. Its name comes back as "level_id" in
    /// boss rows.
    /// </summary>
    private static readonly List<ILoggablePattern> OneChunk = new() { new TestPattern("boss_arena", 2, 1) };

    [Fact]
    public void AClassicSceneAddsNoBossFieldsButStillSumsDamage()
    {
        using var scope = new AnalyticsScope(GameMode.AroundTower);
        // The boss logger exists in a classic scene too, but is not active. Adding damage must
        // therefore be harmless and leave no boss fields in the row.
        var boss = LogAnalytics.Boss!;
        Assert.False(boss.IsActive);
        boss.AddDamage(DamageCause.Shot, 40);
        LogAnalytics.LevelStarted(1, OneChunk, GlobalSettings.GameDifficulty.Easy);
        LogAnalytics.LevelComplete();
        var keys = DataOf(scope.LastRow("level_completed").extra).Select(p => p.Key).ToList();
        Assert.DoesNotContain("boss_name", keys);
        Assert.DoesNotContain("weapon_damage", keys);
        Assert.StartsWith("classic_", scope.LastRow("level_completed").tag);
    }

    [Theory]
    [InlineData(GameMode.BossMode)]
    [InlineData(GameMode.DestroyBossMode)]
    public void ABossLevelReportsItsBossAndWinsByBossDeathUnlessToldOtherwise(GameMode mode)
    {
        using var scope = new AnalyticsScope(mode);
        scope.Sources.BossIdOfLevel = "kaiju";
        var boss = LogAnalytics.Boss!;
        LogAnalytics.LevelStarted(9, OneChunk, GlobalSettings.GameDifficulty.Normal);
        var start = DataOf(scope.LastRow("level_started").extra);
        // The first eight fields are shared with classic levels, and the three boss fields follow
        // them. The comparison fixes their order.
        Assert.Equal(new[] { "level_tnt", "enemies", "gun_name", "shields", "difficulty", "speed", "type", "lvl_num", "boss_name", "boss_number", "level_id" },
            start.Select(p => p.Key));
        Assert.Equal(("kaiju", boss.BossLevelNumber.ToString(), "boss_arena"), (Value(start, "boss_name"), Value(start, "boss_number"), Value(start, "level_id")));

        // Damage is summed by cause: the two shots give 30 + 5 = 35, the trap 25 and the shield 7.
        // The 100 from the explosion must not show up in any of the three totals.
        boss.AddDamage(DamageCause.Shot, 30);
        boss.AddDamage(DamageCause.Shot, 5);
        boss.AddDamage(DamageCause.Trap, 25);
        boss.AddDamage(DamageCause.Shield, 7);
        boss.AddDamage(DamageCause.Explosion, 100);
        // Traps are reported in the order they fired, each as name, comma, number, semicolon,
        // giving "saw,25;spikes,10;". These numbers are separate from the trap damage, which stays
        // at 25.
        boss.TrapActivated("saw", 25);
        boss.TrapActivated("spikes", 10);
        boss.SetHealth(480);
        LogAnalytics.LevelComplete();

        var row = scope.LastRow("level_completed");
        Assert.Equal("boss_" + boss.BossLevelNumber, row.tag);
        var end = DataOf(row.extra);
        // Skipping 8 passes over the shared level fields, so the boss fields sit in the same place
        // as in the start row.
        Assert.Equal(new[] { "boss_name", "boss_number", "level_id" }, end.Skip(8).Take(3).Select(p => p.Key));
        Assert.Equal(new[] { "weapon_damage", "trap_damage", "shield_damage", "boss_health", "used_traps", "way_to_win" }, end.TakeLast(6).Select(p => p.Key));
        // No reason was given before this completion, so the way to win is "BossDeath". The health
        // is the last value set, 480.
        Assert.Equal(new[] { "35", "25", "7", "480", "saw,25;spikes,10;", "BossDeath" }, end.TakeLast(6).Select(p => p.Value));

        // An explicit reason replaces the default. The level is completed a second time so that a
        // new row carries it.
        boss.CompleteReason(CompleteReason.FinishReached);
        LogAnalytics.LevelComplete();
        Assert.Equal("FinishReached", Value(DataOf(scope.LastRow("level_completed").extra), "way_to_win"));
    }

    /// <summary>
    /// The expected texts are raw JSON, quotes included, so that a missing reason counts as a real
    /// null and not as the string "null".
    /// </summary>
    [Theory]
    [InlineData(BossModeCompleteReason.LevelTimeOut, "\"level_time_out\"")]
    [InlineData(BossModeCompleteReason.DamageTimeOut, "\"damage_time_out\"")]
    [InlineData(BossModeCompleteReason.DestroyHelicopter, "\"helicopter\"")]
    [InlineData(BossModeCompleteReason.KillBoss, "\"boss\"")]
    [InlineData(BossModeCompleteReason.Unknown, "null")]
    public void BossModeLossesCarryTheirReasonAndALossHasNoWayToWin(BossModeCompleteReason reason, string json)
    {
        using var scope = new AnalyticsScope(GameMode.BossMode);
        LogAnalytics.LevelStarted(9, OneChunk, GlobalSettings.GameDifficulty.Normal);
        LogAnalytics.Boss!.LevelFailed(reason);
        string extra = scope.LastRow("level_failed").extra;
        // The comma after the value pins its end and shows that another field follows.
        Assert.Contains("\"fail_reason\":" + json + ",", extra);
        Assert.DoesNotContain("way_to_win", extra);

        // The same reason has to reach the chunk row, which is built by a separate call; a correct
        // level row does not prove this one.
        LogAnalytics.Boss.ChunkFinished(false, true, reason);
        Assert.Contains("\"fail_reason\":" + json + ",", scope.LastRow("chunk_failed").extra);
    }

    [Fact]
    public void TheBossEventStatusIsATagEvent()
    {
        using var scope = new AnalyticsScope(GameMode.AroundTower);
        LogAnalytics.Boss!.StatusChanged(3, "kaiju_lava", BossEventLog.boss_start);
        // The status number 3 is expected in both numeric columns, the status name in the extra
        // and the boss text in the tag. The whole row is compared, so an additional value would
        // fail too.
        Assert.Equal(new AnalyticsRow("boss_status", 3, 3, "boss_start", tag: "kaiju_lava"), scope.LastRow("boss_status"));
    }
}
