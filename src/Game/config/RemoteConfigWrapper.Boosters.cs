namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Boosters, try-gun and the gun shop.
    public static int ShieldStartLevel => Active.shield_start_level;
    public static int ShieldPeriod => Active.shield_period;
    public static int ShieldLosePeriod => Active.shield_lose_period;
    public static int WeaponboosterStartLevel => Active.weaponbooster_start_level;
    public static string BoosterWeaponToLevelMapping => Active.booster_weapon_to_level_mapping;
    public static int ShieldBoosterMaxCount => Active.shield_booster_maxcount;
    public static int TryGunMinLevel => Active.try_gun_min_level;
    public static int TryGunPeriod => Active.try_gun_period;
    public static string TryGunSequence => Active.try_gun_sequence;
    public static string WeaponsCostConfig => GetConfigWithOtherFile(LocalConfig.weapon_cost_config, RemoteConfig.weapon_cost_config);
    public static int[]? ExcludedWeaponIds => RemoteListParser.StringToIntArray(Active.excluded_wepons);
    public static List<int> GunsOrderSoft => RemoteListParser.NonEmptyIntList(Active.guns_order_soft, "guns_order_soft");
    public static List<int> GunsOrderGearsAndSoft => RemoteListParser.NonEmptyIntList(Active.guns_order_gears_and_soft, "guns_order_gears_and_soft");
    public static int GunsOrderBuyCountBeforeGears => Active.guns_order_buy_count_before_gears;
    public static bool NotEnoughGearsShop => Active.not_enough_gears_shop == 1;
}
