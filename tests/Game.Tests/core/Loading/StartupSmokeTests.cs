using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Tests.Gameplay;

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
