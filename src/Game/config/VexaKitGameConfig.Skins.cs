/*
 * Holds the local defaults for skin choice and ordering as plain public fields, with no parsing or
 * checking here. Order lists are comma-separated text, so whoever reads one must split it and turn
 * the pieces into ids.
 */
namespace Chunkshot.Game.Config;

// Remote keys of skins and customization, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    /// <summary>
    /// Position carries the order, not the size of the id: 11 comes first and 18 last. The head,
    /// body and leg lists below repeat this same text but are separate values, so editing one
    /// leaves the others unchanged.
    /// </summary>
    public string character_skin_order = "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18";
    public string heads_customize_order = "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18";
    public string bodies_customize_order = "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18";
    public string legs_customize_order = "11,9,4,12,7,5,10,8,6,23,35,36,24,33,37,22,34,38,43,47,63,44,45,64,42,46,65,61,74,84,62,72,85,60,73,86,58,41,54,59,39,55,57,40,56,76,80,81,77,78,82,75,79,83,26,53,66,15,51,67,25,52,68,31,29,16,32,27,17,30,28,18";
    /// <summary>
    /// Each body part starts from its own id: 1, 2 and 3. None of these appears in the four order
    /// lists above.
    /// </summary>
    public int skin_default_head = 1;
    public int skin_default_body = 2;
    public int skin_default_legs = 3;
    /// <summary>
    /// Lists each id from 1 to 15 once.
    /// </summary>
    public string helicopter_skins_order = "1,2,3,4,5,6,15,12,13,7,10,14,9,8,11";
    public string overridden_skins = "";
    public string world_terrorist_skin = "";
    public string world_heroic_skin = "";
    public string default_enemy_skin = "";
    public string default_heroic_skin = "";
    public string default_strong_skin = "";
    public string default_armored_skin = "";
    public string default_boss_skin = "";
    /// <summary>
    /// Hostages are keyed by name, not number. Four keys share this default, so a rename has to
    /// reach all four.
    /// </summary>
    public string default_hostage_skin = "Hostage_Girl";
    public string default_hostage_skin_cover = "Hostage_Girl";
    public string cover_hostage_skin_order = "Hostage_Girl";
    public string cover_multiple_hostage_skin_order = "Hostage_Girl";
    public int cover_hostage_skin_change_period = 5;
    public int cover_hostage_skin_change_start = 9999;
}
