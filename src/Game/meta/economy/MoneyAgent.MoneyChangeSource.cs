namespace Chunkshot.Game.Meta.Economy;

public static partial class MoneyAgent
{
    /// <summary>Why the money changed; the number travels to analytics.</summary>
    public enum MoneyChangeSource
    {
        Legacy = 0,
        Debug = 1,
        Level = 2,
        Level_Mult = 3,
        Chest_Free = 4,
        Chest_Ad1 = 5,
        Chest_Ad2 = 6,
        Event = 7,
        Outcome = 9,
    }
}
