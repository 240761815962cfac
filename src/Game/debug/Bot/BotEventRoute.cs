using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>
/// The levels a player reaches from the menu's event offers, in a bot run. After a won main level: while a live event
/// runs and the energy pays for one, the next level is the event's; else, when the boss event's window is ready, the
/// next level is the boss fight (as its popup's fight button starts it). After such a level, won or lost, the bot goes
/// back to the main levels. The win flow has already asked for the next level when the bot hears a win, so a switch
/// waits for that level to start.
/// </summary>
public sealed class BotEventRoute
{
    private bool _eventLevelDue;
    private bool _bossFightDue;
    private bool _bossFightWon;

    /// <summary>A main level was won: an event waiting to start starts (as the menu would start it), and the next level is decided when it starts.</summary>
    public void OnMainLevelWon()
    {
        var events = EventManager.Instance;
        if (events.RunningEventAnyState == null) events.UpdateEventsState();
        events.StartWaitingEvent();
        _eventLevelDue = EventUtils.IsRunningEvent() && EventLevelRestart.CanAfford();
        _bossFightDue = !_eventLevelDue;
    }

    /// <summary>The boss fight was won: the window ends as the win screen would end it, once the flow's next level starts.</summary>
    public void OnBossFightWon() => _bossFightWon = true;

    /// <summary>The command for a level that starts while another one is due, or none.</summary>
    public IBotCommand? TakeSwitch()
    {
        if (_bossFightWon)
        {
            _bossFightWon = false;
            (LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null)?.Complete();
            return new ReturnToMainLevelCommand();
        }
        if (_eventLevelDue)
        {
            _eventLevelDue = false;
            return EventUtils.IsRunningEvent() && EventLevelRestart.CanAfford() ? new StartEventLevelCommand() : null;
        }
        if (!_bossFightDue) return null;
        _bossFightDue = false;
        var boss = LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null;
        bool ready = boss?.GetState() is BossEventState.Ready or BossEventState.LastChance;
        return ready && !BossEventConfigWrapper.IsEventActive ? new StartBossFightCommand(boss!) : null;
    }
}
