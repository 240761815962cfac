/*
 * Checks that moving to another scene goes through the fading loader: shortly after the call the
 * loader is active but the target is not yet the active scene, and it arrives later.
 */
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI.Framework;

public class ScreenSceneChangeTests
{
    private const string Target = "Tests/ScreenTarget";

    [Fact]
    public void A_screen_sends_the_player_to_another_scene_behind_the_games_fade()
    {
        using var s = new UiScope();
        SceneManager.Register(Target, _ => { });

        UiNeighbours.LoadScene(Target, 0.2f);
        s.Frames(2);
        Assert.True(SceneLoader.IsActive);
        Assert.NotEqual(Target, SceneManager.ActiveScene.Name);

        s.Host.RunUntil(() => SceneManager.ActiveScene.Name == Target, 300, "the target scene");
    }
}
