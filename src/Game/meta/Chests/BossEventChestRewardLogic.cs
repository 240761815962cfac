using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Meta.Chests;

/// <summary>
/// The boss event's chests: the k-th chest opened holds the k-th entry of the group, whichever chest was
/// tapped, and none is a best reward. A chest past the end of a short group holds nothing.
/// </summary>
public sealed class BossEventChestRewardLogic(BossEventChestGroup rewards) : IChestRewardLogic
{
    private BossEventChestGroup? _rewards = rewards;
    private int _openedChests;

    public int OpenedChests => _openedChests;

    public void SelectCurrentRewardSet() { }

    public void ResetCurrentRewardSet() => _rewards = null;

    public bool OpenChest()
    {
        _openedChests++;
        return false;
    }

    public int GiveReward(bool best) => Current?.value ?? 0;

    public string GetCurrentRewardType() => Current?.type ?? "";
    public int GetCurrentRewardAmount() => Current?.value ?? 0;
    public string GetBestRewardType() => GetCurrentRewardType();
    public int GetBestRewardAmount() => GetCurrentRewardAmount();

    public void AddMoney(int amount) =>
        MoneyAgent.ChangeMoneyAmount(amount, ChestCurrencySources.Money(_openedChests), "chest", silent: true);

    public void AddGears(int amount) =>
        GearsAgent.ChangeRealGearsCount(amount, ChestCurrencySources.Gears(_openedChests), silent: false);

    public void AddShields(int amount) =>
        ShieldsAgent.ChangeRealShieldsCount(amount, ChestCurrencySources.Shields(_openedChests), silent: false);

    private BossEventChest? Current
    {
        get
        {
            var group = _rewards?.group;
            int i = _openedChests - 1;
            return group is not null && i >= 0 && i < group.Length ? group[i] : null;
        }
    }
}
