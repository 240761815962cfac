/*
 * Builds the record of a finished weapon shop and sends it. LogShopResult gets the record from
 * ShopResult, then writes the same JSON to the log and the event. ShopResult only reads: it
 * combines the two lists passed in with weapon costs, the player's balances and the owned weapons
 * as they stand at the time of the call.
 */
using System.Globalization;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using SkinInfo = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.Publisher;

// The win screen's weapon shop.
public static partial class LogAnalytics
{
    public static void LogShopResult(int shopId, List<SkinInfo> offeredWeapons, List<SkinInfo> obtainedWeapons)
    {
        string json = AnalyticsJson.Serialize(ShopResult(offeredWeapons, obtainedWeapons));
        Log.Info("ShopResult " + shopId.ToString(CultureInfo.InvariantCulture) + " " + json);
        VexaKit.trackEvent("shop_result", shopId, json, "");
    }

    public static ShopResultAnalyticsData ShopResult(List<SkinInfo> offered, List<SkinInfo> obtained)
    {
        var costs = WeaponCostConfigs.Instance;
        var all = GlobalSettings.GetWeaponInfos();
        // A missing owned list counts as owning nothing.
        var owned = new HashSet<int>(Var.GetOwnedWeapons() ?? Array.Empty<int>());
        // Splits weapons into two groups: a gears cost above zero means gears, anything else soft.
        bool Gears(SkinInfo w) => costs.GetGearsCost(w.Name) > 0;
        // A slot past the list's end reports an empty string, so short lists are fine.
        string Name(List<SkinInfo> list, int i) => i < list.Count ? list[i].Name : "";
        string Cost(int i, Func<string, int> cost) => i < offered.Count ? cost(offered[i].Name).ToString(CultureInfo.InvariantCulture) : "";
        // Slots are matched by index: the currency comes from the offered weapon at the place of
        // the obtained one. One gears purchase in slot 0 gives "gears,".
        string Receipt(int i) => Name(obtained, i) == "" ? "" : i < offered.Count && Gears(offered[i]) ? "gears" : "soft";
        // "1" when no unowned weapon of that group is left, also when the group is empty. Soft
        // comes first in ended_content, so "0,1" means only soft weapons remain.
        string Ended(bool gears) => all.Any(w => Gears(w) == gears && !owned.Contains(w.Id)) ? "0" : "1";

        return new ShopResultAnalyticsData
        {
            offered_1 = Name(offered, 0),
            offered_2 = Name(offered, 1),
            choosed_1 = Name(obtained, 0),
            choosed_2 = Name(obtained, 1),
            cost_1 = Cost(0, costs.GetCost),
            cost_2 = Cost(1, costs.GetCost),
            cost_1_2 = Cost(0, costs.GetGearsCost),
            cost_2_2 = Cost(1, costs.GetGearsCost),
            soft_currency = Sources.CurrentMoney,
            gears_currency = Var.Gears,
            soft_weapon = all.Count(w => owned.Contains(w.Id) && !Gears(w)),
            gears_weapon = all.Count(w => owned.Contains(w.Id) && Gears(w)),
            all_weapons = all.Count(w => !Gears(w)).ToString(CultureInfo.InvariantCulture) + "," + all.Count(Gears).ToString(CultureInfo.InvariantCulture),
            ended_content = Ended(false) + "," + Ended(true),
            type_receipt = Receipt(0) + "," + Receipt(1),
        };
    }
}
