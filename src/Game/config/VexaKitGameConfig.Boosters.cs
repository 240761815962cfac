/*
 * Gives starting values to public fields of one partial class, with lists and mappings held as
 * text that is checked only when a reader parses it.
 */
namespace Chunkshot.Game.Config;

// Remote keys of boosters, try-gun and the gun shop, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    public int shield_start_level = 6;
    public int shield_period = 6;
    public int shield_lose_period = 2;
    public int weaponbooster_start_level = 2;
    /// <summary>
    /// Level 9 maps to gun 8, levels 2 and 16 to gun 11. For a level not listed,
    /// GetBoosterWeaponSkinInfoByLevel falls back to the try-gun sequence.
    /// </summary>
    public string booster_weapon_to_level_mapping = "{\"mappings\":[{\"id\":11, \"level\": 2}, {\"id\": 8, \"level\": 9}, {\"id\": 11, \"level\": 16}]}";
    public int shield_booster_maxcount = 3;
    public int try_gun_min_level = 17;
    public int try_gun_period = 10;
    /// <summary>
    /// GetTryGunSequence splits such text into type:startLevel pairs, then logs and drops a pair it
    /// cannot read. With these values nothing is offered below level 26, although the minimum is
    /// 17. The turn still counts from 17: level 26 gives 9 / 10 = 0, the first type, and level 27
    /// gives 10 / 10 = 1, the second.
    /// </summary>
    public string try_gun_sequence = "automate:26,shotgun:26";
    public string weapon_cost_config = "outfile:weapons_cost_1110";
    public string excluded_wepons = "";
    public string guns_order_soft = "2,3,19,4,10,8,5,11,49,6,38,12,24,43,13,48,15,22,44,47";
    public string guns_order_gears_and_soft = "7,20,21,9,28,42,14,51,29,40,17,27,30,39,23,45,50,41,85,25,31,46,52";
    public int guns_order_buy_count_before_gears = 5;
    public int not_enough_gears_shop = 0;
}
