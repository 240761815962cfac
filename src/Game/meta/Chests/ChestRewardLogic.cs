using System.Text.Json;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Meta.Chests;

/// <summary>
/// The chests of the win screen's chest offer: one weighted reward set per offer, its amounts dealt to
/// the ordinary chests in random order, and its best reward in one chest at most, with a chance that
/// grows with the chests opened. An empty or broken set list, or a set whose amounts run out, still
/// gives a well-defined (possibly empty) chest instead of failing.
/// </summary>
public sealed partial class ChestRewardLogic : IChestRewardLogic
{
    private readonly ChestReward[] _rewards;
    private ChestReward? _currentRewardSet;
    private readonly List<int> _moneyChests = new();
    private readonly List<int> _openedMoneyChests = new();
    private int _openedChests;
    private bool _bestRewardGiven;

    public ChestRewardLogic(string configJson)
    {
        _rewards = Parse(configJson);
        Log.Info($"ChestRewardLogic: {_rewards.Length} reward sets");
    }

    public int OpenedChests => _openedChests;
    public ChestReward? CurrentRewardSet => _currentRewardSet;
    /// <summary>The last amount dealt to an ordinary chest (0 before the first).</summary>
    public int LastMoneyReward => _openedMoneyChests.Count > 0 ? _openedMoneyChests[^1] : 0;

    public void SelectCurrentRewardSet()
    {
        _moneyChests.Clear();
        if (_rewards.Length == 0)
        {
            Log.Warning("ChestRewardLogic: no reward sets; the chests hold nothing");
            _currentRewardSet = null;
            return;
        }
        _currentRewardSet = Choose(SharedRandom.Value).Copy();
        _moneyChests.AddRange(_currentRewardSet.chests);
    }

    /// <summary>The set a draw from [0, 1] lands on: weight p over the sum; equal odds when no set has weight.</summary>
    internal ChestReward Choose(float r)
    {
        float sum = _rewards.Sum(s => Math.Max(0f, s.p));
        if (sum <= 0f) return _rewards[Math.Min((int)(r * _rewards.Length), _rewards.Length - 1)];
        float running = 0f;
        foreach (var set in _rewards)
        {
            float share = Math.Max(0f, set.p) / sum;
            if (running < r && r <= running + share) return set;
            running += share;
        }
        return _rewards[^1];
    }

    public void ResetCurrentRewardSet() => _currentRewardSet = null;

    public bool OpenChest()
    {
        int k = _openedChests++;
        if (_bestRewardGiven || _currentRewardSet is null) return false;
        var chances = _currentRewardSet.best_reward.chests_p;
        return k >= chances.Length || chances[k] >= SharedRandom.Value;
    }

    public int GiveReward(bool best)
    {
        if (best) return GiveBestReward();
        if (_moneyChests.Count == 0)
        {
            // Amounts ran out: the chest holds the last amount again, so what is shown is what is paid.
            _openedMoneyChests.Add(LastMoneyReward);
            return LastMoneyReward;
        }
        int at = SharedRandom.Range(0, _moneyChests.Count);
        int amount = _moneyChests[at];
        _moneyChests.RemoveAt(at);
        _openedMoneyChests.Add(amount);
        return amount;
    }

    public string GetCurrentRewardType() => _currentRewardSet?.default_reward_type ?? "money";
    public int GetCurrentRewardAmount() => LastMoneyReward;
    public string GetBestRewardType() => _currentRewardSet?.best_reward.type ?? "";
    public int GetBestRewardAmount() => _currentRewardSet?.best_reward.value ?? 0;

    public void AddMoney(int amount) =>
        MoneyAgent.ChangeMoneyAmount(amount, ChestCurrencySources.Money(_openedChests), "chest", silent: true);

    public void AddGears(int amount) => GearsAgent.ChangeRealGearsCount(amount, GearsAgent.GearsChangeSource.Boss, silent: false);

    public void AddShields(int amount) => ShieldsAgent.ChangeRealShieldsCount(amount, ShieldsAgent.SieldsChangeSource.Boss, silent: false);

    private static ChestReward[] Parse(string json)
    {
        try
        {
            return JsonHelper.FromJson<ChestReward>(json ?? "").Where(s => s is not null).Select(Sanitised).ToArray();
        }
        catch (JsonException e)
        {
            AppExceptionReporter.Report(nameof(ChestRewardLogic), AppExceptionReporter.JsonParsing, e.Message);
            return [];
        }
    }

    private static ChestReward Sanitised(ChestReward s)
    {
        s.chests ??= [];
        s.default_reward_type ??= "money";
        s.best_reward ??= new BestRewardConfig();
        s.best_reward.chests_p ??= [];
        s.best_reward.type ??= "";
        return s;
    }
}
