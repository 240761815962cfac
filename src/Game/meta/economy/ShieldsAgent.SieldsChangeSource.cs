namespace Chunkshot.Game.Meta.Economy;

public static partial class ShieldsAgent
{
    /// <summary>Why the shields changed; the number travels to analytics.</summary>
    public enum SieldsChangeSource
    {
        Game = 0,
        ShieldOffer = 4,
        Cheat = 5,
        Chest_Free = 6,
        Chest_Ad1 = 7,
        Chest_Ad2 = 8,
        Boss = 9,
    }
}
