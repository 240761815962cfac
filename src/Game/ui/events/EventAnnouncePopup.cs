/*
 * Fills the teaser's title and remaining level count when it is shown, and ties the close button
 * to Close for as long as it is open.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Events;

/// <summary>The teaser before the player reaches the event's minimum level: the coming event's title and how many levels remain.</summary>
public sealed class EventAnnouncePopup : PopupScreen
{
    public Text? _header, _description;
    public Button? _buttonClose;

    public override UIScreens GetScreenType() => UIScreens.EventAnnouncePopup;

    public override void Show()
    {
        base.Show();
        // A missing event config gives an empty key, which leaves the title blank instead of
        // looking up a text.
        string key = EventUtils.GetEventTypeConfig()?.GetTitle(RemoteConfigWrapper.EventOverrideType) ?? "";
        if (_header != null) _header.Value = key.Length > 0 ? UiNeighbours.Text(key) : "";
        // With a minimum level of 10 and the player on 7, the text gets 3.
        if (_description != null) _description.Value = UiNeighbours.Text("neon_event_tiser_popup", RemoteConfigWrapper.EventMinLevel - Var.CurrentLevel);
        _buttonClose?.OnClick.AddListener(Close);
    }

    public override void Close()
    {
        _buttonClose?.OnClick.RemoveListener(Close);
        base.Close();
    }
}
