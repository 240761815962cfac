namespace Chunkshot.Game.Meta.Events;

/// <summary>The schedule while no live event is ever started: nothing waits, nothing is planned.</summary>
public sealed class NoLiveEvents : ILiveEvents
{
    public bool WaitsToFinish => false;

    public void AnnounceTimeOver() { }

    public void FinishWaiting() { }

    public void StartWaiting() { }

    public bool HasNext => false;

    public bool IsAnnounceNeeded => false;

    public int TotalLevelIndex => EventUtils.GetTotalLevelIndex();

    public (int Wave, int Level) PreviousLevel => (0, 0);

    public string RunningType => EventUtils.IsRunningEvent() ? EventUtils.GetCurrentEventType() : "";

    public string RunningId => "";

    public string[] CurrentLevelChunkTypes => [];
}
