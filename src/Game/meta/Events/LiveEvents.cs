using Chunkshot.Game.Level;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Events;

/// <summary>The live-event schedule as the menus and the win screen ask it, answered by the event manager.</summary>
public sealed class LiveEvents : ILiveEvents
{
    private static EventManager Manager => EventManager.Instance;

    public bool WaitsToFinish => Manager.DoesEventWaitToFinish();

    public void AnnounceTimeOver() => GameContext.Current.Service<IEventScreens>()?.ShowPopup(EventPopupState.TimeOver);

    public void FinishWaiting() => Manager.FinishWaitingEvent();

    public void StartWaiting() => Manager.StartWaitingEvent();

    public bool HasNext => Manager.GetNextEventData() != null;

    /// <summary>The teaser shows between the announce level and the event's minimum level while an override is pending.</summary>
    public bool IsAnnounceNeeded
    {
        get
        {
            int level = Var.CurrentLevel;
            return level >= RemoteConfigWrapper.EventAnnounceStartLevel && Data.PlayerPrefs.Events.IsNeedOverrideEvent
                && level < RemoteConfigWrapper.EventMinLevel;
        }
    }

    public int TotalLevelIndex => EventUtils.GetTotalLevelIndex();

    public (int Wave, int Level) PreviousLevel =>
        EventUtils.IsRunningEvent() ? (EventUtils.GetPrevLevelWave(), EventUtils.GetPrevLevelInWave()) : (0, 0);

    public string RunningType => EventUtils.IsRunningEvent() ? EventUtils.GetCurrentEventType() : "";

    public string RunningId => EventUtils.GetCurrentEventData()?.Id ?? "";

    public string[] CurrentLevelChunkTypes => EventUtils.IsRunningEvent() ? EventUtils.ReadCurrentLevelChunksType() : [];
}
