/*
 * Parses the price list in the constructor and indexes it twice by exact weapon name, once for
 * money and once for gears, so that a price lookup needs no search. Costs exposes the parsed list
 * unfiltered, including null or repeated entries.
 */
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Records;

/// <summary>Weapon prices in money and gears by weapon name, from the remote "weapon_cost_config".</summary>
public sealed class WeaponCostConfigs
{
    private readonly WeaponCost[] _costs;
    private readonly Dictionary<string, int> _costsDictionary = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _gearsDictionary = new(StringComparer.Ordinal);

    public static WeaponCostConfigs Instance => ConfigCaches.Get(static () => new WeaponCostConfigs());

    private WeaponCostConfigs()
    {
        _costs = JsonSetting.Parse(RemoteConfigWrapper.WeaponsCostConfig, JsonSetting.Shipped(RemoteKeys.WeaponsCostConfig),
            "WeaponCostConfigs", JsonHelper.FromJson<WeaponCost>, Array.Empty<WeaponCost>);
        foreach (var cost in _costs)
        {
            if (cost?.name == null) continue;
            // Plain assignment lets the last entry of a repeated name win, and both dictionaries
            // then hold the prices of that same entry.
            _costsDictionary[cost.name] = cost.cost;
            _gearsDictionary[cost.name] = cost.gears;
        }
    }

    public IReadOnlyList<WeaponCost> Costs => _costs;

    /// <summary>
    /// An unlisted name gives 0, which looks the same as a listed price of 0.
    /// </summary>
    public int GetCost(string weaponName) => _costsDictionary.GetValueOrDefault(weaponName ?? "");

    public int GetGearsCost(string weaponName) => _gearsDictionary.GetValueOrDefault(weaponName ?? "");

    public sealed class WeaponCost
    {
        public string name = "";
        public int cost;
        public int gears;
    }
}
