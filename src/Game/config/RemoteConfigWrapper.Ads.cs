/*
 * Exposes the ad, SDK and device settings as properties that call Read again on each access.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Ads, sdk and device.
    public static bool ShowVexaPromo => Read(RemoteKeys.ShowVexaPromo);
    /// <summary>
    /// RuntimePerformance.IsShowBanners consults this only on the low tier: 0 keeps banners, any
    /// other value hides them.
    /// </summary>
    public static int HideBannersOnLowConfig => Read(RemoteKeys.HideBannersOnLowConfig);
    public static bool CoverBannerEnabled => Read(RemoteKeys.CoverBannerEnabled);
    public static bool InterstitialBeforeWinscreen => Read(RemoteKeys.InterstitialBeforeWinscreen);
    public static int PushNotificationPopupLevelIndex => Read(RemoteKeys.PushNotificationPopupLevelIndex);
    /// <summary>
    /// A number above the saved one makes RuntimePerformance.InitGlobalSettings schedule five
    /// measured levels, unless the tier is locked low; the new number is saved either way.
    /// </summary>
    public static int PerformanceCheckVersion => Read(RemoteKeys.PerformanceCheckVersion);
}
