using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Level;
using Chunkshot.Game.Gameplay.Scenes;

namespace Chunkshot.Game.Startup;

/// <summary>The five level scenes, registered by name and built in code, in slices for a load that spreads them.</summary>
public static class LevelScenes
{
    public static void Register()
    {
        Register(LevelSceneLoader.GameplayScene, LevelSceneKind.Gameplay);
        Register(LevelSceneLoader.CoverModeScene, LevelSceneKind.CoverMode);
        Register(LevelSceneLoader.BossModeScene, LevelSceneKind.BossMode);
        Register(LevelSceneLoader.DestroyBossModeScene, LevelSceneKind.DestroyBossMode);
        Register(LevelSceneLoader.CityScene, LevelSceneKind.City);
    }

    private static void Register(string name, LevelSceneKind kind) =>
        SceneManager.RegisterInSlices(name, _ => LevelSceneBuilder.BuildInSlices(kind));
}
