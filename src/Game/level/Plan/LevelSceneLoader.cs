using Chunkshot.Game.Core;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Level;

/// <summary>Loads the scene of a level: its kind comes from the level plan, brought up to date first.</summary>
public static class LevelSceneLoader
{
    public const string GameplayScene = "GameplayScene";
    public const string CoverModeScene = "CoverMode";
    public const string BossModeScene = "BossMode";
    public const string DestroyBossModeScene = "DestroyBossMode";
    /// <summary>The live-event lobby; the event screens load it through <see cref="SceneLoader.Load"/>.</summary>
    public const string CityScene = "City";

    /// <summary>The fade every level change uses.</summary>
    public const float FadeTime = 0.4f;

    public static readonly string[] LevelScenes = [GameplayScene, CoverModeScene, BossModeScene, DestroyBossModeScene, CityScene];

    public static void LoadLevel(int level, float fadeTime, Action? onLoadedCallback)
    {
        StageStructureGenerator.CheckRegenerateStageStructure(level);
        var type = LevelConfigWrapper.Instance.GetLevelType(level, false);
        SceneLoader.Load(GetSceneName(type), fadeTime, onLoadedCallback);
    }

    public static string GetSceneName(LevelType type) => type switch
    {
        LevelType.CoverMode => CoverModeScene,
        LevelType.BossMode => BossModeScene,
        LevelType.DestroyBossMode => DestroyBossModeScene,
        _ => GameplayScene,
    };
}
