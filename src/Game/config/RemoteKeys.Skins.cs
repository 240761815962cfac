/*
 * Declares the remote keys for character, helicopter and hostage skins and for the customization
 * orders. The lists are stored as plain text and parsed again on each read by the parser named
 * beside the default. The parsers differ in what they give for blank or bad text: null, an empty
 * list or a list with one empty name. Choosing another parser therefore changes what callers have
 * to handle.
 */
namespace Chunkshot.Game.Config;

// Skins and customization: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    public static readonly RemoteKey<string, string> CharacterSkinOrder = Text("character_skin_order", "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18");
    /// <summary>
    /// Null is a normal result: blank text gives it silently, and one bad piece, as in "11,,4",
    /// gives it with a logged error, so callers have to check before indexing.
    /// </summary>
    public static readonly RemoteKey<string, int[]?> HeadsCustomizeOrder = Text("heads_customize_order", "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18", RemoteListParser.StringToIntArray);
    public static readonly RemoteKey<string, int[]?> BodiesCustomizeOrder = Text("bodies_customize_order", "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18", RemoteListParser.StringToIntArray);
    public static readonly RemoteKey<string, int[]?> LegsCustomizeOrder = Text("legs_customize_order", "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18", RemoteListParser.StringToIntArray);
    public static readonly RemoteKey<int, int> SkinDefaultHead = Int("skin_default_head", 1, 0, 1000);
    public static readonly RemoteKey<int, int> SkinDefaultBody = Int("skin_default_body", 2, 0, 1000);
    public static readonly RemoteKey<int, int> SkinDefaultLegs = Int("skin_default_legs", 3, 0, 1000);
    /// <summary>
    /// Unlike the arrays above, blank or bad text gives an empty list, not null.
    /// </summary>
    public static readonly RemoteKey<string, List<int>> HelicopterSkinsOrder = Text("helicopter_skins_order", "1,2,3,4,5,6,15,12,13,7,10,14,9,8,11", RemoteListParser.IntList);
    /// <summary>
    /// GlobalSettings.GetOverriddenWorldSkin splits this into "world:skin" pairs on its first call
    /// and keeps the map, so a value that arrives later is not seen while that map lives. A pair
    /// without exactly one colon is skipped.
    /// </summary>
    public static readonly RemoteKey<string, string> OverriddenSkins = Text("overridden_skins", "");
    public static readonly RemoteKey<string, string> WorldTerroristSkin = Text("world_terrorist_skin", "");
    public static readonly RemoteKey<string, string> WorldHeroicSkin = Text("world_heroic_skin", "");
    public static readonly RemoteKey<string, string> DefaultEnemySkin = Text("default_enemy_skin", "");
    public static readonly RemoteKey<string, string> DefaultHeroicSkin = Text("default_heroic_skin", "");
    public static readonly RemoteKey<string, string> DefaultStronSkin = Text("default_strong_skin", "");
    public static readonly RemoteKey<string, string> DefaultArmoredSkin = Text("default_armored_skin", "");
    public static readonly RemoteKey<string, string> DefaultBossSkin = Text("default_boss_skin", "");
    public static readonly RemoteKey<string, string> DefaultHostageSkin = Text("default_hostage_skin", "Hostage_Girl");
    public static readonly RemoteKey<string, string> DefaultHostageSkinCover = Text("default_hostage_skin_cover", "Hostage_Girl");
    /// <summary>
    /// Never null and never without entries: blank text still splits into one entry, an empty name.
    /// </summary>
    public static readonly RemoteKey<string, string[]> CoverHostageSkinOrder = Text("cover_hostage_skin_order", "Hostage_Girl", RemoteListParser.TextListAlways);
    /// <summary>
    /// "A,B;C" reads as two groups, A with B and then C alone; the default is one group of one
    /// name.
    /// </summary>
    public static readonly RemoteKey<string, List<List<string>>> CoverMultipleHostageSkinOrder = Text("cover_multiple_hostage_skin_order", "Hostage_Girl", RemoteListParser.TextGroups);
    public static readonly RemoteKey<int, int> CoverHostageSkinChangePeriod = Int("cover_hostage_skin_change_period", 5, 1, 1000);
    public static readonly RemoteKey<int, int> CoverHostageSkinChangeStart = Int("cover_hostage_skin_change_start", 9999, 0, MaxLevel);
}
