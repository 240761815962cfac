using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// The reward of a cleared wave: its skin (or money instead, -1 in the stored skin list) and its gears, or money in
/// place of the gears when "event_money_instead_gears_rewards" is on. Granted once, through the currency agents.
/// </summary>
public static class EventWaveReward
{
    public const string ItemId = "event_reward";

    /// <summary>What a wave pays: a skin id or -1, money and gears.</summary>
    public readonly record struct Reward(int Skin, int Money, int Gears);

    public static Reward Of(int wave)
    {
        int index = Math.Max(0, wave - 1);
        var skins = Var.CurrentEventSkinRewards;
        int skin = index < skins.Length ? skins[index] : EventRewardChoice.Money;
        int money = skin == EventRewardChoice.Money ? At(RemoteConfigWrapper.EventWaveMoneyRewards, index) : 0;
        int gears = At(RemoteConfigWrapper.EventWaveGearsRewards, index);
        return RemoteConfigWrapper.EventMoneyInsteadOfGearsRewards ? new Reward(skin, money + gears, 0) : new Reward(skin, money, gears);
    }

    public static Reward Grant(int wave)
    {
        var reward = Of(wave);
        if (reward.Skin != EventRewardChoice.Money) Var.SetOwnedCharacter(reward.Skin);
        if (reward.Money > 0) MoneyAgent.ChangeMoneyAmount(reward.Money, MoneyAgent.MoneyChangeSource.Event, ItemId, silent: false);
        if (reward.Gears > 0) GearsAgent.ChangeRealGearsCount(reward.Gears, GearsAgent.GearsChangeSource.EventWaveReward, silent: false);
        LogAnalytics.LogEventStatus("reward");
        Var.EventWaveRewardsGot += 1;
        return reward;
    }

    // A wave past the remote list pays the list's last entry.
    private static int At(List<int> list, int index) => list.Count == 0 ? 0 : list[Math.Min(index, list.Count - 1)];
}
