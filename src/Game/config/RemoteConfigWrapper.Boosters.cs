/*
 * Fetches the booster, try-gun and gun shop settings anew on each property access and stores
 * nothing itself. The fallback and the range belong to the key objects, so they are changed there
 * and not in these properties.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Boosters, try-gun and the gun shop.
    public static int ShieldStartLevel => Read(RemoteKeys.ShieldStartLevel);
    public static int ShieldPeriod => Read(RemoteKeys.ShieldPeriod);
    public static int ShieldLosePeriod => Read(RemoteKeys.ShieldLosePeriod);
    public static int WeaponboosterStartLevel => Read(RemoteKeys.WeaponboosterStartLevel);
    public static string BoosterWeaponToLevelMapping => Read(RemoteKeys.BoosterWeaponToLevelMapping);
    public static int ShieldBoosterMaxCount => Read(RemoteKeys.ShieldBoosterMaxCount);
    public static int TryGunMinLevel => Read(RemoteKeys.TryGunMinLevel);
    public static int TryGunPeriod => Read(RemoteKeys.TryGunPeriod);
    public static string TryGunSequence => Read(RemoteKeys.TryGunSequence);
    /// <summary>
    /// WeaponCostConfigs parses this text in its constructor, so a later change does not reach
    /// prices already loaded into an instance.
    /// </summary>
    public static string WeaponsCostConfig => ReadFile(RemoteKeys.WeaponsCostConfig);
    /// <summary>
    /// This array may be null, unlike the gun order lists below, so callers must check before using
    /// it.
    /// </summary>
    public static int[]? ExcludedWeaponIds => Read(RemoteKeys.ExcludedWeaponIds);
    public static List<int> GunsOrderSoft => Read(RemoteKeys.GunsOrderSoft);
    public static List<int> GunsOrderGearsAndSoft => Read(RemoteKeys.GunsOrderGearsAndSoft);
    public static int GunsOrderBuyCountBeforeGears => Read(RemoteKeys.GunsOrderBuyCountBeforeGears);
    public static bool NotEnoughGearsShop => Read(RemoteKeys.NotEnoughGearsShop);
}
