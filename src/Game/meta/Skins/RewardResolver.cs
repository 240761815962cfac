/*
 * Walks the remote orders to find the next reward and records items as owned. Both Next methods
 * join owned and skipped ids through Taken and look for the first id outside that set, but they
 * differ over an id that has no record. The three SetOwned methods report before they store,
 * because the report carries the number owned before the new item. Nothing is kept here: the lists
 * live in Var and are read again on each call.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Chests;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// Which outfit part or helicopter the player wins next (the remote orders, passing over what is owned or
/// skipped), and the one way a weapon, part or helicopter becomes owned, with its item report.
/// </summary>
public static class RewardResolver
{
    public static IReadOnlyList<int> GetOrderCharacters() => ChestSkinRewards.CharacterOrder();

    public static CharacterCustomizationConfig.SkinInfo? NextCharacterSkinId()
    {
        var taken = Taken(Var.GetOwnedCharacters(), Var.GetSkipCharacters());
        var records = GlobalSettings.GetCharacterInfos();
        foreach (var id in GetOrderCharacters())
        {
            if (taken.Contains(id)) continue;
            // An id without a record is passed over: with the order 7, 9, 12, where 7 is owned and
            // 9 has no record, 12 is returned.
            if (records.FirstOrDefault(r => r.Id == id) is { } record) return record;
        }
        return null;
    }

    /// <summary>The first untaken id of the order decides: without a record there is no next helicopter.</summary>
    public static HelicopterCustomizationConfig.SkinInfo? NextHelicopterSkinId()
    {
        var taken = Taken(Var.GetOwnedHelicopters(), Var.GetSkipHelicopters());
        foreach (var id in RemoteConfigWrapper.HelicopterSkinsOrder)
        {
            if (taken.Contains(id)) continue;
            return GlobalSettings.GetHelicopterInfos().FirstOrDefault(r => r.Id == id);
        }
        return null;
    }

    public static void SetWeaponOwned(int weaponId, SourceType source, string screen)
    {
        var owned = Var.GetOwnedWeapons() ?? [];
        // Granting an owned weapon again neither reports nor stores it; the character and
        // helicopter methods report on every call.
        if (owned.Contains(weaponId)) return;
        // An id without a record is reported under its number, formatted so that the text does not
        // vary with the device's language.
        string name = GlobalSettings.GetWeaponSkinInfo(weaponId)?.Name ?? weaponId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LogAnalytics.ItemObtained(name, "weapon", source, owned.Length, screen);
        Var.SetOwnedWeapon(weaponId);
    }

    public static void SetCharacterOwned(CharacterCustomizationConfig.SkinInfo skin, SourceType source, string screen)
    {
        LogAnalytics.ItemObtained(skin.Name, "character", source, Var.GetOwnedCharacters()?.Length ?? 0, screen);
        Var.SetOwnedCharacter(skin.Id);
        // SkinRewardRules adds the lengths of the owned and skipped lists, so an id left in both
        // would count as two rewards.
        Var.RemoveSkipCharacter(skin.Id);
    }

    public static void SetHelicopterOwned(int skinId, SourceType source, string screen)
    {
        string name = GlobalSettings.GetHelicopterSkinInfo(skinId)?.Name ?? skinId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LogAnalytics.ItemObtained(name, "helicopter", source, Var.GetOwnedHelicopters()?.Length ?? 0, screen);
        Var.SetOwnedHelicopters(skinId);
        Var.RemoveSkipHelicopter(skinId);
    }

    /// <summary>
    /// A null owned list counts as empty, while skipped must not be null; an id in both lists
    /// appears once.
    /// </summary>
    private static HashSet<int> Taken(int[]? owned, int[] skipped) => [.. owned ?? [], .. skipped];
}
