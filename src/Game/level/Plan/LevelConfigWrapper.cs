using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Level;

/// <summary>
/// The level plan: the kind of any 1-based level number and the catalogue its chunks come from, layered as
/// debug switches, live event, boss event, remote overrides, tutorial levels and finally the stage plan.
/// </summary>
public sealed partial class LevelConfigWrapper
{
    /// <summary>The shipped level catalogue, used when the remote setting names one that does not load.</summary>
    public const string DefaultLevelConfigPath = "TarselLevelsConfig2";

    private LevelsConfig? _levelsConfig;

    private LevelConfigWrapper()
    {
        LoadLevelConfig();
    }

    public static LevelConfigWrapper Instance => State.LevelConfig ??= new LevelConfigWrapper();

    private static LevelAssemblyState State => GameContext.Current.State<LevelAssemblyState>();

    public LevelsConfig? LevelsConfig => _levelsConfig;

    public void LoadLevelConfig()
    {
        string path = LevelsConfig.Folder + GlobalSettings.LevelConfigPath;
        Log.Info(path);
        if (Assets.Load<LevelsConfig>(path) is { } config)
        {
            _levelsConfig = config;
            return;
        }
        // A remote path that names nothing must not leave every level without chunks.
        string fallback = LevelsConfig.Folder + DefaultLevelConfigPath;
        if (_levelsConfig == null && path != fallback && Assets.Load<LevelsConfig>(fallback) is { } shipped)
        {
            Log.Error($"LevelConfigWrapper: no level catalogue at {path}; using {fallback}");
            _levelsConfig = shipped;
        }
    }

    public int GetTutorialPatternsCount()
    {
        var levels = TutorialLevels;
        int count = 0;
        for (int i = 0; i < levels.Length; i++)
            if (GlobalSettings.IsAllowedTutorialLevel(i)) count++;
        return count;
    }

    /// <summary>The level-th allowed tutorial level (1-based), or null past the end.</summary>
    public TutorialPatternsConfig? GetTutorialLevel(int level)
    {
        var levels = TutorialLevels;
        int counter = 0;
        for (int i = 0; i < levels.Length; i++)
        {
            if (!GlobalSettings.IsAllowedTutorialLevel(i)) continue;
            counter++;
            if (counter == level) return levels[i];
        }
        return null;
    }

    /// <summary>The override record of the level, else its tutorial record, else null.</summary>
    public TutorialPatternsConfig? GetLevelOverride(int level) =>
        OverriddenLevelsConfig.Instance.GetPatternsConfig(level) ?? GetTutorialLevel(level);

    public PatternsConfig? GetPatterns(int level)
    {
        if (Var.IsEventPlayActive) return _levelsConfig?.EventLevels;
        if (LevelDebug.CustomLevel is { } custom) return custom;
        if (OverriddenLevelsConfig.Instance.GetPatternsConfig(level) is { } overridden && UsesOverride(overridden))
            return overridden;
        if (GetTutorialLevel(level) is { } tutorial) return tutorial;
        return _levelsConfig?.RandomLevels;
    }

    /// <summary>GetLevelType, with cover levels shown as hostage levels.</summary>
    public LevelType GetVisualLevelType(int level)
    {
        var type = GetLevelType(level, false);
        return type == LevelType.CoverMode ? LevelType.Hostage : type;
    }

    private TutorialPatternsConfig[] TutorialLevels => _levelsConfig?.TutorialLevels ?? [];

    // An override without a world of its own does not apply in the cottages world.
    private static bool UsesOverride(TutorialPatternsConfig overridden)
    {
        string current = Data.LevelState.World?.Id ?? "";
        return overridden.World == current || overridden.World.Length > 0 || current != WorldsConfig.WorldId.Cottages;
    }

    internal static void Reset() => State.LevelConfig = null;
}
