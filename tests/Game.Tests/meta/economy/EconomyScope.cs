using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Tests.Meta.Economy;

/// <summary>A fresh host and store, every analytics report and label event recorded, the hooks put back afterwards.</summary>
internal sealed class EconomyScope : IDisposable
{
    private readonly Action<int, MoneyAgent.MoneyChangeSource, string> _money = EconomyAnalytics.MoneyAmountChanged;
    private readonly Action<int, int, GearsAgent.GearsChangeSource, string, string> _gears = EconomyAnalytics.GearsAmountChanged;
    private readonly Action<int, int, ShieldsAgent.SieldsChangeSource, string, string> _shields = EconomyAnalytics.ShieldAmountChanged;
    private readonly Action<int, int, EnergyAgent.EnergyChangeSource, string> _energy = EconomyAnalytics.EnergyAmountChanged;
    private readonly Func<string> _eventType = EconomyAnalytics.RunningEventType;
    private readonly Func<string> _eventId = EconomyAnalytics.RunningEventId;

    public TestHost Host { get; } = TestHost.Create();
    public LogCapture Log { get; } = new();
    /// <summary>Every report, as (currency, delta, before, source, event text, item).</summary>
    public List<(string Currency, int Delta, int Before, string Source, string Event, string Item)> Reports { get; } = new();
    public List<int> MoneyEvents { get; } = new();
    public List<int> GearsEvents { get; } = new();
    public List<int> ShieldEvents { get; } = new();
    public int EnergyEvents { get; private set; }

    public EconomyScope()
    {
        GlobalEventDispatcher.Instance.Clear();
        EconomyAnalytics.MoneyAmountChanged = (d, s, item) => Reports.Add(("money", d, Var.Coins, s.ToString(), "", item));
        EconomyAnalytics.GearsAmountChanged = (d, b, s, e, item) => Reports.Add(("gears", d, b, s.ToString(), e, item));
        EconomyAnalytics.ShieldAmountChanged = (d, b, s, e, item) => Reports.Add(("shields", d, b, s.ToString(), e, item));
        EconomyAnalytics.EnergyAmountChanged = (d, b, s, e) => Reports.Add(("energy", d, b, s.ToString(), e, ""));
        GearsAgent.SetNextPurchasedItemName("");
        ShieldsAgent.SetNextPurchasedItemName("");
        GearsAgent.ResetVisualGearsCount();
        ShieldsAgent.ResetVisualShieldCount();
        EnergyAgent.ResetVisualEnergyCount();
        var d = GlobalEventDispatcher.Instance;
        d.AddListener<MoneyAgent.MoneyAmountChangedEvent>(e => MoneyEvents.Add(e.Delta));
        d.AddListener<ShouldUpdateGearsLabelEvent>(e => GearsEvents.Add(e.Delta));
        d.AddListener<ShouldUpdateShieldLabelEvent>(e => ShieldEvents.Add(e.Delta));
        d.AddListener<ShouldUpdateEnergyLabelEvent>(_ => EnergyEvents++);
    }

    /// <summary>Steps the tweens as the level services would, frame by frame.</summary>
    public void StepTweens(float seconds, float frame = 1f / 60f)
    {
        for (float t = 0; t < seconds; t += frame)
        {
            Host.RunFrames(1);
            Chunkshot.Engine.Tweening.Tweens.Step(frame, frame);
        }
    }

    public void Dispose()
    {
        EconomyAnalytics.MoneyAmountChanged = _money;
        EconomyAnalytics.GearsAmountChanged = _gears;
        EconomyAnalytics.ShieldAmountChanged = _shields;
        EconomyAnalytics.EnergyAmountChanged = _energy;
        EconomyAnalytics.RunningEventType = _eventType;
        EconomyAnalytics.RunningEventId = _eventId;
        GlobalEventDispatcher.Instance.Clear();
        Log.Dispose();
        Host.Dispose();
    }
}
