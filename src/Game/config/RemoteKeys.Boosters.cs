/*
 * Declares the keys for shields, weapon boosters, the try-gun and the gun shop. The first type
 * argument is what a record stores, the second what the game receives; where they differ, the key
 * does the conversion when RemoteConfigWrapper reads it.
 */
namespace Chunkshot.Game.Config;

// Boosters, try-gun and the gun shop: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    public static readonly RemoteKey<int, int> ShieldStartLevel = Int("shield_start_level", 6, 0, MaxLevel);
    public static readonly RemoteKey<int, int> ShieldPeriod = Int("shield_period", 6, 1, 1000);
    public static readonly RemoteKey<int, int> ShieldLosePeriod = Int("shield_lose_period", 2, 1, 1000);
    public static readonly RemoteKey<int, int> WeaponboosterStartLevel = Int("weaponbooster_start_level", 2, 0, MaxLevel);
    /// <summary>
    /// The JSON sits in the default itself, not behind an "outfile:" reference. Id 11 appears
    /// twice, at levels 2 and 16, so an id alone does not identify an entry.
    /// </summary>
    public static readonly RemoteKey<string, string> BoosterWeaponToLevelMapping = Text("booster_weapon_to_level_mapping", "{\"mappings\":[{\"id\":11, \"level\": 2}, {\"id\": 8, \"level\": 9}, {\"id\": 11, \"level\": 16}]}");
    public static readonly RemoteKey<int, int> ShieldBoosterMaxCount = Int("shield_booster_maxcount", 3, 0, 100);
    public static readonly RemoteKey<int, int> TryGunMinLevel = Int("try_gun_min_level", 17, 0, MaxLevel);
    /// <summary>
    /// Zero is within range here, while ShieldPeriod starts at 1, so code that divides by this
    /// period must handle zero first.
    /// </summary>
    public static readonly RemoteKey<int, int> TryGunPeriod = Int("try_gun_period", 10, 0, 1000);
    public static readonly RemoteKey<string, string> TryGunSequence = Text("try_gun_sequence", "automate:26,shotgun:26");
    public static readonly RemoteKey<string, string> WeaponsCostConfig = Json("weapon_cost_config", "outfile:weapons_cost_1110");
    /// <summary>
    /// The spelling of the JSON name is part of the stored format and has to stay. The parsed array
    /// may be null.
    /// </summary>
    public static readonly RemoteKey<string, int[]?> ExcludedWeaponIds = Text("excluded_wepons", "", RemoteListParser.StringToIntArray);
    public static readonly RemoteKey<string, List<int>> GunsOrderSoft = Text("guns_order_soft", "2,3,19,4,10,8,5,11,49,6,38,12,24,43,13,48,15,22,44,47", RemoteListParser.NonEmptyIntList);
    public static readonly RemoteKey<string, List<int>> GunsOrderGearsAndSoft = Text("guns_order_gears_and_soft", "7,20,21,9,28,42,14,51,29,40,17,27,30,39,23,45,50,41,85,25,31,46,52", RemoteListParser.NonEmptyIntList);
    public static readonly RemoteKey<int, int> GunsOrderBuyCountBeforeGears = Int("guns_order_buy_count_before_gears", 5, 0, 1000);
    public static readonly RemoteKey<int, bool> NotEnoughGearsShop = FlagOne("not_enough_gears_shop", 0);
}
