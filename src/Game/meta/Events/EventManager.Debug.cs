using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Events;

// Testers start a chosen event at once, whatever the schedule and the player's level.
public sealed partial class EventManager
{
    /// <summary>How long a debug event runs when its record gives no duration of its own (five days, as the shipped ones).</summary>
    public const int DebugEventSeconds = 432000;

    /// <summary>
    /// Ends the running event without its rewards and starts the given one now. A record of the schedule with this id
    /// lends its duration and level; the started event replaces it in the schedule so it is the one the game finds.
    /// </summary>
    public LiveEvent DEBUG_AddEvent(string id, string eventType, string name)
    {
        int now = GetTimestamp();
        var scheduled = _orderedEventData.FirstOrDefault(e => e.Id == id);
        int seconds = scheduled is { DurationInSeconds: > 0 } ? scheduled.DurationInSeconds : DebugEventSeconds;
        var data = new EventData(id, eventType, name.Length > 0 ? name : EventData.DefaultName, now, seconds) { MinLevel = scheduled?.MinLevel ?? 0 };
        _orderedEventData.RemoveAll(e => e.Id == id);
        int at = _orderedEventData.FindIndex(e => e.StartTimestamp > now);
        _orderedEventData.Insert(at < 0 ? _orderedEventData.Count : at, data);
        if (_runningEvent != null)
        {
            _runningEvent = null;
            Var.RunningEventId = Var.NoEventRunningId;
        }
        var started = new NightCityEvent(data, false);
        _runningEvent = started;
        Dispatch(new NewWaitingEventAppearedEvent());
        Start(started);
        Log.Info($"Debug event \"{id}\" ({eventType}, {data.Name}) started for {seconds} s");
        return started;
    }

    /// <summary>Starts the schedule's first record of this type, or a debug record of it when the schedule has none.</summary>
    public LiveEvent StartDebugEvent(string eventType)
    {
        var record = _orderedEventData.FirstOrDefault(e => e.EventType == eventType);
        string name = record?.Name ?? _orderedEventData.FirstOrDefault()?.Name ?? EventData.DefaultName;
        return DEBUG_AddEvent(record?.Id ?? "debug_" + eventType, eventType, name);
    }
}
