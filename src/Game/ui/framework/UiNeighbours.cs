using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Level;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.UI;

/// <summary>
/// What the screens ask of the publisher layer: rewarded videos, interstitials, the banner, the rating
/// flag, analytics and localised texts. Each is a replaceable function that goes to the publisher's
/// facade, so a test or a tool can stand in for the SDK without any screen changing.
/// </summary>
public static class UiNeighbours
{
    /// <summary>A rewarded video is ready for the placement.</summary>
    public static Func<string, bool> CanShowRewarded { get; set; } = VexaKitWrapper.CanShowRewarded;

    /// <summary>Shows a rewarded video; the callback gets whether the reward was earned. Never called back when none is ready.</summary>
    public static Action<string, Action<bool>> ShowRewarded { get; set; } = VexaKitWrapper.ShowRewarded;

    /// <summary>Shows an interstitial when one is ready; the callback (may be null) runs when it closes or at once.</summary>
    public static Action<string, Action?> ShowInterstitial { get; set; } = static (place, closed) => VexaKitWrapper.ShowInterstitial(place, closed);

    public static Action ShowBanner { get; set; } = VexaKitWrapper.ShowBanner;
    public static Action HideBanner { get; set; } = VexaKitWrapper.HideBanner;

    /// <summary>The store-rating prompt has been used in this installation.</summary>
    public static Func<bool> RateAppPopupWasShowed { get; set; } = static () => Storage.instance.rateAppPopupWasShowed;

    /// <summary>The analytics screen event, with the screen key's name.</summary>
    public static Action<string> LogScreen { get; set; } = LogAnalytics.Screen;

    /// <summary>A click on (screen, element).</summary>
    public static Action<string, string> LogClick { get; set; } = LogAnalytics.LogClick;

    /// <summary>A rewarded placement shown on screen.</summary>
    public static Action<string> SlotOnScreen { get; set; } = LogAnalytics.SlotOnScreen;

    /// <summary>A level restarted from the lose screen, with the reason it was lost.</summary>
    public static Action<GameOverReason> LogRestart { get; set; } = reason => LogAnalytics.LogRestart(reason == GameOverReason.HostageDown);

    /// <summary>The kind of a level of the plan (second argument: ask for the event's previous level).</summary>
    public static Func<int, bool, LevelType> LevelTypeOf { get; set; } = static (level, isPrev) => LevelConfigWrapper.Instance.GetLevelType(level, isPrev);

    /// <summary>Loads a scene as the only one, with a fade of the given seconds.</summary>
    public static Action<string, float> LoadScene { get; set; } = static (name, fade) => Config.ConfigNeighbours.LoadScene(name, fade);

    /// <summary>Pauses the game (time scale 0 at the pause priority) before the pause screen opens.</summary>
    public static Action PauseGame { get; set; } = Gameplay.Level.PauseLogic.PauseGame;

    /// <summary>The localised message of a key with "{1}".."{5}" filled in; an unknown key comes back as it is.</summary>
    public static Func<string, string?[], string> Localize { get; set; } = static (key, v) =>
        VexaKit.getLocalizedString(key, At(v, 0), At(v, 1), At(v, 2), At(v, 3), At(v, 4));

    public static string Text(string key, params object?[] values) =>
        Localize(key, values.Select(v => v is null ? null : Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray());

    private static string? At(string?[] values, int i) => i < values.Length ? values[i] : null;
}
