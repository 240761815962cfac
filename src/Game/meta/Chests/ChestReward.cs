namespace Chunkshot.Game.Meta.Chests;

/// <summary>One weighted reward set of the chest rewards JSON: the ordinary chests' amounts and the best reward.</summary>
public sealed class ChestReward
{
    public float p;
    public int[] chests = [];
    public string default_reward_type = "money";
    public BestRewardConfig best_reward = new();

    public ChestReward Copy() => new()
    {
        p = p,
        chests = (int[])chests.Clone(),
        default_reward_type = default_reward_type,
        best_reward = new BestRewardConfig(best_reward),
    };
}
