/*
 * Checks the gears counter: the stored count, the visual count that trails it, and the report sent
 * for each accepted change. Each test opens an EconomyScope, seeds Var.Gears directly, acts
 * through the static GearsAgent, then reads back the scope's recorded Reports and GearsEvents.
 * Because a seed written to Var.Gears does not move the visual count, tests that compare visual
 * values call ResetVisualGearsCount first and then clear the events that call produced.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using static Chunkshot.Game.Meta.Economy.GearsAgent;

namespace Chunkshot.Game.Tests.Meta.Economy;

public class GearsAgentTests
{
    /// <summary>
    /// Spending exactly the whole count is allowed (20 - 20 = 0), while 20 - 30 is refused without
    /// taking the 20 that was there.
    /// </summary>
    [Theory]
    [InlineData(20, -30, false, 20)]
    [InlineData(20, -20, true, 0)]
    [InlineData(0, 35, true, 35)]
    public void A_spend_beyond_the_count_is_refused_whole(int count, int delta, bool accepted, int after)
    {
        using var s = new EconomyScope();
        Var.Gears = count;
        ResetVisualGearsCount();
        s.GearsEvents.Clear();

        Assert.Equal(accepted, ChangeRealGearsCount(delta, GearsChangeSource.GunPurchaseShop, silent: false));

        Assert.Equal(after, GetRealGearsCount());
        Assert.Equal(after, VisualGearsCount);
        if (accepted) Assert.Equal(("gears", delta, count, "GunPurchaseShop", "", ""), Assert.Single(s.Reports));
        else Assert.Empty(s.Reports);
    }

    [Fact]
    public void The_purchased_item_name_goes_with_the_next_change_only_and_the_running_event_type_with_every_one()
    {
        using var s = new EconomyScope();
        s.Events.RunningType = "neon";
        Var.Gears = 50;
        // The name is held for one change only, so the second report has an empty item. Its old
        // balance is 10, which is 50 - 40.
        SetNextPurchasedItemName("Gun_Minigun");
        ChangeRealGearsCount(-40, GearsChangeSource.GunPurchaseInventory, silent: false);
        ChangeRealGearsCount(3, GearsChangeSource.EventLevel, silent: false);

        Assert.Equal(
            [("gears", -40, 50, "GunPurchaseInventory", "neon", "Gun_Minigun"), ("gears", 3, 10, "EventLevel", "neon", "")],
            s.Reports);
    }

    [Fact]
    public void A_silent_change_leaves_the_visual_count_until_the_caller_resets_it()
    {
        using var s = new EconomyScope();
        Var.Gears = 20;
        ResetVisualGearsCount();
        s.GearsEvents.Clear();

        ChangeRealGearsCount(10, GearsChangeSource.Boss, silent: true);
        Assert.Equal(30, GetRealGearsCount());
        Assert.Equal(20, VisualGearsCount);
        Assert.Empty(s.GearsEvents);

        ResetVisualGearsCount();
        Assert.Equal(30, VisualGearsCount);
        // The announced value is the step of the visual count, 30 - 20 = 10, not the new total.
        Assert.Equal([10], s.GearsEvents);
    }

    [Fact]
    public void Writing_the_same_visual_count_still_announces_a_zero_step()
    {
        using var s = new EconomyScope();
        int now = VisualGearsCount;
        VisualGearsCount = now;
        Assert.Equal([0], s.GearsEvents);
    }

    [Fact]
    public void A_change_over_time_stores_at_once_and_counts_the_visual_up_in_steps()
    {
        using var s = new EconomyScope();
        Var.Gears = 5;
        ResetVisualGearsCount();
        s.GearsEvents.Clear();

        Assert.True(ChangeRealGearsCountOverTime(12, GearsChangeSource.EventWaveReward, 1.2f));
        Assert.Equal(17, GetRealGearsCount());
        Assert.Single(s.Reports);
        Assert.Equal(5, VisualGearsCount);

        // The two steps add up to 1.4 against a duration of 1.2, so the first lands strictly
        // between 5 and 17 and the second runs past the end.
        s.StepTweens(0.6f);
        Assert.InRange(VisualGearsCount, 6, 16);
        s.StepTweens(0.8f);
        Assert.Equal(17, VisualGearsCount);
        Assert.Equal(12, s.GearsEvents.Sum());
        Assert.All(s.GearsEvents, d => Assert.True(d >= 0));
    }
}
