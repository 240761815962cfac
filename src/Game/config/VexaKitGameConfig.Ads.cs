namespace Chunkshot.Game.Config;

// Remote keys of ads, SDK and device, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    public int show_vexa_promo = 1;
    public int hide_banners_on_low_config = 0;
    public int cover_banner_enabled = 1;
    public int interstitial_before_winscreen = 0;
    public int push_notification_popup_level_index = 0;
    public int performance_check_version = 0;
}
