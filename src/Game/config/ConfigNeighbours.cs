using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Config;

/// <summary>
/// What configuration asks of the level plan, the level state, the boss schedule, live events and scene
/// loading. Each answer is a replaceable function with a plain stand-in, so the owning subsystem plugs
/// its own in at start-up and no reader here changes.
/// </summary>
public static class ConfigNeighbours
{
    /// <summary>The number of the level being played (the level state's level number).</summary>
    public static Func<int> LevelNumber { get; set; } = () => Var.CurrentLevel;

    /// <summary>The world of the level's overridden or tutorial entry ("" keeps the rotation), or null without one.</summary>
    public static Func<int, string?> LevelOverrideWorld { get; set; } = level => OverriddenLevelsConfig.Instance.GetPatternsConfig(level)?.World;

    /// <summary>Whether the level is its stage's cottages level.</summary>
    public static Func<int, bool> IsLevelCottageOverridden { get; set; } = IsCottageSlot;

    /// <summary>The bonus level the plan gives a level, or none.</summary>
    public static Func<int, BonusLevel?> BonusLevelOf { get; set; } = level => OverriddenLevelsConfig.Instance.GetPatternsConfig(level)?.BonusLevel;

    /// <summary>The world of the boss-event level entry for a level.</summary>
    public static Func<int, string> BossWorldIdByLevel { get; set; } = BossWorldOf;

    /// <summary>Whether a live-event level is being played.</summary>
    public static Func<bool> IsActiveCurrentEvent { get; set; } = () => false;

    /// <summary>The destroy-boss skin of a boss level, or null when the level is not a destroy-boss level.</summary>
    public static Func<int, string?> DestroyBossSkinOf { get; set; } = _ => null;

    /// <summary>Whether the running level has cover-mode scene links (cover and destroy-boss scenes).</summary>
    public static Func<bool> HasCoverSceneLinks { get; set; } = () => false;

    /// <summary>The world of the running level.</summary>
    public static Func<IWorldInfo?> CurrentWorld { get; set; } = () => null;

    /// <summary>The stored cover difficulty and its fraction of the difficulty range.</summary>
    public static Func<int> CoverDifficulty { get; set; } = () => 0;
    public static Func<float> CoverDifficultyPercent { get; set; } = () => 0f;

    /// <summary>Loads a scene with a fade of the given seconds.</summary>
    public static Action<string, float> LoadScene { get; set; } = (name, _) => SceneManager.LoadScene(name);

    /// <summary>The stage slot (level modulo levels per stage) equals the stored cottage slot plus one.</summary>
    public static bool IsCottageSlot(int level)
    {
        int perStage = RemoteConfigWrapper.LevelsOnStage;
        int slot = perStage == 0 ? level : level % perStage;
        return slot == Var.CottageRandomLevel + 1;
    }

    private static BossEventConfig? _bossEvent;

    private static string BossWorldOf(int level) => (_bossEvent ??= new BossEventConfig()).GetWorldId(level - 1);

    internal static void ResetCaches() => _bossEvent = null;
}
