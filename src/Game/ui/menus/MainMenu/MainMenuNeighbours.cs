namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// What the main menu asks of the live events, the boss event and the cross promotion. The stand-ins
/// answer "no event, boss event off"; the live-event manager and the boss modes plug their answers in.
/// </summary>
public static class MainMenuNeighbours
{
    /// <summary>A live event ran out of time while the player was away and waits to be finished.</summary>
    public static Func<bool> DoesEventWaitToFinish { get; set; } = static () => false;

    /// <summary>Opens the time-over event popup (before the event is finished).</summary>
    public static Action ShowEventTimeOver { get; set; } = static () => { };

    public static Action FinishWaitingEvent { get; set; } = static () => { };

    /// <summary>Starts a held waiting event once the level allows it.</summary>
    public static Action StartWaitingEvent { get; set; } = static () => { };

    public static Func<bool> IsRunningEvent { get; set; } = Meta.Events.EventUtils.IsRunningEvent;

    /// <summary>A next live event is planned.</summary>
    public static Func<bool> HasNextEvent { get; set; } = static () => false;

    /// <summary>The announcement banner of the next event should show.</summary>
    public static Func<bool> IsAnnounceNeeded { get; set; } = static () => false;

    /// <summary>The boss event of this level is in any state but Disabled.</summary>
    public static Func<bool> IsBossEventEnabled { get; set; } = static () => false;

    /// <summary>Lets the live-event banner set itself up.</summary>
    public static Action<Chunkshot.Engine.Scene.GameObject?> InitEventBanner { get; set; } = static banner => banner?.SetActive(false);
}
