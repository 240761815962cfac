using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>
/// The live event's levels in a bot run: after a won main level, while an event runs and the energy pays for one,
/// the next level the bot plays is the event's; after an event level, won or lost, it goes back to the main levels.
/// The win flow has already asked for the next main level when the bot hears a win, so the switch to the event
/// level waits for that level to start.
/// </summary>
public sealed class BotEventRoute
{
    private bool _eventLevelDue;

    /// <summary>Whether the next main level to start gives way to an event level.</summary>
    public bool EventLevelDue => _eventLevelDue;

    /// <summary>A main level was won: an event waiting to start starts (as the menu would start it), and decides the next level.</summary>
    public void OnMainLevelWon()
    {
        var events = EventManager.Instance;
        if (events.RunningEventAnyState == null) events.UpdateEventsState();
        events.StartWaitingEvent();
        _eventLevelDue = EventUtils.IsRunningEvent() && EventLevelRestart.CanAfford();
    }

    /// <summary>The command for a main level that starts while an event level is due, or none.</summary>
    public IBotCommand? TakeSwitch()
    {
        if (!_eventLevelDue) return null;
        _eventLevelDue = false;
        return EventUtils.IsRunningEvent() && EventLevelRestart.CanAfford() ? new StartEventLevelCommand() : null;
    }
}
