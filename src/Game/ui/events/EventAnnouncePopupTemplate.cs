using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.UI.Kit;
using Chunkshot.Game.UI.Kit.Icons;

namespace Chunkshot.Game.UI.Events;

/// <summary>The announce popup's template: the event's title over a lock, the levels still to go, and the close cross.</summary>
public static class EventAnnouncePopupTemplate
{
    public const string Path = "UI/Screens/EventAnnouncePopup";

    public static GameObject Build()
    {
        var (root, panel) = EventUiParts.Popup("EventAnnouncePopup", new Vector2(900f, 800f));
        var popup = root.AddComponent<EventAnnouncePopup>();
        popup._header = EventUiParts.Title(panel, "", -70f, 96f);
        UiKit.Place(UiKit.Icon(panel, "Lock", GameIcons.Lock, 220f), UiKit.Top, new Vector2(0f, -300f));
        popup._description = EventUiParts.Body(panel, "Description", "", -480f, 180f, 48f);
        popup._buttonClose = EventUiParts.Close(panel);
        return root;
    }
}
