/*
 * Gives each ad placement one compile-time name, the kind of string VexaKitWrapper takes as its
 * place argument. The value, not the constant's name, is what leaves the game, so renaming a
 * constant is harmless while editing its text starts a new placement in the analytics.
 */
namespace Chunkshot.Game.Publisher;

// Ad placements: the text reaches the SDK and the analytics rows.
public static partial class VexaKitApp
{
    public const string AD_INTERSTITIAL_LEVEL_COMPLETED = "ad_interstitial_level_completed";
    public const string AD_INTERSTITIAL_LEVEL_FAILED = "ad_interstitial_level_failed";
    /// <summary>
    /// Rewarded placements say VIDEO in the name but "rewarded" in the text.
    /// </summary>
    public const string AD_VIDEO_SKIPLEVEL = "ad_rewarded_skiplevel";
    public const string AD_VIDEO_REVIVE = "ad_rewarded_revive";
    /// <summary>
    /// Name and text order their words differently here: MAINMENU_BOOSTER becomes
    /// "booster_mainmenu", so the text can't be derived from the name.
    /// </summary>
    public const string AD_VIDEO_MAINMENU_BOOSTER_SHIELD = "ad_rewarded_booster_mainmenu_shield";
    public const string AD_VIDEO_MAINMENU_BOOSTER_WEAPON = "ad_rewarded_booster_mainmenu_weapon";
    public const string AD_VIDEO_WINSCREEN_GET_CLOTHES = "ad_rewarded_winscreen_get_clothes";
    public const string AD_VIDEO_WINSCREEN_GET_HELICOPTER = "ad_rewarded_winscreen_get_helicopter";
    public const string AD_VIDEO_WINSCREEN_CHEST = "ad_rewarded_winscreen_chest";
    public const string AD_VIDEO_WINSCREEN_BOSS_CHEST = "ad_rewarded_winscreen_boss_chest";
    public const string AD_VIDEO_WINSCREEN_X3 = "ad_rewarded_winscreen_x3";
    /// <summary>
    /// The text drops the name's EXTRA.
    /// </summary>
    public const string AD_VIDEO_WINSCREEN_EXTRA_GEARS = "ad_rewarded_winscreen_gears";
    public const string AD_VIDEO_CUSTOMIZE_GET_CLOTHES = "ad_rewarded_customize_get_clothes";
    public const string AD_VIDEO_CUSTOMIZE_GET_HELICOPTER = "ad_rewarded_customize_get_helicopter";
    public const string AD_VIDEO_BONUSLEVEL = "ad_rewarded_bonuslevel";
    public const string AD_VIDEO_ENERGY = "ad_rewarded_energy";
}
