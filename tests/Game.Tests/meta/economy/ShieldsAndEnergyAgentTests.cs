/*
 * Covers the shield and energy counters, which treat an excessive spend differently. Shields clamp
 * at zero and report only what was really lost, while energy refuses the whole spend and reports
 * nothing. The tests seed the Var fields in an EconomyScope, call the agents and compare real
 * count, visual count, reports and the running number of energy events.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Tests.Meta.Economy;

public class ShieldsAndEnergyAgentTests
{
    [Fact]
    public void Using_more_shields_than_there_are_leaves_none_and_reports_what_was_lost_with_the_event_id()
    {
        using var s = new EconomyScope();
        // Id and type are set to different values so that the report shows which one shields use:
        // it is the id, "ev_7".
        s.Events.RunningId = "ev_7";
        s.Events.RunningType = "neon";
        Var.ShieldBoosterCount = 3;

        ShieldsAgent.ChangeRealShieldsCount(-10, ShieldsAgent.SieldsChangeSource.Cheat, silent: false);

        Assert.Equal(0, ShieldsAgent.GetRealShieldCount());
        // Ten were asked for but only three existed, so the reported delta is -3.
        Assert.Equal(("shields", -3, 3, "Cheat", "ev_7", ""), Assert.Single(s.Reports));
        Assert.Equal(0, ShieldsAgent.VisualShieldCount);
    }

    [Fact]
    public void A_direct_shield_set_never_stores_a_negative_count()
    {
        using var s = new EconomyScope();
        Var.ShieldBoosterCount = 2;
        ShieldsAgent.SetRealShieldCount(-4, ShieldsAgent.SieldsChangeSource.Game, silent: true);
        Assert.Equal(0, Var.ShieldBoosterCount);
        // The set is reported as a difference from the old count after clamping: 0 - 2 = -2, not
        // -4 - 2.
        Assert.Equal(-2, Assert.Single(s.Reports).Delta);
    }

    [Theory]
    [InlineData(5, -5, true, 0)]
    [InlineData(4, -5, false, 4)]
    [InlineData(9, 0, true, 9)]
    [InlineData(0, 10, true, 10)]
    public void Energy_spends_stop_at_zero_and_every_accepted_change_is_reported(int stored, int delta, bool accepted, int after)
    {
        using var s = new EconomyScope();
        Var.EnergyCount = stored;
        EnergyAgent.ResetVisualEnergyCount();
        // Taken after the reset, so an event raised by the reset itself is not counted as one from
        // the change under test.
        int eventsBefore = s.EnergyEvents;

        Assert.Equal(accepted, EnergyAgent.ChangeRealEnergyCount(delta, EnergyAgent.EnergyChangeSource.RestartLevel, "neon", silent: false));

        Assert.Equal(after, EnergyAgent.GetRealEnergyCount());
        Assert.Equal(after, EnergyAgent.VisualEnergyCount);
        if (accepted)
        {
            Assert.Equal(("energy", delta, stored, "RestartLevel", "neon", ""), Assert.Single(s.Reports));
            Assert.Equal(eventsBefore + 1, s.EnergyEvents);
        }
        else
        {
            Assert.Empty(s.Reports);
            Assert.Equal(eventsBefore, s.EnergyEvents);
        }
    }

    [Fact]
    public void Setting_energy_directly_is_not_reported_and_a_silent_set_leaves_the_header()
    {
        using var s = new EconomyScope();
        int events = s.EnergyEvents;
        EnergyAgent.SetRealEnergyCount(18, silent: true);
        Assert.Equal(18, EnergyAgent.GetRealEnergyCount());
        Assert.NotEqual(18, EnergyAgent.VisualEnergyCount);
        Assert.Equal(events, s.EnergyEvents);

        EnergyAgent.SetRealEnergyCount(0, silent: false);
        Assert.Equal(0, EnergyAgent.VisualEnergyCount);
        Assert.Equal(events + 1, s.EnergyEvents);
        Assert.Empty(s.Reports);
    }
}
