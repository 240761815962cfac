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

    public static void LoadLevel(int level, float fadeTime, Action? onLoadedCallback) =>
        SceneLoader.Load(SceneOf(level), fadeTime, onLoadedCallback);

    /// <summary>As <see cref="LoadLevel"/>, with the level built at once under a still picture of the screen (<see cref="SceneLoader.LoadUnderCurtain"/>).</summary>
    public static void LoadLevelUnderCurtain(int level, float fadeTime, Action? onLoadedCallback, ScreenCurtain curtain) =>
        SceneLoader.LoadUnderCurtain(SceneOf(level), fadeTime, onLoadedCallback, curtain);

    private static string SceneOf(int level)
    {
        StageStructureGenerator.CheckRegenerateStageStructure(level);
        return GetSceneName(LevelConfigWrapper.Instance.GetLevelType(level, false));
    }

    public static string GetSceneName(LevelType type) => type switch
    {
        LevelType.CoverMode => CoverModeScene,
        LevelType.BossMode => BossModeScene,
        LevelType.DestroyBossMode => DestroyBossModeScene,
        _ => GameplayScene,
    };
}
