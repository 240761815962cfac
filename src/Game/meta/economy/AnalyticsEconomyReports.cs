/*
 * Passes each currency report straight on to LogAnalytics, keeping no state. The agents reach an
 * IEconomyReports through EconomyAnalytics and call it before storing the new count, so code run
 * from here still reads the old one.
 */
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>The currency changes in the analytics vocabulary.</summary>
public sealed class AnalyticsEconomyReports : IEconomyReports
{
    /// <summary>
    /// Takes no earlier balance, unlike the other reports; a spend of 30 arrives as delta -30.
    /// </summary>
    public void MoneyChanged(int delta, MoneyAgent.MoneyChangeSource source, string item) => LogAnalytics.MoneyAmountChanged(delta, source, item);

    public void GearsChanged(int delta, int before, GearsAgent.GearsChangeSource source, string eventText, string item) =>
        LogAnalytics.GearsAmountChanged(delta, before, source, eventText, item);

    public void ShieldsChanged(int delta, int before, ShieldsAgent.SieldsChangeSource source, string eventText, string item) =>
        LogAnalytics.ShieldAmountChanged(delta, before, source, eventText, item);

    public void EnergyChanged(int delta, int before, EnergyAgent.EnergyChangeSource source, string eventText) =>
        LogAnalytics.EnergyAmountChanged(delta, before, source, eventText);
}
