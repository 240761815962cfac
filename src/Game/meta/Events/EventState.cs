namespace Chunkshot.Game.Meta.Events;

/// <summary>Where a live event stands; the manager holds only the first two, waiting to finish is derived.</summary>
public enum EventState
{
    WaitingToStart = 0,
    Started = 1,
    WaitingToFinish = 2,
    Finished = 3,
}
