using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Clock;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Tests.Config;

namespace Chunkshot.Game.Tests.Meta.Events;

/// <summary>
/// A fresh game whose wall clock the test moves, served remote settings, and a live-event manager over the given
/// list; the game events it raises are counted by type name.
/// </summary>
internal sealed class EventScope : IDisposable
{
    /// <summary>2027-01-04 10:00:00 UTC, the start of the scope's default event.</summary>
    public const int Start = 1_799_056_800;
    public const int Week = 7 * 24 * 3600;
    public const string OneEvent = """{"config":[{"id":"e1","name":"neon_default","event_type":"neon","start_date_time":"2027-01-04 10:00:00","duration_seconds":604800}]}""";

    private readonly RemoteConfigScope _remote = new();

    public EventScope(long wallSeconds, string remoteJson = "{}")
    {
        Clock = new FixedWallClock(wallSeconds);
        GameContext.Current.Provide<IWallClock>(Clock);
        GlobalEventDispatcher.Instance.Clear();
        _remote.Serve(remoteJson);
        ConfigCaches.ResetAll();
        var d = GlobalEventDispatcher.Instance;
        d.AddListener<NewWaitingEventAppearedEvent>(_ => Raised.Add("waiting"));
        d.AddListener<EventStartedEvent>(_ => Raised.Add("started"));
        d.AddListener<EventWaitsToFinishEvent>(_ => Raised.Add("waits to finish"));
        d.AddListener<EventFinishedEvent>(_ => Raised.Add("finished"));
    }

    public FixedWallClock Clock { get; }
    public List<string> Raised { get; } = new();
    public List<(string Name, string Tag, string Detail)> Reports => _remote.Reports;
    public Engine.Testing.LogCapture Log => _remote.Log;

    /// <summary>A manager over this list made as at a launch, and put where the game finds it.</summary>
    public EventManager Launch(string json = OneEvent)
    {
        var manager = new EventManager(json);
        GameContext.Current.State<LiveEventState>().Manager = manager;
        return manager;
    }

    /// <summary>A manager over the list the game ships.</summary>
    public EventManager LaunchShipped() => Launch(RemoteConfigWrapper.EventDataConfig);

    public void Dispose() => _remote.Dispose();
}
