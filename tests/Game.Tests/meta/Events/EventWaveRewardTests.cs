/*
 * Grants one wave's reward under a chosen setting and compares the returned reward with the change
 * in the player's money, gears and owned characters.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

public class EventWaveRewardTests
{
    // stored skins, wave, money instead of gears -> skin, money, gears granted
    [Theory]
    [InlineData("-1,-1,-1", 2, false, -1, 2000, 65)]
    [InlineData("-1,-1,-1", 2, true, -1, 2065, 0)]
    [InlineData("121,-1,-1", 1, false, 121, 0, 35)]
    [InlineData("121,-1,-1", 1, true, 121, 35, 0)]
    [InlineData("-1,-1,-1", 7, false, -1, 2500, 100)]
    public void AWavePaysItsSkinOrMoneyAndItsGears(string skins, int wave, bool moneyInstead, int skin, int money, int gears)
    {
        // With the setting at 1 the gears are paid as money: wave 2 gives 2000 + 65 = 2065 and no
        // gears.
        using var scope = new EventScope(EventScope.Start + 10, $$"""{ "event_money_instead_gears_rewards": {{(moneyInstead ? 1 : 0)}} }""");
        // Wave 1 takes the first slot. A slot of -1, or a wave past the three slots such as 7,
        // gives no skin and pays money in its place.
        Var.CurrentEventSkinRewards = skins.Split(',').Select(int.Parse).ToArray();
        int moneyBefore = MoneyAgent.GetCurrentAmountOfMoney(), gearsBefore = GearsAgent.GetRealGearsCount();
        var reward = EventWaveReward.Grant(wave);
        Assert.Equal((skin, money, gears), (reward.Skin, reward.Money, reward.Gears));
        Assert.Equal(moneyBefore + money, MoneyAgent.GetCurrentAmountOfMoney());
        Assert.Equal(gearsBefore + gears, GearsAgent.GetRealGearsCount());
        // The owned set may be null before a first skin, which counts as not owned.
        Assert.Equal(skin >= 0, Var.GetOwnedCharacters()?.Contains(skin) ?? false);
        Assert.Equal(1, Var.EventWaveRewardsGot);
    }
}
