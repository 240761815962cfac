namespace Chunkshot.Game.Config;

// Ads, SDK and device: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    public static readonly RemoteKey<int, bool> ShowVexaPromo = Flag("show_vexa_promo", 1);
    public static readonly RemoteKey<int, int> HideBannersOnLowConfig = Int("hide_banners_on_low_config", 0, 0, 1);
    public static readonly RemoteKey<int, bool> CoverBannerEnabled = Flag("cover_banner_enabled", 1);
    public static readonly RemoteKey<int, bool> InterstitialBeforeWinscreen = FlagOne("interstitial_before_winscreen", 0);
    public static readonly RemoteKey<int, int> PushNotificationPopupLevelIndex = Int("push_notification_popup_level_index", 0, 0, MaxLevel);
    public static readonly RemoteKey<int, int> PerformanceCheckVersion = Int("performance_check_version", 0, 0, 1_000_000);
}
