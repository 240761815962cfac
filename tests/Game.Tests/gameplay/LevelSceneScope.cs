using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>A level scene loaded straight away (no loading scene), its controller started.</summary>
internal static class LevelSceneScope
{
    public static void LoadScene(this LevelScope scope, string scene = LevelSceneLoader.GameplayScene)
    {
        if (!SceneManager.IsRegistered(scene)) scope.StartWithoutLoading();
        SceneManager.LoadScene(scene);
        scope.Host.RunFrames(2);
        Assert.True(LevelServices.IsActive);
    }
}
