using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using static Chunkshot.Game.Config.Customization.WeaponCustomizationConfig;

namespace Chunkshot.Game.Config;

// Which weapon the try-gun and weapon boosters offer on a level.
public static partial class GlobalSettings
{
    /// <summary>The remote "type:startLevel" list, built anew on every call; unknown types are skipped with an error.</summary>
    public static List<TryGunSequenceElement> GetTryGunSequence()
    {
        var sequence = new List<TryGunSequenceElement>();
        foreach (string piece in RemoteConfigWrapper.TryGunSequence.Replace(" ", "").Split(','))
        {
            string[] parts = piece.Split(':');
            if (!GunTypeNames.TryGetValue(parts[0], out var type))
            {
                Log.Error("Unknown weapon type: " + parts[0]);
                continue;
            }
            if (parts.Length != 2 || !int.TryParse(parts[1], out int startLevel))
            {
                Log.Error($"Try-gun sequence: \"{piece}\" has no start level");
                continue;
            }
            sequence.Add(new TryGunSequenceElement(type, startLevel));
        }
        return sequence;
    }

    /// <summary>The id of the player's best owned gun of a type: highest level, premium on a tie, latest owned last; -1 none.</summary>
    public static int GetPlayersGunOfMaxLevelByType(GunType type)
    {
        var owned = (Var.GetOwnedWeapons() ?? []).Select(GetWeaponSkinInfo).Where(e => e != null && e.GunType == type).ToList();
        if (owned.Count == 0) return -1;
        return owned.OrderBy(e => e!.GunLevel).ThenBy(e => e!.IsPremium).Last()!.Id;
    }

    /// <summary>The gun n rungs above the player's best of a type, on its premium ladder first, then the regular one.</summary>
    public static SkinInfo? GetGunByTypeNLevelsMoreThanBestPlayers(GunType type, int n)
    {
        int best = GetPlayersGunOfMaxLevelByType(type);
        var ladder = GetWeaponInfos().Where(e => e != null && e.GunType == type).OrderBy(e => e.GunLevel).ToList();
        var bestEntry = best == -1 ? null : ladder.FirstOrDefault(e => e.Id == best);
        if (bestEntry is { IsPremium: true })
        {
            var premium = ladder.Where(e => e.IsPremium).ToList();
            int at = premium.IndexOf(bestEntry) + n;
            if (at >= 0 && at < premium.Count) return premium[at];
        }
        var regular = ladder.Where(e => !e.IsPremium).ToList();
        int i = bestEntry == null ? -1 : regular.IndexOf(bestEntry);
        int pick = i + n;
        return pick >= 0 && pick < regular.Count ? regular[pick] : null;
    }

    /// <summary>The try gun of a level: the sequence's types that have started, taken in turn every period.</summary>
    public static SkinInfo? GetCurrentGunOfSequence(int level)
    {
        var types = GetTryGunSequence().Where(e => e.StartLevel <= level).Select(e => e.GunType).ToList();
        if (types.Count == 0) return null;
        int k = Math.Max(level - RemoteConfigWrapper.TryGunMinLevel, 0);
        int p = RemoteConfigWrapper.TryGunPeriod;
        int step = p <= 0 ? 0 : k / p;
        var type = types[step % types.Count];
        return GetGunByTypeNLevelsMoreThanBestPlayers(type, 2) ?? GetGunByTypeNLevelsMoreThanBestPlayers(type, 1);
    }

    /// <summary>The remote weapon-booster levels, parsed on every call; bad JSON gives the shipped mapping.</summary>
    public static BoosterWeaponToLevelMapping GetWeaponBoosterMappings()
    {
        var mapping = JsonSetting.Parse(RemoteConfigWrapper.BoosterWeaponToLevelMapping,
            VexaKitGameConfig.Defaults[RemoteKeys.BoosterWeaponToLevelMapping], "BoosterWeaponToLevelMapping",
            JsonSetting.Object<BoosterWeaponToLevelMapping>, () => new BoosterWeaponToLevelMapping());
        mapping.mappings ??= [];
        return mapping;
    }

    public static bool IsWeaponBoosterLevel(int level) => GetWeaponBoosterMappings().mappings.Any(m => m != null && m.level == level);

    public static SkinInfo? GetBoosterWeaponSkinInfoByLevel(int level)
    {
        var mapping = GetWeaponBoosterMappings().mappings.FirstOrDefault(m => m != null && m.level == level);
        return mapping != null ? GetWeaponSkinInfo(mapping.id) : GetCurrentGunOfSequence(level);
    }
}
