using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>The booster popup offering the trial gun, opened by both debug menus' "Try Gun" rows whatever the level offers.</summary>
public static class TryGunPopup
{
    public static BuyBoosterScreen? Show()
    {
        if (ScreenManager.Instance is not { } screens || !screens.HasTemplate(UIScreens.BuyBoosterScreen)) return null;
        if (screens.Show(UIScreens.BuyBoosterScreen) is not BuyBoosterScreen popup) return null;
        if (BoosterManager.Current.GetDescription(BoosterType.Weapon) is { } weapon) popup.ReInit(weapon);
        return popup;
    }
}
