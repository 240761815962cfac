using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config.Worlds;

/// <summary>
/// Which world a level gets: debug overrides, boss worlds, the cover rotation, the classic rotation from
/// remote settings, per-level overrides, cottage levels and an accepted bonus level's world.
/// </summary>
public sealed partial class WorldsSettings
{
    public const string BossModeDefaultWorld = "boss_mode_default";

    private WorldsConfig? _worldsConfig;
    private WorldEffectOverrideConfig? _worldEffectOverrideConfig;

    public void SetWorldConfig(WorldsConfig? config) => _worldsConfig = config;

    public void SetWorldEffectOverrideConfig(WorldEffectOverrideConfig? config) => _worldEffectOverrideConfig = config;

    public IWorldInfo[] GetWorlds() => Worlds?.Infos ?? [];

    public IWorldInfo? GetWorldById(string id) => Worlds?.GetWorldById(id);

    /// <summary>
    /// The world for the current level in this mode. An id that names no world record falls back to the
    /// first world with an error, so a bad remote setting cannot stop every level from starting.
    /// </summary>
    public IWorldInfo? GetCurrentWorld(GameMode mode)
    {
        string id = GetCurrentWorldId(mode);
        var world = GetWorldById(id);
        if (world != null) return world;
        var first = GetWorlds().FirstOrDefault();
        Log.Error($"WorldsSettings: no world \"{id}\" in {WorldsConfig.Path}; using \"{first?.Id}\"");
        return first;
    }

    public string GetCurrentWorldId(GameMode mode)
    {
        var prefs = Data.PlayerPrefs;
        if (!string.IsNullOrEmpty(prefs.DebugForceWorldId)) return prefs.DebugForceWorldId;
        if (prefs.DebugBossLevelIndex >= 0) return BossModeDefaultWorld;

        int level = PlayedLevel.Number;
        string world = GetWorldFromRotation(mode);
        if (mode == GameMode.BossMode) return world;

        string? overrideWorld = HigherLayers.LevelPlan.OverrideWorld(level);
        if (overrideWorld != null)
        {
            if (overrideWorld.Length > 0) world = overrideWorld;
        }
        else if (mode != GameMode.Cover && HigherLayers.LevelPlan.IsCottageLevel(level))
        {
            world = WorldsConfig.WorldId.Cottages;
        }

        string bonus = GetBonuslevelWorldOverride(level);
        return bonus.Length > 0 ? bonus : world;
    }

    public string GetWorldFromRotation(GameMode mode)
    {
        // The boss list's slot for this level may name a world of the other boss kind: each level keeps a world of its own.
        if (mode is GameMode.BossMode)
        {
            string listed = HigherLayers.BossLevels.BossWorldOf(Var.CurrentLevel);
            return GetWorldById(listed)?.GameMode == GameMode.BossMode ? listed : BossModeDefaultWorld;
        }
        if (mode is GameMode.DestroyBossMode)
        {
            string listed = HigherLayers.BossLevels.BossWorldOf(Var.CurrentLevel);
            return GetWorldById(listed)?.GameMode == GameMode.DestroyBossMode ? listed : RemoteConfigWrapper.DestroyBossWorldDefault;
        }
        int level = PlayedLevel.Number;
        if (mode != GameMode.Cover) return GetWorldForLevel(level);

        int first = RemoteConfigWrapper.CoverFirstWorldSwitch;
        if (level < first) return RemoteConfigWrapper.CoverWorldDefault;
        string[] sequence = RemoteConfigWrapper.CoverWorldSequence.Trim().Replace(" ", "").Split(',');
        int period = RemoteConfigWrapper.CoverWorldSwitchPeriod;
        int k = period == 0 ? 0 : (level - first) / period;
        string id = sequence[((k % sequence.Length) + sequence.Length) % sequence.Length];
        return id.Length > 0 ? id : RemoteConfigWrapper.CoverWorldDefault;
    }

    /// <summary>An accepted bonus level's world, only on the level where its offer was accepted; "" otherwise.</summary>
    public string GetBonuslevelWorldOverride(int level)
    {
        var bonus = HigherLayers.LevelPlan.BonusLevelOf(level);
        if (bonus == null || bonus.id != Var.CurrentBonusLevel || level != Var.LastBonusLevelChoiceLevel) return "";
        return Var.CurrentBonusLevelSkipped ? "" : bonus.world ?? "";
    }

    /// <summary>The worlds record handed over at start-up, or the shipped one when nobody handed it over.</summary>
    private WorldsConfig? Worlds => _worldsConfig ??= Assets.Load<WorldsConfig>(WorldsConfig.Path);

    private WorldEffectOverrideConfig? EffectOverrides =>
        _worldEffectOverrideConfig ??= Assets.Load<WorldEffectOverrideConfig>(WorldEffectOverrideConfig.Path);
}
