using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Makes a skin the player's own, with the item report that says where it came from.</summary>
public static class RewardResolver
{
    public static void SetWeaponOwned(int weaponId, SourceType source, string screen)
    {
        Var.SetOwnedWeapon(weaponId);
        string name = GlobalSettings.GetWeaponSkinInfo(weaponId)?.Name ?? weaponId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LogAnalytics.ItemObtained(name, "weapon", source, Var.GetOwnedWeapons()?.Length ?? 0, screen);
    }
}
