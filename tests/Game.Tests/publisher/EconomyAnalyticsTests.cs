/*
 * Checks the rows sent for currency changes, event statuses, shop results and cover-mode losses.
 * Each test opens an `AnalyticsScope`, sets the `Var` values or sources the call reads, makes the
 * call and inspects the captured rows or log messages. Currency calls are compared as whole rows,
 * while the larger records are parsed into ordered fields. Cover losses need a started level
 * first, since their reason is read from the "level_failed" row.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;
using static Chunkshot.Game.Tests.Publisher.AnalyticsScope;

namespace Chunkshot.Game.Tests.Publisher;

public class EconomyAnalyticsTests
{
    /// <summary>
    /// The names matter because they end up in the rows. `LevelMult` has two words and `Chest_Free`
    /// already holds an underscore, so they show how each call changes the case.
    /// </summary>
    private enum Source { Level, LevelMult, GunPurchaseShop, Chest_Free }

    /// <summary>
    /// Null means that no row may be sent. Amounts are reported without their sign, so -30 becomes
    /// 30 in an outcome row. Money takes its balance from `Var.Coins`, whereas the other calls are
    /// given theirs. Zero is silent for money, gears and shields, but energy sends an outcome of 0.
    /// The same source is "levelmult" for money and "level_mult" for gears.
    /// </summary>
    public static TheoryData<string, Action, AnalyticsRow?> CurrencyCalls => new()
    {
        { "money in", () => LogAnalytics.MoneyAmountChanged(50, Source.LevelMult, "win"), new("soft_income", 50, 100, "levelmult") },
        { "money out", () => LogAnalytics.MoneyAmountChanged(-30, Source.GunPurchaseShop, "laser"), new("soft_outcome", 30, 100, "laser") },
        { "money none", () => LogAnalytics.MoneyAmountChanged(0, Source.Level, "x"), null },
        { "energy in", () => LogAnalytics.EnergyAmountChanged(5, 2, Source.Chest_Free, "neon"), new("energy_income", 5, 2, "chest__free") },
        { "energy none", () => LogAnalytics.EnergyAmountChanged(0, 4, Source.Level, "neon"), new("energy_outcome", 0, 4, "neon") },
        { "energy out", () => LogAnalytics.EnergyAmountChanged(-5, 9, Source.Level, "neon"), new("energy_outcome", 5, 9, "neon") },
        { "gears in", () => LogAnalytics.GearsAmountChanged(20, 3, Source.LevelMult, "", "x"), new("hard_income", 20, 3, "level_mult") },
        { "gears out", () => LogAnalytics.GearsAmountChanged(-20, 23, Source.GunPurchaseShop, "halloween", "x"), new("hard_outcome", 20, 23, "halloween") },
        { "gears none", () => LogAnalytics.GearsAmountChanged(0, 23, Source.Level, "", ""), null },
        { "shields in", () => LogAnalytics.ShieldAmountChanged(1, 0, Source.GunPurchaseShop, "", ""), new("shields_income", 1, 0, "gun_purchase_shop") },
        { "shields out", () => LogAnalytics.ShieldAmountChanged(-1, 2, Source.Level, "neon", "booster"), new("shields_outcome", 1, 2, "neon", extra2: "booster") },
        { "shields none", () => LogAnalytics.ShieldAmountChanged(0, 2, Source.Level, "", ""), null },
    };

    [Theory]
    [MemberData(nameof(CurrencyCalls))]
    public void CurrencyChangesHaveTheirRecords(string what, Action call, AnalyticsRow? expected)
    {
        using var scope = new AnalyticsScope();
        // The money cases expect this 100 as the balance in their rows. The calls do not add to
        // it, so 50 in and 30 out both report 100.
        Var.Coins = 100;
        // Rows already present are counted and skipped, so that the assertions see nothing but
        // what this call sent.
        int before = scope.Sdk.Rows.Count;
        call();
        var rows = scope.Sdk.Rows.Skip(before).ToList();
        // `Assert.Single` also catches a call that sends its row twice.
        if (expected == null) Assert.True(rows.Count == 0, what);
        else Assert.Equal(expected, Assert.Single(rows));
    }

    [Fact]
    public void MoneyChangesAreAlsoLogged()
    {
        using var scope = new AnalyticsScope();
        Var.Coins = 100;
        LogAnalytics.MoneyAmountChanged(50, Source.Level, "win");
        LogAnalytics.MoneyAmountChanged(-30, Source.Level, "laser");
        // The log keeps the source name as written, "Level", while the amount has lost its sign as
        // in the row.
        Assert.Contains(scope.Sdk.Log.Messages, m => m.Text == "LogSoftIncome 50 100 Level");
        Assert.Contains(scope.Sdk.Log.Messages, m => m.Text == "LogSoftOutcome 30 100 Level");
    }

    [Fact]
    public void AnEventStatusNeedsARunningEventAndThenRaisesTheStep()
    {
        using var scope = new AnalyticsScope();
        // With no event running, the call must leave an error in the log and send no row.
        LogAnalytics.LogEventStatus("popup_show");
        Assert.Contains("Trying to log event, while no running event", scope.Sdk.Log.Errors);
        Assert.Empty(scope.Sdk.RowsNamed("event_status"));

        // From here the event counts as running. The sources supply the event's type, id, length
        // and energy, and `Var` supplies the step, the watched ads and the start type.
        scope.Sources.IsRunningEvent = true;
        scope.Sources.EventType = "neon";
        scope.Sources.EventId = "ev_12";
        scope.Sources.EventDurationSeconds = 5400f;
        scope.Sources.RealEnergyCount = 8;
        Var.EventLoggingStep = 4;
        Var.EventRewardedWatched = 2;
        Var.EventStartType = "popup_first";
        LogAnalytics.LogEventStatus("event_start");

        var row = scope.LastRow("event_status");
        // The stored step was 4 and the row carries 5, so the step is raised before the row is
        // built.
        Assert.Equal((5, 0, "event_start"), (row.param1, row.param2, row.extra));
        var data = DataOf(row.extra2);
        Assert.Equal(new[] { "eventId", "id", "start_type", "event_time", "start_time", "wave", "level", "reward", "ad_rewarded", "energy", "gears" },
            data.Select(p => p.Key));
        // The length is reported in hours: 5400 / 3600 = 1.5. The "eventId" field holds the
        // event's type, "neon", while its id "ev_12" is in "id". The 2 watched ads are in this row
        // although the counter is reset by the same call.
        Assert.Equal(new[] { "neon", "ev_12", "popup_first", "1.5", "0", "2", "8" },
            new[] { "eventId", "id", "start_type", "event_time", "wave", "ad_rewarded", "energy" }.Select(k => Value(data, k)));
        // The raised step is stored for the next status, and the ad count starts again at 0, so
        // those ads are not reported twice.
        Assert.Equal((5, 0), (Var.EventLoggingStep, Var.EventRewardedWatched));
    }

    [Fact]
    public void AShopOfferingOneWeaponAndSellingNoneLeavesTheSecondSlotsEmpty()
    {
        using var scope = new AnalyticsScope();
        // Picks a weapon other than the one the player has equipped, whatever the configuration
        // holds.
        var weapon = GlobalSettings.GetWeaponInfos().First(w => w.Id != Var.WeaponSkinInfoId);
        LogAnalytics.LogShopResult(7, new() { weapon }, new());

        var row = scope.LastRow("shop_result");
        Assert.Equal((7, ""), (row.param1, row.extra2));
        var data = DataOf(row.extra);
        // The second cost fields end in "_2", so "cost_1_2" is the first weapon's other price, not
        // a range.
        Assert.Equal(new[] { "offered_1", "offered_2", "choosed_1", "choosed_2", "cost_1", "cost_2", "cost_1_2", "cost_2_2", "soft_currency",
            "gears_currency", "soft_weapon", "gears_weapon", "all_weapons", "ended_content", "type_receipt" }, data.Select(p => p.Key));
        // One weapon is offered and none is bought, so the second offer, its two costs and both
        // choices are empty. The receipt still joins two empty slots and gives a lone comma.
        Assert.Equal((weapon.Name, "", "", "", "", "", ","), (Value(data, "offered_1"), Value(data, "offered_2"), Value(data, "choosed_1"),
            Value(data, "choosed_2"), Value(data, "cost_2"), Value(data, "cost_2_2"), Value(data, "type_receipt")));
        Assert.Equal(WeaponCostConfigs.Instance.GetCost(weapon.Name).ToString(), Value(data, "cost_1"));
        Assert.Contains(scope.Sdk.Log.Messages, m => m.Text == "ShopResult 7 " + row.extra);
    }

    [Fact]
    public void AShopReceiptNamesHowEachBoughtWeaponWasPaid()
    {
        using var scope = new AnalyticsScope();
        var costs = WeaponCostConfigs.Instance;
        // A weapon with a gear cost of 0 counts as paid with soft currency; one above 0 counts as
        // paid with gears. One of each is bought below.
        var soft = GlobalSettings.GetWeaponInfos().First(w => costs.GetGearsCost(w.Name) == 0);
        var gears = GlobalSettings.GetWeaponInfos().FirstOrDefault(w => costs.GetGearsCost(w.Name) > 0);
        // Without a weapon sold for gears the test could not show the mixed receipt, so it stops
        // here with a clear failure.
        Assert.NotNull(gears);
        var data = LogAnalytics.ShopResult(new() { soft, gears! }, new() { soft, gears! });
        Assert.Equal("soft,gears", data.type_receipt);
        int softCount = GlobalSettings.GetWeaponInfos().Count(w => costs.GetGearsCost(w.Name) == 0);
        // The expected text is worked out from the configuration, so adding a weapon does not
        // break it: the number without a gear cost, a comma, then the rest.
        Assert.Equal($"{softCount},{GlobalSettings.GetWeaponInfos().Length - softCount}", data.all_weapons);
    }

    /// <summary>
    /// The runner type changes the text for `Eaten`, where a type other than the default is added
    /// after a space. `Cheat` and `Trap` both give an empty reason, but they differ in the log.
    /// </summary>
    [Theory]
    [InlineData(DamageCause.Shot, EnemyRunnerType.Default, "shot")]
    [InlineData(DamageCause.Explosion, EnemyRunnerType.Default, "bomb")]
    [InlineData(DamageCause.Fall, EnemyRunnerType.Default, "fall")]
    [InlineData(DamageCause.Eaten, EnemyRunnerType.Default, "eaten")]
    [InlineData(DamageCause.Eaten, EnemyRunnerType.Strong, "eaten strong")]
    [InlineData(DamageCause.Eaten, EnemyRunnerType.Armored, "eaten armored")]
    [InlineData(DamageCause.Eaten, EnemyRunnerType.Boss, "eaten boss")]
    [InlineData(DamageCause.Eaten, EnemyRunnerType.Other, "eaten other")]
    [InlineData(DamageCause.Squashed, EnemyRunnerType.Default, "squashed")]
    [InlineData(DamageCause.Sweep, EnemyRunnerType.Default, "boss")]
    [InlineData(DamageCause.Cheat, EnemyRunnerType.Default, "")]
    [InlineData(DamageCause.Trap, EnemyRunnerType.Default, "")]
    public void CoverLossesNameWhatGotTheHostage(DamageCause cause, EnemyRunnerType runner, string reason)
    {
        using var scope = new AnalyticsScope(GameMode.Cover);
        LogAnalytics.LevelStarted(3, new() { new TestPattern("cover_a", 0, 9) }, GlobalSettings.GameDifficulty.Normal);
        CoverAnalytics.LevelFailed(cause, runner);
        Assert.Equal(reason, Value(DataOf(scope.LastRow("level_failed").extra), "fail_reason"));
        // The comparison works both ways: `Trap` has no matching reason and must log the error,
        // and the other causes listed must not.
        Assert.Equal(cause == DamageCause.Trap, scope.Sdk.Log.Errors.Any(e => e.StartsWith("CoverModeCompleteReason not contains type for DamageCause.")));
    }

    [Fact]
    public void TheHelicopterLossIsReportedByItsReason()
    {
        using var scope = new AnalyticsScope(GameMode.Cover);
        LogAnalytics.LevelStarted(3, new() { new TestPattern("cover_a", 0, 9) }, GlobalSettings.GameDifficulty.Normal);
        // This overload takes the reason itself instead of a damage cause, and the enum name is
        // reported in underscore case.
        CoverAnalytics.LevelFailed(CoverModeCompleteReason.HelicopterDestroy);
        Assert.Equal("helicopter_destroy", Value(DataOf(scope.LastRow("level_failed").extra), "fail_reason"));
    }
}
