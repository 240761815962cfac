/*
 * Loads each level scene in a headless host and checks the objects the game reaches through
 * Data.SceneLinks, then follows the lobby scene back to the gameplay scene. LoadScene registers
 * the scenes when needed, runs two frames and asserts that the level services are active, so the
 * checks begin on a started level. LevelScope owns the host and is disposed of after each test.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.UI;
using Chunkshot.Game.Level.Placeholders;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Gameplay;

public sealed class LevelScenesTests : IDisposable
{
    private readonly LevelScope _scope = new();

    public void Dispose() => _scope.Dispose();

    private static List<Light> SceneLights()
    {
        var all = new List<Light>();
        var found = new List<Light>();
        // The search works downwards from one object, so it is repeated from each root to cover
        // the whole scene.
        foreach (var root in SceneManager.ActiveScene.Roots)
        {
            root.GetComponentsInChildren(found);
            all.AddRange(found);
        }
        return all;
    }

    [Theory]
    [InlineData("GameplayScene", false)]
    [InlineData("CoverMode", true)]
    [InlineData("BossMode", true)]
    [InlineData("DestroyBossMode", true)]
    [InlineData("City", false)]
    public void Every_level_scene_builds_its_rig_light_canvas_and_links(string scene, bool rigBrain)
    {
        _scope.LoadScene(scene);
        var links = Data.SceneLinks;
        Assert.NotNull(links.MainCamera);
        Assert.Same(links.MainCamera, Camera.Main);
        Assert.NotNull(links.Canvas);
        Assert.NotNull(links.GameRoot);
        Assert.NotNull(links.Player);
        Assert.Contains(SceneLights(), l => l.Type == LightType.Directional);
        Assert.NotNull(links.Canvas!.GetComponent<ScreenManager>());
        // The brain must be present in the three rig scenes and absent in the other two; a missing
        // one and a surplus one both fail.
        Assert.Equal(rigBrain, links.MainCamera!.GetComponent<CameraBrain>() != null);
    }

    // The lobby is for a started live event; reached without one it shows its city a moment and goes back.
    [Fact]
    public void The_lobby_without_a_started_event_shows_its_city_and_takes_the_player_back_to_the_level()
    {
        // Read before the lobby loads, so the last assertion can show that the detour did not
        // change the level.
        int level = Var.CurrentLevel;
        _scope.LoadScene(LevelSceneLoader.CityScene);
        _scope.Host.RunFrames(3);
        Assert.False(EventUtils.IsRunningEvent());
        Assert.NotNull(GameObject.Find("NightCity"));
        Assert.NotNull(GameObject.Find("EventSceneController")!.GetComponent<EventSceneController>()!.Animator);

        // Waits until the scene has this name and the loader is idle, within 2000 frames.
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
        Assert.Equal(level, Var.CurrentLevel);
    }
}
