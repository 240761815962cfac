/*
 * Decides which scheduled event is current and keeps that choice across launches. The constructor
 * parses the schedule and restores a started event from Var. UpdateEventsState, meant to be called
 * repeatedly, then drops an expired waiting event or picks the first open window, while
 * StartWaitingEvent, FinishWaitingEvent and WinRunningEvent are called from outside to move the
 * event on. Changes are announced through the global dispatcher, and the stored ids must stay in
 * step with _runningEvent.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// The live-event manager of one game: the sorted schedule read once from "event_data_config", the running
/// event, and its once-a-second step through waiting, started, timed out, won and finished. Enough is stored
/// to resume a started event after a relaunch.
/// </summary>
public sealed partial class EventManager
{
    /// <summary>
    /// Stays sorted by start: picking the first open window and finding the next event both take
    /// the first match.
    /// </summary>
    private readonly List<EventData> _orderedEventData;
    private LiveEvent? _runningEvent;

    /// <summary>Made on first use in the current game.</summary>
    public static EventManager Instance
    {
        get
        {
            // The state's field is filled only after the constructor returns, so code that runs
            // during construction must not read Instance, or it would build another manager.
            var state = GameContext.Current.State<LiveEventState>();
            return state.Manager ??= new EventManager(RemoteConfigWrapper.EventDataConfig);
        }
    }

    /// <summary>A manager over the given list text (the debug tools and tests hand one in).</summary>
    public EventManager(string eventListJson)
    {
        int now = GetTimestamp();
        // Zero means not yet set. It is fixed before parsing because entries that start at first
        // launch take this time as their start, and later launches must give them the same one.
        if (Var.EventFirstLaunchTime == 0) Var.EventFirstLaunchTime = now;
        _orderedEventData = EventListParser.Parse(eventListJson, Var.EventFirstLaunchTime);
        Init(now);
    }

    public IReadOnlyList<EventData> OrderedEventData => _orderedEventData;

    /// <summary>The running event in either state, or none.</summary>
    public LiveEvent? RunningEventAnyState => _runningEvent;

    public int GetTimestamp() => EventClock.Now();

    private void Init(int now)
    {
        string runningId = Var.RunningEventId;
        if (runningId != Var.NoEventRunningId)
        {
            var data = _orderedEventData.FirstOrDefault(e => e.Id == runningId);
            // A stored event returns only while the schedule still lists its id and its window is
            // open; otherwise the stored id is cleared below.
            if (data != null && data.IsTimestampInEventBounds(now)) _runningEvent = new NightCityEvent(data, true);
        }
        if (_runningEvent != null)
        {
            Var.LastStartedEventId = _runningEvent.ConnectedEventData.Id;
            Var.LastStartedEventFinishTime = _runningEvent.ConnectedEventData.EndTimestamp;
            EventProgressMigration.Run(_runningEvent.ConnectedEventData);
        }
        else Var.RunningEventId = Var.NoEventRunningId;
        DoOverride();
    }

    public void UpdateEventsState()
    {
        int now = GetTimestamp();
        if (_runningEvent != null && _runningEvent.ShouldFinish(now))
        {
            // A started event is not ended here: the message goes out again on each step until
            // FinishWaitingEvent or another finish is called. An expired waiting event is simply
            // dropped, and the search below can replace it in the same step.
            if (_runningEvent.EventState == EventState.Started) Dispatch(new EventWaitsToFinishEvent());
            else
            {
                _runningEvent = null;
                Var.RunningEventId = Var.NoEventRunningId;
            }
        }
        if (_runningEvent != null)
        {
            DoOverride();
            return;
        }
        string lastId = Var.LastStartedEventId;
        int lastFinish = Var.LastStartedEventFinishTime;
        foreach (var data in _orderedEventData)
        {
            if (!data.IsTimestampInEventBounds(now)) continue;
            // Keeps an event that was won early from being offered again. If its stored finish is
            // 5000 and it was won at 1000, a step at 3000 skips it but may still take another
            // event whose window is open.
            if (data.Id == lastId && now <= lastFinish) continue;
            _runningEvent = new NightCityEvent(data, false);
            Dispatch(new NewWaitingEventAppearedEvent());
            break;
        }
        DoOverride();
    }

    public void StartWaitingEvent()
    {
        if (_runningEvent is not { EventState: EventState.WaitingToStart } waiting) return;
        // Below the minimum level the event stays waiting, so a later call can still start it.
        if (Var.CurrentLevel < MinLevelOf(waiting.ConnectedEventData)) return;
        Start(waiting);
    }

    private void Start(LiveEvent waiting)
    {
        int now = GetTimestamp();
        Var.EventLoggingStep = 0;
        Var.EventStartType = Var.StartTypeNotSet;
        // Whole minutes, rounded down: 432000 seconds left give 7200.
        Var.EventInitialLeftTimeMinutes = (waiting.ConnectedEventData.EndTimestamp - now) / 60;
        Var.EventRewardedWatched = 0;
        Var.EventWaveRewardsGot = 0;
        Var.EventScreenShown = false;
        Var.EventWaveStarted = false;
        // Wave and level go back to 1 before DoOverride, which changes the running event only at
        // that position; the override is then settled before the event itself starts.
        EventUtils.InitEventWaveAndLevel();
        DoOverride();
        waiting.Start();
        // Stored before the dispatch, so listeners already find the ids that a relaunch would
        // resume from.
        Var.RunningEventId = waiting.ConnectedEventData.Id;
        Var.LastStartedEventId = waiting.ConnectedEventData.Id;
        Var.LastStartedEventFinishTime = waiting.ConnectedEventData.EndTimestamp;
        Dispatch(new EventStartedEvent());
        Var.CanShowGearsHeader = true;
    }

    public bool DoesEventWaitToFinish() =>
        _runningEvent is { EventState: EventState.Started } running && running.ShouldFinish(GetTimestamp());

    /// <summary>Ends a started event whose time is over, then lets the next open window wait.</summary>
    public void FinishWaitingEvent()
    {
        if (!DoesEventWaitToFinish()) return;
        LogAnalytics.LogEventStatus("timeout");
        FinishRunningEvent();
        UpdateEventsState();
    }

    public void WinRunningEvent()
    {
        if (_runningEvent == null) return;
        LogAnalytics.LogEventStatus("event_finished");
        FinishRunningEvent();
    }

    public void FinishRunningEvent()
    {
        if (_runningEvent == null) return;
        _runningEvent.Finish();
        // Event and stored id are cleared before the dispatch, so listeners see no running event.
        // The last-started id and finish time stay, because UpdateEventsState needs them to skip
        // this event.
        _runningEvent = null;
        Var.RunningEventId = Var.NoEventRunningId;
        Var.EventRewardsIndex += 1;
        Dispatch(new EventFinishedEvent());
    }

    public LiveEvent? GetRunningEvent() => _runningEvent is { EventState: EventState.Started } e ? e : null;

    public int GetRunningEventSecondsLeft()
    {
        if (GetRunningEvent() is not { } running)
        {
            Log.Error("Trying get left time when no event is running");
            return -1;
        }
        return running.GetSecondsLeft(GetTimestamp());
    }

    /// <summary>The seconds left without the error log, for timers that also show no event.</summary>
    public int GetRunningEventSecondsLeftQuiet() => GetRunningEvent() is { } running ? running.GetSecondsLeft(GetTimestamp()) : 0;

    public EventData? GetNextEventData()
    {
        int now = GetTimestamp();
        return _orderedEventData.FirstOrDefault(e => e.StartTimestamp > now);
    }

    public int GetSecondsUntilNextEvent()
    {
        // Zero covers two cases: an event is started, or none is still to come. A merely waiting
        // event does not count as started.
        if (GetRunningEvent() != null) return 0;
        return GetNextEventData() is { } next ? next.StartTimestamp - GetTimestamp() : 0;
    }

    /// <summary>The event's own minimum level when it names one, else the remote "event_min_level".</summary>
    public static int MinLevelOf(EventData data) => data.MinLevel > 0 ? data.MinLevel : RemoteConfigWrapper.EventMinLevel;

    private static void Dispatch<T>(T gameEvent) where T : GameEvent => GlobalEventDispatcher.Instance.Dispatch(gameEvent);
}
