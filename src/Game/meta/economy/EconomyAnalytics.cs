using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// Where the currency agents report each change, before the stored count moves: the context's reports
/// (the analytics by default), with the running live event's texts the gears and shield reports carry.
/// </summary>
public static class EconomyAnalytics
{
    private static IEconomyReports Reports => GameContext.Current.Require<IEconomyReports>();

    public static void MoneyAmountChanged(int delta, MoneyAgent.MoneyChangeSource source, string item) => Reports.MoneyChanged(delta, source, item);

    public static void GearsAmountChanged(int delta, int before, GearsAgent.GearsChangeSource source, string eventText, string item) =>
        Reports.GearsChanged(delta, before, source, eventText, item);

    public static void ShieldAmountChanged(int delta, int before, ShieldsAgent.SieldsChangeSource source, string eventText, string item) =>
        Reports.ShieldsChanged(delta, before, source, eventText, item);

    public static void EnergyAmountChanged(int delta, int before, EnergyAgent.EnergyChangeSource source, string eventText) =>
        Reports.EnergyChanged(delta, before, source, eventText);

    /// <summary>The running live event's type, "" when none runs (gears reports carry it).</summary>
    public static string RunningEventType() => GameContext.Current.Require<ILiveEvents>().RunningType;

    /// <summary>The running live event's id, "" when none runs (shield reports carry it).</summary>
    public static string RunningEventId() => GameContext.Current.Require<ILiveEvents>().RunningId;
}
