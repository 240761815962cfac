using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Tests.Meta.Economy;

/// <summary>Every currency report, as (currency, delta, before, source, event text, item), instead of the analytics.</summary>
internal sealed class RecordedEconomyReports : IEconomyReports
{
    public List<(string Currency, int Delta, int Before, string Source, string Event, string Item)> Reports { get; }

    private RecordedEconomyReports(List<(string, int, int, string, string, string)> reports) => Reports = reports;

    /// <summary>Provides one on the current host's context, recording into the list given (or a new one).</summary>
    public static RecordedEconomyReports Install(List<(string Currency, int Delta, int Before, string Source, string Event, string Item)>? reports = null)
    {
        var recorded = new RecordedEconomyReports(reports ?? new());
        GameContext.Current.Provide<IEconomyReports>(recorded);
        return recorded;
    }

    /// <summary>The (delta, source) pairs of one currency, in order.</summary>
    public IEnumerable<(int Delta, string Source)> Of(string currency) =>
        Reports.Where(r => r.Currency == currency).Select(r => (r.Delta, r.Source));

    public void MoneyChanged(int delta, MoneyAgent.MoneyChangeSource source, string item) =>
        Reports.Add(("money", delta, Var.Coins, source.ToString(), "", item));

    public void GearsChanged(int delta, int before, GearsAgent.GearsChangeSource source, string eventText, string item) =>
        Reports.Add(("gears", delta, before, source.ToString(), eventText, item));

    public void ShieldsChanged(int delta, int before, ShieldsAgent.SieldsChangeSource source, string eventText, string item) =>
        Reports.Add(("shields", delta, before, source.ToString(), eventText, item));

    public void EnergyChanged(int delta, int before, EnergyAgent.EnergyChangeSource source, string eventText) =>
        Reports.Add(("energy", delta, before, source.ToString(), eventText, ""));
}
