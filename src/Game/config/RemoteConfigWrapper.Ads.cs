namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Ads, sdk and device.
    public static bool ShowVexaPromo => Active.show_vexa_promo != 0;
    public static int HideBannersOnLowConfig => Active.hide_banners_on_low_config;
    public static bool CoverBannerEnabled => Active.cover_banner_enabled != 0;
    public static bool InterstitialBeforeWinscreen => Active.interstitial_before_winscreen == 1;
    public static int PushNotificationPopupLevelIndex => Active.push_notification_popup_level_index;
    public static int PerformanceCheckVersion => Active.performance_check_version;
}
