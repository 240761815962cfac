using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Publisher;

// Ads: the banner, interstitials and rewarded videos.
public sealed partial class VexaKit
{
    public static void showBanner() => Session.Ads.SetBanner(true);

    public static void hideBanner() => Session.Ads.SetBanner(false);

    /// <summary>Height in pixels reserved behind the banner; -1 before start-up has finished.</summary>
    public static float GetBackgroundBannerSize() => isInitialized ? LocalAds.BannerHeight : -1f;

    public static bool isInterstitialAvailable(string place) => Session.Ads.IsAvailable(AdKind.Interstitial);

    public static bool isRewardedAvailable(string place) => Session.Ads.IsAvailable(AdKind.Rewarded);

    /// <summary>True when an ad is shown: the callback then runs when it closes. False: the callback never runs.</summary>
    public static bool showInterstitial(string place, Action? onCloseCallback) =>
        Session.Ads.ShowInterstitial(place, onCloseCallback);

    /// <summary>The callback hears whether the reward was earned.</summary>
    public static void showRewarded(string place, Action<bool>? onCloseCallback) =>
        Session.Ads.ShowRewarded(place, onCloseCallback);
}
