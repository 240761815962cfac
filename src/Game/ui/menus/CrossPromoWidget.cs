using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Elements;

/// <summary>The main menu's cross-promotion card: shown when the remote switch allows, hidden while a popup covers the menu.</summary>
public sealed class CrossPromoWidget : Behaviour
{
    public GameObject? _box;

    public void Show()
    {
        GameObject.SetActive(true);
        _box?.SetActive(true);
    }

    public void Hide() => _box?.SetActive(false);
}
