namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// Where the currency agents report each change, before the stored count moves. Arguments: the signed
/// change, the count before it (money: the reports read the balance themselves), the source, and the
/// event and item texts.
/// </summary>
public interface IEconomyReports
{
    void MoneyChanged(int delta, MoneyAgent.MoneyChangeSource source, string item);

    void GearsChanged(int delta, int before, GearsAgent.GearsChangeSource source, string eventText, string item);

    void ShieldsChanged(int delta, int before, ShieldsAgent.SieldsChangeSource source, string eventText, string item);

    void EnergyChanged(int delta, int before, EnergyAgent.EnergyChangeSource source, string eventText);
}
