using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Meta.Chests;

/// <summary>The currency sources of a chest by how many chests are open: the first is free, the next two came by video.</summary>
public static class ChestCurrencySources
{
    public static MoneyAgent.MoneyChangeSource Money(int opened) => opened switch
    {
        2 => MoneyAgent.MoneyChangeSource.Chest_Ad1,
        3 => MoneyAgent.MoneyChangeSource.Chest_Ad2,
        _ => MoneyAgent.MoneyChangeSource.Chest_Free,
    };

    public static GearsAgent.GearsChangeSource Gears(int opened) => opened switch
    {
        2 => GearsAgent.GearsChangeSource.Chest_Ad1,
        3 => GearsAgent.GearsChangeSource.Chest_Ad2,
        _ => GearsAgent.GearsChangeSource.Chest_Free,
    };

    public static ShieldsAgent.SieldsChangeSource Shields(int opened) => opened switch
    {
        2 => ShieldsAgent.SieldsChangeSource.Chest_Ad1,
        3 => ShieldsAgent.SieldsChangeSource.Chest_Ad2,
        _ => ShieldsAgent.SieldsChangeSource.Chest_Free,
    };
}
