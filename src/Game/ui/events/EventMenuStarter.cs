using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Events;

/// <summary>
/// On the main menu: an event whose window opens while the menu is up starts at once (when the level allows),
/// and the menu's event banner shows it.
/// </summary>
public sealed class EventMenuStarter : Behaviour
{
    public GameObject? _banner;

    protected override void OnEnable() => GlobalEventDispatcher.Instance.AddListener<NewWaitingEventAppearedEvent>(OnNewWaitingEvent);

    protected override void OnDisable() => GlobalEventDispatcher.Instance.RemoveListener<NewWaitingEventAppearedEvent>(OnNewWaitingEvent);

    private void OnNewWaitingEvent(NewWaitingEventAppearedEvent _)
    {
        // Straight to the manager that raised it: the menu's own start has run already.
        EventManager.Instance.StartWaitingEvent();
        MainMenuNeighbours.InitEventBanner(_banner);
    }
}
