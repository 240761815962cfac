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
        Assert.Equal(rigBrain, links.MainCamera!.GetComponent<CameraBrain>() != null);
    }

    // The main menu's start button once the menu is up, else the middle of the screen.
    private static System.Numerics.Vector2 StartPoint() =>
        Chunkshot.Game.UI.ScreenManager.Instance?.TryGetScreen(Chunkshot.Game.UI.UIScreens.MainMenu) is Chunkshot.Game.UI.Screens.MainMenu { _startButton: { } start }
            ? start.GetComponent<UiRect>()!.ScreenRect.Center
            : new System.Numerics.Vector2(270, 480);

    // Every other scene now starts the level's own play (the first levels are classic ones).
    [Theory]
    [InlineData("City")]
    public void A_scene_not_built_yet_says_so_and_its_button_takes_the_player_on(string scene)
    {
        _scope.LoadScene(scene);
        // Levels now start through their start sequence: the panel shows once the start tap is in.
        NotBuiltYetPanel? panel = null;
        for (int frame = 0; frame < 600 && panel == null; frame++)
        {
            if (frame % 30 == 29) _scope.Host.Tap(StartPoint());
            _scope.Host.RunFrames(1);
            panel = Data.SceneLinks.Canvas!.GetComponentInChildren<NotBuiltYetPanel>();
        }
        Assert.NotNull(panel);
        _scope.Host.RunFrames(3);
        Assert.Contains("not built yet", panel!.Message);
        int level = Var.CurrentLevel;

        _scope.Host.Tap(panel.Button!.GetComponent<UiRect>()!.ScreenRect.Center);
        _scope.Host.RunFrames(3);

        Assert.True(SceneLoader.IsActive);
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
        Assert.Equal(scene == "City" ? level : level + 1, Var.CurrentLevel);
    }
}
