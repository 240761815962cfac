using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config;

// What the player owns and may open; an absent owned list counts as owning nothing.
public static partial class GlobalSettings
{
    public static bool IsWeaponSkinOpen(int id) => IsWeaponSkinOpen(id, Var.GetOwnedWeapons());

    public static bool IsWeaponSkinOpen(int id, int[]? ownedIds) => ownedIds != null && ownedIds.Contains(id);

    public static bool IsCharacterSkinOpen(int id) => Var.GetOwnedCharacters()?.Contains(id) ?? false;

    public static bool IsHelicopterSkinOpen(int id) => Var.GetOwnedHelicopters()?.Contains(id) ?? false;

    public static bool IsWeaponSkinExcluded(int id) => RemoteConfigWrapper.ExcludedWeaponIds?.Contains(id) ?? false;

    public static bool IsGunCustomizeOpen() => (Var.GetOwnedWeapons()?.Length ?? 0) > 1;

    public static bool IsCharacterCustomizeOpen() =>
        (Var.GetOwnedCharacters()?.Length ?? 0) > 3 || Var.GetSkipCharacters().Length > 0;

    public static bool IsHelicopterCustomiseOpen() =>
        (Var.GetOwnedHelicopters()?.Length ?? 0) > 1 || Var.GetSkipHelicopters().Length > 0;

    /// <summary>For every gun type, the highest gun level among the owned weapons (0 when none).</summary>
    public static Dictionary<WeaponCustomizationConfig.GunType, int> GetHighestLevelsByGunTypesLookup()
    {
        var lookup = Enum.GetValues<WeaponCustomizationConfig.GunType>().ToDictionary(t => t, _ => 0);
        foreach (int id in Var.GetOwnedWeapons() ?? [])
        {
            var entry = GetWeaponSkinInfo(id);
            if (entry != null) lookup[entry.GunType] = Math.Max(lookup[entry.GunType], entry.GunLevel);
        }
        return lookup;
    }

    /// <summary>Whether the remote ignored-pattern list names this pattern exactly.</summary>
    public static bool IsIgnoredPattern(string patternName) =>
        RemoteConfigWrapper.IgnoredPatterns.Split(',').Contains(patternName);

    /// <summary>Whether a tutorial level (0-based position) is played: past the mask's end, or marked '1'.</summary>
    public static bool IsAllowedTutorialLevel(int levelIndex)
    {
        string mask = RemoteConfigWrapper.TutorialLevelsMask;
        return levelIndex >= mask.Length || levelIndex < 0 || mask[levelIndex] == '1';
    }
}
