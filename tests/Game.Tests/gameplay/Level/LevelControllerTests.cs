/*
 * Drives the level's scene controller with a fake game in place of a real one, from start and
 * frame stepping to win, loss, restart, skip, home and scene changes. Tests call Start, which
 * installs the fake start step and loads the scene. They then raise an outcome on the fake, call
 * the controller or dispatch a global event, and check the shared log, the progress kept in Var
 * and whether SceneLoader has become active.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Tests.Level;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Tests.Gameplay.Level;

public sealed class LevelControllerTests : IDisposable
{
    private readonly LevelScope _scope = new();
    private readonly List<string> _log = new();
    private readonly FakeGameController _game;
    private ReadyElement? _step;

    public LevelControllerTests() => _game = new FakeGameController(_log);

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// The step factory must be set before the scene loads, because loading runs the start
    /// sequence. The factory also keeps the step it makes in _step, so a test that passes false can
    /// finish it later.
    /// </summary>
    private LevelController Start(bool finishAtOnce = true)
    {
        LevelFakes.StartSteps(() => [_step = new ReadyElement(_game, finishAtOnce)]);
        _scope.LoadScene();
        return GameObject.Find("LevelController")!.GetComponent<LevelController>()!;
    }

    [Fact]
    public void The_game_controller_is_started_and_stepped_after_the_services_each_frame()
    {
        var controller = Start();
        Assert.Same(_game, controller.GameController);
        Assert.True(Data.LevelState.LevelStarted);
        // Drops what loading logged, such as "start", so that the list checked below covers the
        // two frames only.
        _log.Clear();
        // A timer listener marks the moment the services step, so "services" ahead of "update"
        // shows that the game comes after them.
        LevelServices.Timer!.AddUpdateListener(() => _log.Add("services"));
        _scope.Host.RunFrames(2);
        Assert.Equal(["services", "update", "late", "services", "update", "late"], _log);
    }

    [Fact]
    public void A_win_ends_the_game_shows_the_win_screen_and_its_close_loads_the_next_level()
    {
        Start();
        int level = Var.CurrentLevel;
        var camera = LevelServices.CameraTransformManager!;
        float speed = camera.MoveSpeed;
        bool won = false;
        GlobalEventDispatcher.Instance.AddListener<LevelWinEvent>(_ => won = true);
        // A slow-down is left pending so that the win has something to clear; CurrentToken must be
        // null afterwards.
        LevelServices.TimeController.AddRequest(0.1f, Chunkshot.Game.Core.TimeControl.TimeController.Priority.LastEnemyOnChunkKilled);

        _game.Win();

        Assert.True(won);
        Assert.Contains("deinit", _log);
        Assert.False(_game.HasListeners);
        Assert.Null(LevelServices.TimeController.CurrentToken);
        // The win leaves the camera at a tenth of the speed read before it: 5 would become 0.5.
        Assert.Equal(speed * 0.1f, camera.MoveSpeed, 4);
        // The level number goes up at the win itself. The same check after the screen is closed
        // shows that closing does not raise it a second time.
        Assert.Equal(level + 1, Var.CurrentLevel);
        Assert.Equal(1, Var.LevelAttempt);
        var win = Assert.IsType<Chunkshot.Game.UI.Screens.WinScreen>(Chunkshot.Game.UI.ScreenManager.Instance?.TryGetScreen(Chunkshot.Game.UI.UIScreens.LevelCompleteScreen));
        Assert.False(SceneLoader.IsActive);
        // With the log emptied, three more frames must add no "update": a game that was torn down
        // is no longer stepped.
        _log.Clear();
        _scope.Host.RunFrames(3);
        Assert.DoesNotContain("update", _log);

        win.Close();
        // The load need not begin in the call to Close, so the test steps the host until it does,
        // up to a limit of 600.
        _scope.Host.RunUntil(() => SceneLoader.IsActive, 600, "the next level's load");
        Assert.Equal(level + 1, Var.CurrentLevel);
    }

    [Fact]
    public void A_loss_counts_the_streaks_and_after_the_kill_camera_the_lose_screen_restart_plays_the_level_again()
    {
        // Past the first levels, where streaks are not kept.
        Var.CurrentLevel = RemoteConfigWrapper.AdaptiveDifficultyStartLevel + 3;
        Start();
        // Read after Start, so the checks measure what the loss changes and not what loading did:
        // attempt 2 must become 3.
        int level = Var.CurrentLevel, attempt = Var.LevelAttempt, losses = Var.LoseStreak;
        // Known starting values make both changes visible: the win streak has to fall from 4 to 0
        // and the game overs in a row have to rise from 0 to 1.
        Var.WinStreak = 4;
        Var.SetGameoversInARowCount(0);

        _game.Lose();

        Assert.Equal(1, Var.GetGameoversInARowCount());
        Assert.Equal(losses + 1, Var.LoseStreak);
        Assert.Equal(0, Var.WinStreak);
        Assert.Equal(attempt + 1, Var.LevelAttempt);
        Assert.False(SceneLoader.IsActive);

        // No kill camera plays with the fake game, so the test sends its closing event itself; the
        // lose screen is expected only after that, and the load only after its restart button.
        GlobalEventDispatcher.Instance.Dispatch(new KillCameraFinished(GameOverReason.PlayerKilled));
        var lose = Assert.IsType<Chunkshot.Game.UI.Screens.LoseScreen>(Chunkshot.Game.UI.ScreenManager.Instance?.TryGetScreen(Chunkshot.Game.UI.UIScreens.GameOverScreen));
        Assert.False(SceneLoader.IsActive);
        lose.OnRestartButtonClicked();
        Assert.True(SceneLoader.IsActive);
        Assert.Equal(level, Var.CurrentLevel);
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
    }

    [Fact]
    public void Skipping_a_lost_level_goes_on_to_the_next_and_forgets_the_losses()
    {
        var controller = Start();
        int level = Var.CurrentLevel;
        // Set above 1 so that the last check can tell a reset from a count that was never touched.
        Var.LevelAttempt = 3;
        _game.Lose();
        controller.OnSkipLevel();
        Assert.Equal(level + 1, Var.CurrentLevel);
        Assert.Equal(0, Var.GetGameoversInARowCount());
        Assert.Equal(1, Var.LevelAttempt);
        Assert.True(SceneLoader.IsActive);
    }

    [Fact]
    public void Restarting_starts_the_level_again_without_the_start_tap()
    {
        Start();
        _game.Lose();
        LevelController.DidSelectGameOverRestartButton();
        Assert.True(GlobalSettings.StartImmediately);
        Assert.True(SceneLoader.IsActive);
    }

    [Fact]
    public void The_pause_screen_home_button_leaves_the_level_through_scene_loading()
    {
        Start();
        GlobalEventDispatcher.Instance.Dispatch(new HomeButtonPressedEvent());
        Assert.Contains("deinit", _log);
        Assert.True(SceneLoader.IsActive);
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
    }

    [Fact]
    public void A_scene_left_while_the_start_sequence_runs_breaks_it_and_starts_no_game()
    {
        // The step does not finish, so the scene change finds the start sequence still waiting on
        // it.
        var controller = Start(finishAtOnce: false);
        var sequence = controller.StartSequence!;
        SceneManager.LoadScene(LevelSceneLoader.CityScene);
        _scope.Host.RunFrames(1);

        Assert.True(sequence.IsBroken);
        // Finishing late is the point here: a broken sequence must ignore the step, so the fake
        // never logs "start".
        _step!.Finish();
        Assert.DoesNotContain("start", _log);
        Assert.False(LevelServices.IsGameplay);
    }

    [Fact]
    public void A_scene_left_during_play_tears_the_game_down_first()
    {
        Start();
        SceneManager.LoadScene(LevelSceneLoader.CityScene);
        _scope.Host.RunFrames(1);
        Assert.Contains("deinit", _log);
        Assert.False(Data.LevelState.GameStarted);
    }
}
