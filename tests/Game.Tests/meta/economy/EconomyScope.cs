using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Tests.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Economy;

/// <summary>A fresh host and store, every analytics report and label event recorded, the hooks put back afterwards.</summary>
internal sealed class EconomyScope : IDisposable
{

    public TestHost Host { get; } = TestHost.Create();
    public LogCapture Log { get; } = new();
    /// <summary>Every report, as (currency, delta, before, source, event text, item).</summary>
    public List<(string Currency, int Delta, int Before, string Source, string Event, string Item)> Reports { get; } = new();
    public List<int> MoneyEvents { get; } = new();
    public List<int> GearsEvents { get; } = new();
    public List<int> ShieldEvents { get; } = new();
    public int EnergyEvents { get; private set; }
    /// <summary>The live events the reports read: none runs until a test says so.</summary>
    public LiveEventsStandIn Events { get; }

    public EconomyScope()
    {
        GlobalEventDispatcher.Instance.Clear();
        RecordedEconomyReports.Install(Reports);
        Events = LiveEventsStandIn.Install();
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
        GlobalEventDispatcher.Instance.Clear();
        Log.Dispose();
        Host.Dispose();
    }
}
