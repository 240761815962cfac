using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Elements;

/// <summary>
/// The main menu's cross-promotion card: shown when the remote switch allows, hidden while a popup covers the
/// menu; a tap on it is the publisher's promotion click.
/// </summary>
public sealed class CrossPromoWidget : Behaviour
{
    public GameObject? _box;
    public Button? _button;

    protected override void OnEnable() => _button?.OnClick.AddListener(OnClick);

    protected override void OnDisable() => _button?.OnClick.RemoveListener(OnClick);

    public void Show()
    {
        GameObject.SetActive(true);
        _box?.SetActive(true);
    }

    public void Hide() => _box?.SetActive(false);

    public void OnClick()
    {
        UiNeighbours.LogClick("MainMenu", "CrossPromo");
        VexaKit.Session.Promotion.Click();
    }
}
