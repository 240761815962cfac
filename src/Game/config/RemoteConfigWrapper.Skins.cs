namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Skins and customization.
    public static string CharacterSkinOrder => Active.character_skin_order;
    public static int[]? HeadsCustomizeOrder => RemoteListParser.StringToIntArray(Active.heads_customize_order);
    public static int[]? BodiesCustomizeOrder => RemoteListParser.StringToIntArray(Active.bodies_customize_order);
    public static int[]? LegsCustomizeOrder => RemoteListParser.StringToIntArray(Active.legs_customize_order);
    public static int SkinDefaultHead => Active.skin_default_head;
    public static int SkinDefaultBody => Active.skin_default_body;
    public static int SkinDefaultLegs => Active.skin_default_legs;
    public static List<int> HelicopterSkinsOrder => RemoteListParser.IntList(Active.helicopter_skins_order, "helicopter_skins_order");
    public static string OverriddenSkins => Active.overridden_skins;
    public static string DefaultEnemySkin => Active.default_enemy_skin;
    public static string DefaultHeroicSkin => Active.default_heroic_skin;
    public static string DefaultStronSkin => Active.default_strong_skin;
    public static string DefaultArmoredSkin => Active.default_armored_skin;
    public static string DefaultBossSkin => Active.default_boss_skin;
    public static string DefaultHostageSkin => Active.default_hostage_skin;
    public static string DefaultHostageSkinCover => Active.default_hostage_skin_cover;
    public static string[] CoverHostageSkinOrder => RemoteListParser.TextListAlways(Active.cover_hostage_skin_order);
    public static List<List<string>> CoverMultipleHostageSkinOrder => RemoteListParser.TextGroups(Active.cover_multiple_hostage_skin_order);
    public static int CoverHostageSkinChangePeriod => Active.cover_hostage_skin_change_period;
    public static int CoverHostageSkinChangeStart => Active.cover_hostage_skin_change_start;
}
