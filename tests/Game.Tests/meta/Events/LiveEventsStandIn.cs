using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

/// <summary>A live-event schedule the test sets up; its actions are recorded by name.</summary>
internal sealed class LiveEventsStandIn : ILiveEvents
{
    public List<string> Calls { get; } = new();
    public bool WaitsToFinish { get; set; }
    public bool HasNext { get; set; }
    public bool IsAnnounceNeeded { get; set; }
    public int TotalLevelIndex { get; set; }
    public (int Wave, int Level) PreviousLevel { get; set; }
    public string RunningType { get; set; } = "";
    public string RunningId { get; set; } = "";
    public string[] CurrentLevelChunkTypes { get; set; } = [];

    /// <summary>Provides a fresh one on the current host's context.</summary>
    public static LiveEventsStandIn Install()
    {
        var events = new LiveEventsStandIn();
        GameContext.Current.Provide<ILiveEvents>(events);
        return events;
    }

    public void AnnounceTimeOver() => Calls.Add("time over");

    public void FinishWaiting() => Calls.Add("finish");

    public void StartWaiting() => Calls.Add("start");
}
