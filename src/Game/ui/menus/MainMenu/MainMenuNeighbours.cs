using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Screens;

/// <summary>What the main menu asks of the live events and the boss event.</summary>
public static class MainMenuNeighbours
{
    private static ILiveEvents Events => GameContext.Current.Require<ILiveEvents>();

    /// <summary>A live event ran out of time while the player was away and waits to be finished.</summary>
    public static bool DoesEventWaitToFinish() => Events.WaitsToFinish;

    /// <summary>Tells the player the waiting event's time is over (before the event is finished).</summary>
    public static void ShowEventTimeOver() => Events.AnnounceTimeOver();

    public static void FinishWaitingEvent() => Events.FinishWaiting();

    /// <summary>Starts a held waiting event once the level allows it.</summary>
    public static void StartWaitingEvent() => Events.StartWaiting();

    public static bool IsRunningEvent() => EventUtils.IsRunningEvent();

    /// <summary>A next live event is planned.</summary>
    public static bool HasNextEvent() => Events.HasNext;

    /// <summary>The announcement banner of the next event should show.</summary>
    public static bool IsAnnounceNeeded() => Events.IsAnnounceNeeded;

    /// <summary>The boss event of this level is in any state but Disabled.</summary>
    public static bool IsBossEventEnabled() => LevelBossEvent.IsEnabled;

    /// <summary>The live-event banner shows the running event, or the next one's countdown; a plain banner only while an event runs.</summary>
    public static void InitEventBanner(Chunkshot.Engine.Scene.GameObject? banner)
    {
        if (banner?.GetComponent<Events.EventBanner>() is { } eventBanner) eventBanner.Init();
        else banner?.SetActive(IsRunningEvent());
    }
}
