namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// Where the currency agents report each change, before the stored count moves. The publisher layer
/// plugs its analytics in at start-up; until then the reports go nowhere. Arguments: the signed change,
/// the count before it (money: read from the agent), the source, and the event and item texts.
/// </summary>
public static class EconomyAnalytics
{
    public static Action<int, MoneyAgent.MoneyChangeSource, string> MoneyAmountChanged { get; set; } = static (_, _, _) => { };

    public static Action<int, int, GearsAgent.GearsChangeSource, string, string> GearsAmountChanged { get; set; } = static (_, _, _, _, _) => { };

    public static Action<int, int, ShieldsAgent.SieldsChangeSource, string, string> ShieldAmountChanged { get; set; } = static (_, _, _, _, _) => { };

    public static Action<int, int, EnergyAgent.EnergyChangeSource, string> EnergyAmountChanged { get; set; } = static (_, _, _, _) => { };

    /// <summary>The running live event's type and id ("" when none runs); the live-event manager answers.</summary>
    public static Func<string> RunningEventType { get; set; } = static () => "";

    public static Func<string> RunningEventId { get; set; } = static () => "";
}
