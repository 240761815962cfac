/*
 * Pins how much money a won level pays for its kills. Each table row gives a level kind, remote
 * config as JSON, seven kill counts and the expected sum. The sum is checked twice, first from
 * LevelWinMoney directly and then through the whole win in WinScope, so the two paths cannot drift
 * apart. A separate test covers the bonus level, whose fixed reward replaces the weighing.
 */
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Tests.UI.Win;

namespace Chunkshot.Game.Tests.Meta.Economy;

public class LevelWinMoneyTests
{
    /// <summary>
    /// Rows with "{}" pin the default multipliers, the others override some by remote key. In the
    /// Hostage row, 5 kills at 8 and 2 hostages at 25 make 40 + 50 = 90.
    /// </summary>
    public static TheoryData<LevelType, string, int[], int> Table => new()
    {
        // kind, remote multipliers, kills (simple, armored, boss, hostages, destroy boss, big, strong), money
        { LevelType.Simple, "{}", [10, 2, 1, 3, 0, 0, 0], 115 },
        { LevelType.Hard, "{}", [10, 2, 1, 3, 0, 0, 0], 115 },
        { LevelType.Boss, """{"boss_to_money_multiplier": 40}""", [6, 0, 1, 0, 0, 0, 0], 70 },
        { LevelType.Hostage, """{"enemies_to_money_multiplier": 8, "hostages_to_money_multiplier": 25}""", [5, 0, 0, 2, 0, 0, 0], 90 },
        { LevelType.CoverMode, "{}", [10, 9, 9, 3, 9, 2, 1], 16 },
        { LevelType.CoverMode, """{"cover_mode_big_enemy_to_money_multiplier": 20, "cover_mode_strong_enemy_to_money_multiplier": 30}""", [4, 0, 0, 1, 0, 2, 1], 75 },
        { LevelType.BossMode, "{}", [30, 5, 1, 3, 0, 0, 0], 5 },
        { LevelType.BossMode, """{"boss_mode_boss_to_money_multiplier": 250}""", [0, 0, 1, 0, 0, 0, 0], 250 },
        { LevelType.DestroyBossMode, "{}", [10, 0, 0, 3, 1, 2, 1], 116 },
        { LevelType.DestroyBossMode, """{"destroy_boss_to_money_multiplier": 1000}""", [0, 0, 0, 0, 1, 0, 0], 1000 },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void The_money_of_a_level_weighs_its_kills_by_the_multipliers_of_its_kind(LevelType kind, string remote, int[] kills, int money)
    {
        using var s = new WinScope(remote);
        var result = new CommonWinLogic.WinResultData(kills[0], kills[1], kills[2], kills[3], kills[4], kills[5], kills[6], false);
        Assert.Equal(money, LevelWinMoney.For(result, null, kind));
        s.Plan = kind;
        Assert.Equal(money, s.Win(7, result).MoneyToAdd);
    }

    /// <summary>
    /// Only a started bonus level pays its reward. Otherwise the ten simple kills are weighed as
    /// usual, at 5 each, which gives 50.
    /// </summary>
    [Theory]
    [InlineData(true, 777)]
    [InlineData(false, 50)]
    public void A_started_bonus_level_earns_exactly_its_reward_whatever_was_killed(bool started, int money)
    {
        var bonus = new BonusLevel { reward = 777, levelStarted = started };
        Assert.Equal(money, LevelWinMoney.For(new CommonWinLogic.WinResultData(10, 0, 0, 0, 0, 0, 0, false), bonus, LevelType.Simple));
    }
}
