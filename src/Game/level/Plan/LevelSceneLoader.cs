using Chunkshot.Engine.Logging;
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

    /// <summary>
    /// As <see cref="LoadLevel"/>, with the level built under a still picture of the screen
    /// (<see cref="SceneLoader.LoadUnderCurtain(Func{string?}, float, Action?, ScreenCurtain)"/>): as the fade has
    /// begun, the level plan is brought up to date on the next frame and the level's type read on the one after.
    /// </summary>
    public static void LoadLevelUnderCurtain(int level, float fadeTime, Action? onLoadedCallback, ScreenCurtain curtain)
    {
        bool planChecked = false;
        SceneLoader.LoadUnderCurtain(() =>
        {
            if (planChecked) return SceneOfCheckedPlan(level);
            planChecked = true;
            CheckPlan(level);
            return null;
        }, fadeTime, onLoadedCallback, curtain);
    }

    // Under the curtain a failed step must still end in a level: a plan that cannot be read gives the classic scene.
    private static void CheckPlan(int level)
    {
        try { StageStructureGenerator.CheckRegenerateStageStructure(level); }
        catch (Exception e) { Log.Exception(e, "LevelSceneLoader: the stage structure check failed"); }
    }

    private static string SceneOfCheckedPlan(int level)
    {
        try { return GetSceneName(LevelConfigWrapper.Instance.GetLevelType(level, false)); }
        catch (Exception e)
        {
            Log.Exception(e, "LevelSceneLoader: reading the level type failed; loading the classic scene");
            return GameplayScene;
        }
    }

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
