/*
 * Starts the game inside a LevelScope and runs it until LevelSceneLoader.GameplayScene is reached,
 * then disposes of the scope.
 */
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Core.Loading;

public class StartupSmokeTests
{
    [Fact]
    public void Reaches_the_level_scene()
    {
        using var scope = new LevelScope();
        scope.StartGame();
        scope.RunUntilScene(LevelSceneLoader.GameplayScene);
    }
}
