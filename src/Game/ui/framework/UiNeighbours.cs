using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.UI;

/// <summary>
/// What the screens ask of the layers below: rewarded videos, interstitials, the banner, the rating flag,
/// analytics, the level plan, scene changes, the pause and localised texts. Adverts, analytics, the plan and
/// scene changes are services of the game context, so a test or a tool stands in for them without any
/// screen changing.
/// </summary>
public static class UiNeighbours
{
    private static IScreenAds Ads => GameContext.Current.Require<IScreenAds>();
    private static IScreenAnalytics Analytics => GameContext.Current.Require<IScreenAnalytics>();

    /// <summary>A rewarded video is ready for the placement.</summary>
    public static bool CanShowRewarded(string place) => Ads.CanShowRewarded(place);

    /// <summary>Shows a rewarded video; the callback gets whether the reward was earned. Never called back when none is ready.</summary>
    public static void ShowRewarded(string place, Action<bool> closed) => Ads.ShowRewarded(place, closed);

    /// <summary>Shows an interstitial when one is ready; the callback (may be null) runs when it closes or at once.</summary>
    public static void ShowInterstitial(string place, Action? closed) => Ads.ShowInterstitial(place, closed);

    public static void ShowBanner() => Ads.ShowBanner();

    public static void HideBanner() => Ads.HideBanner();

    /// <summary>The store-rating prompt has been used in this installation.</summary>
    public static bool RateAppPopupWasShowed() => Storage.instance.rateAppPopupWasShowed;

    /// <summary>The analytics screen event, with the screen key's name.</summary>
    public static void LogScreen(string name) => Analytics.Screen(name);

    /// <summary>A click on (screen, element).</summary>
    public static void LogClick(string screen, string element) => Analytics.Click(screen, element);

    /// <summary>A rewarded placement shown on screen.</summary>
    public static void SlotOnScreen(string slot) => Analytics.SlotOnScreen(slot);

    /// <summary>A level restarted from the lose screen, with the reason it was lost.</summary>
    public static void LogRestart(GameOverReason reason) => Analytics.Restart(reason);

    /// <summary>The kind of a level of the plan (second argument: ask for the event's previous level).</summary>
    public static LevelType LevelTypeOf(int level, bool previous) => GameContext.Current.Require<IScreenLevelPlan>().TypeOf(level, previous);

    /// <summary>Loads a scene as the only one, with a fade of the given seconds.</summary>
    public static void LoadScene(string name, float fade) => GameContext.Current.Require<ISceneChanger>().Load(name, fade);

    /// <summary>Pauses the game (time scale 0 at the pause priority) before the pause screen opens.</summary>
    public static void PauseGame() => Gameplay.Level.PauseLogic.PauseGame();

    /// <summary>The localised message of a key with "{1}".."{5}" filled in; an unknown key comes back as it is.</summary>
    public static string Localize(string key, string?[] values) =>
        VexaKit.getLocalizedString(key, At(values, 0), At(values, 1), At(values, 2), At(values, 3), At(values, 4));

    public static string Text(string key, params object?[] values) =>
        Localize(key, values.Select(v => v is null ? null : Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray());

    private static string? At(string?[] values, int i) => i < values.Length ? values[i] : null;
}
