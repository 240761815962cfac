namespace Chunkshot.Game.Meta.Events;

/// <summary>The live-event schedule as the menus and the win screen ask it.</summary>
public interface ILiveEvents
{
    /// <summary>A live event ran out of time while the player was away and waits to be finished.</summary>
    bool WaitsToFinish { get; }

    /// <summary>Tells the player the waiting event's time is over (before it is finished).</summary>
    void AnnounceTimeOver();

    void FinishWaiting();

    /// <summary>Starts a held waiting event once the level allows it.</summary>
    void StartWaiting();

    /// <summary>A next live event is planned.</summary>
    bool HasNext { get; }

    /// <summary>The announcement banner of the next event should show.</summary>
    bool IsAnnounceNeeded { get; }

    /// <summary>The global index of the current live-event level (wave levels counted from the first).</summary>
    int TotalLevelIndex { get; }

    /// <summary>The wave and level in wave of the won live-event level.</summary>
    (int Wave, int Level) PreviousLevel { get; }

    /// <summary>The running event's type, "" when none runs.</summary>
    string RunningType { get; }

    /// <summary>The running event's id, "" when none runs.</summary>
    string RunningId { get; }

    /// <summary>The chunk type names of the current event level.</summary>
    string[] CurrentLevelChunkTypes { get; }
}
