namespace Chunkshot.Game.Meta.Chests;

/// <summary>What the chests of one chest offer hold, and how their currencies are credited.</summary>
public interface IChestRewardLogic
{
    int OpenedChests { get; }

    void SelectCurrentRewardSet();

    void ResetCurrentRewardSet();

    /// <summary>Counts one more opened chest; true when it holds the best reward.</summary>
    bool OpenChest();

    /// <summary>Gives the chest's content: an ordinary amount, a skin id, or -1 for nothing given here.</summary>
    int GiveReward(bool best);

    string GetCurrentRewardType();

    int GetCurrentRewardAmount();

    string GetBestRewardType();

    int GetBestRewardAmount();

    void AddMoney(int amount);

    void AddGears(int amount);

    void AddShields(int amount);
}
