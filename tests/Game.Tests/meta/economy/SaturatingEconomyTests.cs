/*
 * Guards the currency counts and the level number against integer overflow. One theory drives the
 * public change methods with a count at or just under int.MaxValue, the other tests
 * SaturatingCount.Add by itself at both ends of the range.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Tests.Meta.Economy;

/// <summary>Counts at the top of an int stay there when more is added, instead of wrapping to a negative that is saved.</summary>
public class SaturatingEconomyTests
{
    /// <summary>
    /// Each row holds a label, an action that seeds and adds, and a reader of the stored value.
    /// They are delegates so that the seeding runs inside the test's EconomyScope, not when the
    /// table is built.
    /// </summary>
    public static TheoryData<string, Action, Func<int>> AdditionsAtTheTop => new()
    {
        { "coins", () => { Var.Coins = int.MaxValue; MoneyAgent.ChangeMoneyAmount(100, MoneyAgent.MoneyChangeSource.Outcome, "", silent: true); }, () => Var.Coins },
        { "gears", () => { Var.Gears = int.MaxValue; GearsAgent.ChangeRealGearsCount(5, GearsAgent.GearsChangeSource.EventLevel, silent: true); }, () => Var.Gears },
        { "gears over time", () => { Var.Gears = int.MaxValue - 1; GearsAgent.ChangeRealGearsCountOverTime(30, GearsAgent.GearsChangeSource.EventLevel, 1f); }, () => Var.Gears },
        { "energy", () => { Var.EnergyCount = int.MaxValue; EnergyAgent.ChangeRealEnergyCount(7, default, "", silent: true); }, () => Var.EnergyCount },
        { "level", () => { Var.CurrentLevel = int.MaxValue; Var.AdvanceLevel(); }, () => Var.CurrentLevel },
    };

    [Theory]
    [MemberData(nameof(AdditionsAtTheTop))]
    public void An_addition_at_the_top_stays_at_the_top(string what, Action add, Func<int> stored)
    {
        using var s = new EconomyScope();
        add();
        // Assert.True is used for its message, so a failure names the count that wrapped.
        Assert.True(stored() == int.MaxValue, what);
    }

    /// <summary>
    /// The delta is a long, so it may itself exceed an int. The cast comes before the
    /// multiplication by 4, which would otherwise overflow in int arithmetic.
    /// </summary>
    [Theory]
    [InlineData(5, 1L, 6)]
    [InlineData(int.MaxValue, 1L, int.MaxValue)]
    [InlineData(int.MaxValue - 3, 10L, int.MaxValue)]
    [InlineData(int.MinValue, -1L, int.MinValue)]
    [InlineData(10, (long)int.MaxValue * 4, int.MaxValue)]
    [InlineData(-5, 3L, -2)]
    public void Saturating_additions_stop_at_the_ends_of_an_int(int value, long delta, int sum) =>
        Assert.Equal(sum, SaturatingCount.Add(value, delta));
}
