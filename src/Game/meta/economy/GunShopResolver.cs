using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using SkinInfo = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.Meta.Economy;

/// <summary>
/// Which guns the win screen's weapon shop offers: money-only guns first, and once enough of those are owned
/// also guns that cost gears. Only unowned, shop-listed guns at or above the player's best of their type.
/// </summary>
public static class GunShopResolver
{
    public static List<SkinInfo> GetShopSlots() =>
        GetShopSlotsFromFilteredOrders(Candidates(RemoteConfigWrapper.GunsOrderSoft), Candidates(RemoteConfigWrapper.GunsOrderGearsAndSoft), CanShowGearsGuns());

    public static bool CanShowGearsGuns() => CanShowGearsGuns(Order(RemoteConfigWrapper.GunsOrderSoft));

    /// <summary>The gears gate: enough guns of the money-only order are owned.</summary>
    public static bool CanShowGearsGuns(List<SkinInfo> softGuns)
    {
        var owned = Owned();
        return softGuns.Count(g => owned.Contains(g.Id)) >= RemoteConfigWrapper.GunsOrderBuyCountBeforeGears;
    }

    public static bool AnyShopSlotContainsGears() => GetShopSlots().Any(g => WeaponCostConfigs.Instance.GetGearsCost(g.Name) > 0);

    public static List<SkinInfo> GetShopSlotsFromFilteredOrders(List<SkinInfo> soft, List<SkinInfo> gears, bool canShowGearsGuns)
    {
        if (Owned().Count < 2) return soft.Take(1).ToList();
        if (!canShowGearsGuns) return soft.Take(2).ToList();
        if (soft.Count == 0) return gears.Take(2).ToList();
        var slots = new List<SkinInfo> { soft[0] };
        if (gears.Count > 0) slots.Add(gears[0]);
        else if (soft.Count > 1) slots.Add(soft[1]);
        return slots;
    }

    private static List<SkinInfo> Order(List<int> ids) =>
        ids.Select(GlobalSettings.GetWeaponSkinInfo).OfType<SkinInfo>().ToList();

    private static List<SkinInfo> Candidates(List<int> ids)
    {
        var owned = Owned();
        var best = GlobalSettings.GetHighestLevelsByGunTypesLookup();
        return Order(ids).Where(g => !owned.Contains(g.Id)
            && !GlobalSettings.IsWeaponSkinExcluded(g.Id)
            && g.GunLevel >= best.GetValueOrDefault(g.GunType)
            && g.AvailableInShop).ToList();
    }

    private static HashSet<int> Owned() => [.. Var.GetOwnedWeapons() ?? []];
}
