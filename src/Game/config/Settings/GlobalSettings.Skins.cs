using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config;

// Skin questions that depend on the world, the level and the bonus level.
public static partial class GlobalSettings
{
    /// <summary>The remote "world:skin" override of a world's enemy skin, or none; the map is built once per game.</summary>
    public static string? GetOverriddenWorldSkin(string worldId)
    {
        var skins = S.OverriddenSkins;
        if (skins == null)
        {
            S.OverriddenSkins = skins = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (string piece in RemoteConfigWrapper.OverriddenSkins.Trim().Split(','))
            {
                string[] parts = piece.Trim().Split(':');
                if (parts.Length == 2) skins[parts[0]] = parts[1];
            }
        }
        return skins.GetValueOrDefault(worldId ?? "");
    }

    /// <summary>The debug heroic skin, else the world's heroic skin ("" for worlds without); "default" gives none.</summary>
    public static string? TryGetHeroicSkin()
    {
        if (!string.IsNullOrEmpty(DebugHeroicSkin)) return DebugHeroicSkin;
        string skin = GetVanillaHeroicSkin(Var.CurrentLevel);
        return skin == "default" ? null : skin;
    }

    /// <summary>The current world's heroic enemy skin; the level does not enter.</summary>
    public static string GetVanillaHeroicSkin(int level) => Worlds.TryGetWorldEnemyHeroicSkin();

    /// <summary>A destroy-boss level's own boss skin, else the current world's heroic skin.</summary>
    public static string GetBossLevelSkinName(int level) => HigherLayers.BossLevels.DestroyBossSkinOf(level) ?? GetVanillaHeroicSkin(level);

    /// <summary>Blood is always on in live-event levels; a started bonus level may forbid it.</summary>
    public static bool CanInstantiateBlood()
    {
        if (HigherLayers.LiveEvents.IsEventLevelActive) return true;
        var bonus = BonusLevelsConfig.Instance.GetBonusLevel(Var.CurrentBonusLevel);
        if (bonus != null && !Var.CurrentBonusLevelSkipped) return BloodEnabled && bonus.blood;
        return BloodEnabled;
    }
}
