/*
 * Supplies skin orders, default skins and the cover hostage rotation. All properties read through
 * the active record, but their shapes differ: some orders arrive parsed as arrays or lists, while
 * others stay one string that the caller must interpret. Check the property's type before treating
 * two orders alike.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Skins and customization.
    public static string CharacterSkinOrder => Read(RemoteKeys.CharacterSkinOrder);
    /// <summary>
    /// The three body-part orders may be null, which the int list of HelicopterSkinsOrder may not,
    /// so callers need a null check before indexing or looping.
    /// </summary>
    public static int[]? HeadsCustomizeOrder => Read(RemoteKeys.HeadsCustomizeOrder);
    public static int[]? BodiesCustomizeOrder => Read(RemoteKeys.BodiesCustomizeOrder);
    public static int[]? LegsCustomizeOrder => Read(RemoteKeys.LegsCustomizeOrder);
    public static int SkinDefaultHead => Read(RemoteKeys.SkinDefaultHead);
    public static int SkinDefaultBody => Read(RemoteKeys.SkinDefaultBody);
    public static int SkinDefaultLegs => Read(RemoteKeys.SkinDefaultLegs);
    public static List<int> HelicopterSkinsOrder => Read(RemoteKeys.HelicopterSkinsOrder);
    public static string OverriddenSkins => Read(RemoteKeys.OverriddenSkins);
    public static string DefaultEnemySkin => Read(RemoteKeys.DefaultEnemySkin);
    public static string DefaultHeroicSkin => Read(RemoteKeys.DefaultHeroicSkin);
    public static string DefaultStronSkin => Read(RemoteKeys.DefaultStronSkin);
    public static string DefaultArmoredSkin => Read(RemoteKeys.DefaultArmoredSkin);
    public static string DefaultBossSkin => Read(RemoteKeys.DefaultBossSkin);
    public static string DefaultHostageSkin => Read(RemoteKeys.DefaultHostageSkin);
    public static string DefaultHostageSkinCover => Read(RemoteKeys.DefaultHostageSkinCover);
    public static string[] CoverHostageSkinOrder => Read(RemoteKeys.CoverHostageSkinOrder);
    /// <summary>
    /// A list of lists: the outer index picks a group and the inner one a skin within it, unlike
    /// the flat CoverHostageSkinOrder.
    /// </summary>
    public static List<List<string>> CoverMultipleHostageSkinOrder => Read(RemoteKeys.CoverMultipleHostageSkinOrder);
    public static int CoverHostageSkinChangePeriod => Read(RemoteKeys.CoverHostageSkinChangePeriod);
    public static int CoverHostageSkinChangeStart => Read(RemoteKeys.CoverHostageSkinChangeStart);
}
