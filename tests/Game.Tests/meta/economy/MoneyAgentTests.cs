/*
 * Checks the coin balance kept in Var.Coins as MoneyAgent changes it. Normal changes go through
 * ChangeMoneyAmount, which refuses an overdraft, reports and, unless silent, announces the delta.
 * SetMoneyAmount is the debug route that skips the report. Each test seeds the balance inside an
 * EconomyScope and compares the stored value with the recorded reports and events.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using static Chunkshot.Game.Meta.Economy.MoneyAgent;

namespace Chunkshot.Game.Tests.Meta.Economy;

public class MoneyAgentTests
{
    [Theory]
    [InlineData(50, -50, true, 0)]
    [InlineData(49, -50, false, 49)]
    [InlineData(0, -1, false, 0)]
    [InlineData(10, 25, true, 35)]
    public void A_change_is_reported_with_the_old_balance_then_stored_and_announced_unless_it_overdraws(
        int balance, int delta, bool accepted, int after)
    {
        using var s = new EconomyScope();
        Var.Coins = balance;

        bool result = ChangeMoneyAmount(delta, MoneyChangeSource.Outcome, "Gun_Ak", silent: false);

        Assert.Equal(accepted, result);
        Assert.Equal(after, GetCurrentAmountOfMoney());
        if (accepted)
        {
            // The money report carries no old balance of its own: the recorder reads Var.Coins
            // when it is called. Seeing the old balance here therefore proves that the report goes
            // out before the new value is stored.
            Assert.Equal(("money", delta, balance, "Outcome", "", "Gun_Ak"), Assert.Single(s.Reports));
            Assert.Equal([delta], s.MoneyEvents);
        }
        else
        {
            Assert.Empty(s.Reports);
            Assert.Empty(s.MoneyEvents);
        }
    }

    [Fact]
    public void A_zero_change_is_accepted_and_announced_with_delta_zero()
    {
        using var s = new EconomyScope();
        Var.Coins = 7;
        Assert.True(ChangeMoneyAmount(0, MoneyChangeSource.Level, "win", silent: false));
        Assert.Equal(7, Var.Coins);
        Assert.Equal([0], s.MoneyEvents);
    }

    [Fact]
    public void A_silent_change_stores_and_reports_but_leaves_the_counter_to_the_caller()
    {
        using var s = new EconomyScope();
        Var.Coins = 100;
        Assert.True(ChangeMoneyAmount(40, MoneyChangeSource.Level, "win", silent: true));
        Assert.Equal(140, Var.Coins);
        Assert.Equal(("money", 40, 100, "Level", "", "win"), Assert.Single(s.Reports));
        Assert.Empty(s.MoneyEvents);
    }

    /// <summary>
    /// The announced delta is measured from the clamped value: setting -5 on a balance of 30 stores
    /// 0 and announces 0 - 30 = -30.
    /// </summary>
    [Theory]
    [InlineData(30, 120, 120, 90)]
    [InlineData(30, -5, 0, -30)]
    public void The_debug_set_is_not_reported_but_always_announced_and_never_stores_a_debt(int before, int amount, int stored, int delta)
    {
        using var s = new EconomyScope();
        Var.Coins = before;
        SetMoneyAmount(amount);
        Assert.Equal(stored, Var.Coins);
        Assert.Empty(s.Reports);
        Assert.Equal([delta], s.MoneyEvents);
    }
}
