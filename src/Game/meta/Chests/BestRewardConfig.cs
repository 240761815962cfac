namespace Chunkshot.Game.Meta.Chests;

/// <summary>
/// A reward set's best reward: a skin ("character", "gun", "helicopter"; value -1 for any not owned) or a
/// currency ("money", "gears"; value the amount), and the chance per opening that a chest holds it.
/// </summary>
public sealed class BestRewardConfig
{
    public string type = "";
    public int value;
    public float[] chests_p = [];

    public BestRewardConfig() { }

    public BestRewardConfig(BestRewardConfig other)
    {
        type = other.type;
        value = other.value;
        chests_p = (float[])other.chests_p.Clone();
    }
}
