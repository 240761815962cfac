using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.UI;

/// <summary>
/// What the screens ask of the publisher layer: rewarded videos, interstitials, the banner, the rating
/// flag, analytics and localised texts. Each is a replaceable function with a plain stand-in (no ads
/// ready, nothing sent, texts from <see cref="UiTexts"/>), so the publisher glue plugs its own in at
/// start-up and no screen changes.
/// </summary>
public static class UiNeighbours
{
    /// <summary>A rewarded video is ready for the placement.</summary>
    public static Func<string, bool> CanShowRewarded { get; set; } = static _ => false;

    /// <summary>Shows a rewarded video; the callback gets whether the reward was earned. Never called back when none is ready.</summary>
    public static Action<string, Action<bool>> ShowRewarded { get; set; } = static (_, _) => { };

    /// <summary>Shows an interstitial when one is ready; the callback (may be null) runs when it closes or at once.</summary>
    public static Action<string, Action?> ShowInterstitial { get; set; } = static (_, closed) =>
    {
        Log.Info("Interstitial is not available");
        closed?.Invoke();
    };

    public static Action ShowBanner { get; set; } = static () => Log.Info("ShowBanner");
    public static Action HideBanner { get; set; } = static () => Log.Info("HideBanner");

    /// <summary>The store-rating prompt has been used in this installation.</summary>
    public static Func<bool> RateAppPopupWasShowed { get; set; } = static () => false;

    /// <summary>The analytics screen event, with the screen key's name.</summary>
    public static Action<string> LogScreen { get; set; } = static _ => { };

    /// <summary>A click on (screen, element).</summary>
    public static Action<string, string> LogClick { get; set; } = static (screen, element) => Log.Info($"trackClick {screen} {element}");

    /// <summary>A rewarded placement shown on screen.</summary>
    public static Action<string> SlotOnScreen { get; set; } = static _ => { };

    /// <summary>A level restarted from the lose screen, with the reason it was lost.</summary>
    public static Action<string> LogRestart { get; set; } = static _ => { };

    /// <summary>The localised message of a key with "{1}".."{5}" filled in; an unknown key comes back as it is.</summary>
    public static Func<string, object?[], string> Localize { get; set; } = UiTexts.Get;

    public static string Text(string key, params object?[] values) => Localize(key, values);
}
