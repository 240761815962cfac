using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// Where the currency agents report each change, before the stored count moves: the analytics
/// vocabulary by default, replaceable so a test can listen. Arguments: the signed change, the count
/// before it (money: the analytics read the balance themselves), the source, and the event and item texts.
/// </summary>
public static class EconomyAnalytics
{
    public static Action<int, MoneyAgent.MoneyChangeSource, string> MoneyAmountChanged { get; set; } = LogAnalytics.MoneyAmountChanged;

    public static Action<int, int, GearsAgent.GearsChangeSource, string, string> GearsAmountChanged { get; set; } = LogAnalytics.GearsAmountChanged;

    public static Action<int, int, ShieldsAgent.SieldsChangeSource, string, string> ShieldAmountChanged { get; set; } = LogAnalytics.ShieldAmountChanged;

    public static Action<int, int, EnergyAgent.EnergyChangeSource, string> EnergyAmountChanged { get; set; } = LogAnalytics.EnergyAmountChanged;

    /// <summary>The running live event's type, "" when none runs (gears reports carry it).</summary>
    public static Func<string> RunningEventType { get; set; } = static () => EventUtils.IsRunningEvent() ? EventUtils.GetCurrentEventType() : "";

    /// <summary>The running live event's id, "" when none runs (shield reports carry it); the live-event manager answers once it exists.</summary>
    public static Func<string> RunningEventId { get; set; } = static () => "";
}
