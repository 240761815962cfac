namespace Chunkshot.Game.Meta.Economy;

public static partial class GearsAgent
{
    /// <summary>Why the gears changed; the number travels to analytics.</summary>
    public enum GearsChangeSource
    {
        Boss = 1,
        EventLevel = 2,
        EventWaveReward = 5,
        Cheat = 6,
        GunPurchaseShop = 7,
        GunPurchaseInventory = 8,
        Chest_Free = 9,
        Chest_Ad1 = 10,
        Chest_Ad2 = 11,
        Level_Mult = 12,
    }
}
