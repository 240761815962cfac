using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Debug.Scripted;

public sealed partial class ClassicTapPlayer
{
    /// <summary>
    /// The button a player who wants to get on with the level taps on a pre-level offer: its decline once it
    /// shows, or the free trial gun when the offer has no decline; the world map's tap to continue. None while no offer is up.
    /// </summary>
    public static Vector2? OfferWayOn()
    {
        var screens = ScreenManager.Instance;
        Component? way = screens?.TryGetScreen(UIScreens.BuyBoosterScreen) switch
        {
            BuyBoosterScreen booster when booster.ContinueShown => booster.continueButton,
            BuyBoosterScreen { _getFreeButton: { GameObject.ActiveSelf: true } free } => free,
            _ => null,
        };
        if (way is null && screens?.TryGetScreen(UIScreens.BonusLevelScreen) is BonusLevelOffer { NoThanksShown: true } bonus)
            way = bonus._noThanksButton;
        if (way is null && screens?.TryGetScreen(UIScreens.MapHomeScreen) is MapHomeScreen { WaitsForTap: true } map)
            way = map._tapToContinueButton;
        return way?.GetComponent<UiRect>() is { } rect ? rect.ScreenRect.Center : null;
    }
}
