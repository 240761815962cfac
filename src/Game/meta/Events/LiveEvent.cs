using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Meta.Events;

/// <summary>A running live event: the list entry it was made for and whether it has started.</summary>
public abstract class LiveEvent
{
    protected LiveEvent(EventData data, bool started)
    {
        ConnectedEventData = data;
        EventState = started ? EventState.Started : EventState.WaitingToStart;
    }

    public EventState EventState { get; private set; }

    public EventData ConnectedEventData { get; }

    public virtual void Start()
    {
        if (EventState != EventState.WaitingToStart)
        {
            Log.Error("Can't start already started event");
            return;
        }
        EventState = EventState.Started;
    }

    public abstract void Finish();

    public abstract void Update();

    /// <summary>Rebuilds the event's rewards after its type was overridden.</summary>
    public virtual void UpdateRewards() { }

    public bool ShouldFinish(int t) => t >= ConnectedEventData.EndTimestamp;

    public int GetSecondsLeft(int t) => ConnectedEventData.EndTimestamp - t;
}
