using System.Globalization;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Publisher;

/// <summary>
/// The game's ad rules over the facade: every request logged, and an interstitial's callback always
/// runs once, when the ad closes or at once when none was shown. Also the push request and the version text.
/// </summary>
public static class VexaKitWrapper
{
    /// <summary>Shows an interstitial; true when one was shown (its callback then runs when it closes).</summary>
    public static bool ShowInterstitial(string place, Action? onCloseCallback = null)
    {
        if (!VexaKit.isInterstitialAvailable(place))
        {
            Log.Info("Interstitial is not available");
            onCloseCallback?.Invoke();
            return false;
        }
        VexaKit.trackInterstitialOffer(place);
        bool shown = VexaKit.showInterstitial(place, onCloseCallback);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Interstitial result {0}", shown));
        if (!shown) onCloseCallback?.Invoke();
        return shown;
    }

    public static void ShowBanner()
    {
        Log.Info("ShowBanner");
        VexaKit.showBanner();
    }

    public static void HideBanner()
    {
        Log.Info("HideBanner");
        VexaKit.hideBanner();
    }

    /// <summary>Shows a rewarded video when one is ready; otherwise nothing happens and the callback never runs.</summary>
    public static void ShowRewarded(string place, Action<bool> onCloseCallback)
    {
        if (CanShowRewarded(place)) VexaKit.showRewarded(place, onCloseCallback);
    }

    public static bool CanShowRewarded(string place) => VexaKit.isRewardedAvailable(place);

    /// <summary>The application version, with "." and the test segment appended when the segment is not 0.</summary>
    public static string GetAppVersionWithABTest()
    {
        string version = VexaKit._runtimeInfo.version;
        int segment = VexaKit._remoteConfig?.runtime.segment ?? 0;
        return segment != 0 ? version + "." + segment.ToString(CultureInfo.InvariantCulture) : version;
    }

    /// <summary>Asks for push permission now; the analytics hear of it once per installation.</summary>
    public static void SendRequestNotification()
    {
        Data.Session.IsRequestNotificationSend = true;
        VexaKit.RequestNotificationToken();
        var prefs = Data.PlayerPrefs;
        if (prefs.RequestNotificationSendLogged) return;
        prefs.RequestNotificationSendLogged = true;
        LogAnalytics.LogPushPopupShown();
    }
}
