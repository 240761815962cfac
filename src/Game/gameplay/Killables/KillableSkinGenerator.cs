using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>
/// Which skin template a killable wears for its health type: by game mode, preferences, the world and
/// remote defaults. The chosen entry's additional information is stored for the skin components to read.
/// </summary>
public static class KillableSkinGenerator
{
    public const string DefaultName = "default";
    public const string PlayerName = "Player";

    private static PlayerPreferences Prefs => Data.PlayerPrefs;

    // The data hub keeps the tables, so its per-level reset reaches them (the hostage table is read again each level).
    private static Configs Tables => Data.Configs;

    public static GameObject? GetSkin(HealthType healthType) => healthType switch
    {
        HealthType.Simple => GetSkinPrefabByName(SimpleEnemySkinName()),
        HealthType.Armored => Tables.ArmoredSkinConfig?.Skins.FirstOrDefault()?.DefaultPrefab,
        HealthType.Heroic => OrFirst(Tables.HeroicSkinConfig, DefaultName)?.DefaultPrefab,
        HealthType.Hostage or HealthType.HostageGirl or HealthType.HostageSecondary => HostageSkin(healthType),
        HealthType.CoverModeArmored => CoverArmoredSkin(),
        HealthType.CoverModeCockroach => GetSkinPrefabByName("cockroach"),
        HealthType.BossModeKaiju => BossSkin(),
        HealthType.CoverModeStrong => GetSkinPrefabByName(CoverStrongSkinName()),
        HealthType.DestroyBoss => DestroyBossSkin(GameContext.Current.Require<IBossLevelQueries>().DestroyBossSkinOf(Var.CurrentLevel)),
        _ => null,
    };

    /// <summary>An enemy-table skin: its cover template in cover and destroy-boss levels, else its default one.</summary>
    public static GameObject? GetSkinPrefabByName(string skinName) => ByName(skinName, IsCoverTypeMode());

    public static GameObject? GetSkinPrefabByNameForDummy(string skinName) => ByName(skinName, cover: false);

    /// <summary>Forgets the loaded skin tables (tests, content reloads).</summary>
    public static void ResetTables() => Data.Configs.ResetSkinTables();

    private static GameObject? ByName(string skinName, bool cover)
    {
        var table = Tables.EnemySkinConfig;
        var entry = table?.TryGetSkinByName(skinName);
        if (entry != null) Prefs.EnemyCustomSkinAdditionalInfo = entry.AdditionalInfo;
        else if (skinName.Contains(PlayerName, StringComparison.Ordinal))
        {
            Prefs.EnemyCustomSkinAdditionalInfo = skinName;
            entry = table?.TryGetSkinByName(PlayerName);
        }
        if (entry == null) return null;
        return cover ? entry.CoverPrefab : entry.DefaultPrefab;
    }

    private static bool IsCoverTypeMode() => CombatNeighbours.Mode() is GameMode.Cover or GameMode.DestroyBossMode;

    private static string SimpleEnemySkinName()
    {
        var custom = Prefs.EnemyCustomSkin;
        if (custom != "" && custom != DefaultName) return custom;
        if (GlobalSettings.BonusLevelTerroristSkin != "") return GlobalSettings.BonusLevelTerroristSkin;
        var world = GlobalSettings.Worlds.TryGetWorldEnemySkin();
        return !string.IsNullOrEmpty(world) ? world : RemoteConfigWrapper.DefaultEnemySkin;
    }

    private static string CoverStrongSkinName()
    {
        var world = GlobalSettings.Worlds.TryGetWorldCoverStrongSkin();
        return !string.IsNullOrEmpty(world) ? world : RemoteConfigWrapper.DefaultStronSkin;
    }

    private static GameObject? HostageSkin(HealthType type)
    {
        var secondary = type == HealthType.HostageSecondary;
        var preference = secondary ? Prefs.SecondaryHostageCustomSkin : Prefs.HostageCustomSkin;
        var name = type == HealthType.Hostage ? "Men" : DefaultName;
        if (preference != "" && preference != DefaultName) name = preference;
        var table = Tables.HostageSkinConfig;
        var entry = name == preference ? table?.TryGetSkinByName(name) : OrFirst(table, name);
        string? info = entry?.AdditionalInfo;
        if (entry == null && preference.Contains(PlayerName, StringComparison.Ordinal))
        {
            entry = table?.TryGetSkinByName(PlayerName);
            info = preference;
        }
        if (entry == null) return null;
        if (secondary) Prefs.SecondaryHostageCustomSkinAdditionalInfo = info!;
        else Prefs.HostageCustomSkinAdditionalInfo = info!;
        return entry.DefaultPrefab;
    }

    private static GameObject? CoverArmoredSkin()
    {
        var name = Prefs.HeroicCustomSkin;
        if (name == "" || name == DefaultName)
        {
            name = GlobalSettings.Worlds.TryGetWorldCoverArmoredSkin();
            if (string.IsNullOrEmpty(name)) name = DefaultName;
            else Prefs.HeroicCustomSkinAdditionalInfo = name;
        }
        else Prefs.HeroicCustomSkinAdditionalInfo = name;
        return Tables.HeroicSkinConfig?.TryGetSkinByName(name)?.CoverPrefab;
    }

    // The boss schedule lives with the boss modes; the custom preference, else the table's default entry.
    // The giants are boss-table skins; a level the plan gives no skin (a debug or event one) wears the mode's default.
    private static GameObject? DestroyBossSkin(string? name)
    {
        var table = Tables.BossSkinConfig;
        var entry = (name is null ? null : table?.TryGetSkinByName(name))
            ?? table?.TryGetSkinByName(Data.Configs.DestroyBossModeConfig?.DefaultSkinName ?? "");
        if (entry == null) return null;
        return IsCoverTypeMode() ? entry.CoverPrefab ?? entry.DefaultPrefab : entry.DefaultPrefab;
    }

    private static GameObject? BossSkin()
    {
        var table = Tables.BossSkinConfig;
        var name = Prefs.BossCustomSkin;
        if (name != "" && name != DefaultName && table?.TryGetSkinByName(name) is { } custom)
        {
            Prefs.BossCustomSkinAdditionalInfo = custom.AdditionalInfo;
            return custom.DefaultPrefab;
        }
        return (table?.TryGetSkinByName(DefaultName) ?? table?.Skins.FirstOrDefault())?.DefaultPrefab;
    }

    /// <summary>The built-in names ("Men", "default") may be missing from a table: its first entry stands in.</summary>
    private static CharacterSkinConfig.CharacterSkinInfo? OrFirst(CharacterSkinConfig? table, string name) =>
        table?.TryGetSkinByName(name) ?? table?.Skins.FirstOrDefault();
}
