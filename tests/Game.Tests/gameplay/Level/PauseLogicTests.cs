/*
 * Checks how PauseLogic acts on the time scale, the pause event and the app's focus callbacks. The
 * constructor loads a level and records pause events; tests then pause or resume and run a frame,
 * because the time scale changes when the time controller steps. PauseLogic is reached through
 * static members, so Dispose resumes the game to keep a pause from reaching the next test.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Tests.Gameplay.Level;

public sealed class PauseLogicTests : IDisposable
{
    private readonly LevelScope _scope = new();
    private readonly List<bool> _events = new();

    public PauseLogicTests()
    {
        _scope.LoadScene();
        GlobalEventDispatcher.Instance.AddListener<PauseLogic.GamePauseEvent>(e => _events.Add(e.IsPaused));
    }

    public void Dispose()
    {
        PauseLogic.ResumeGame();
        _scope.Dispose();
    }

    [Fact]
    public void A_pause_stops_time_over_every_other_request_and_resuming_gives_it_back()
    {
        // This request stays in place beneath the pause, so the scale goes 0.3, 0, and back to 0.3
        // without being asked for again.
        LevelServices.TimeController.AddRequest(0.3f, TimeController.Priority.KillCamera);
        _scope.Host.RunFrames(1);
        Assert.Equal(0.3f, Time.TimeScale, 4);

        PauseLogic.PauseGame();
        // The repeated call must raise no second event: two pauses and two resumes give just true
        // and false.
        PauseLogic.PauseGame();
        _scope.Host.RunFrames(1);
        Assert.True(PauseLogic.IsGamePaused);
        Assert.Equal(0f, Time.TimeScale);

        PauseLogic.ResumeGame();
        PauseLogic.ResumeGame();
        _scope.Host.RunFrames(1);
        Assert.False(PauseLogic.IsGamePaused);
        Assert.Equal(0.3f, Time.TimeScale, 4);
        Assert.Equal([true, false], _events);
    }

    [Fact]
    public void Scaled_time_stands_still_while_paused()
    {
        PauseLogic.PauseGame();
        _scope.Host.RunFrames(1);
        // Read after the frame that applies the pause, when the clock has already stopped.
        float before = Time.TimeSinceStart;
        bool fired = false;
        // The delay is shorter than one frame at 1/60 s, so even a single frame of scaled time
        // would fire it.
        LevelServices.Timer!.AddDelayListener(() => fired = true, 0.01f);
        _scope.Host.RunFrames(30);
        Assert.Equal(before, Time.TimeSinceStart);
        Assert.False(fired);
    }

    [Fact]
    public void The_next_level_scene_starts_unpaused()
    {
        PauseLogic.PauseGame();
        _scope.Host.RunFrames(1);
        // Services are remade with the pause still on and no call to ResumeGame, so the unpaused
        // state has to come from this change alone.
        LevelServices.DeInit();
        LevelServices.Init(true);
        _scope.Host.RunFrames(1);
        Assert.False(PauseLogic.IsGamePaused);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Losing_focus_pauses_only_while_a_game_runs()
    {
        var controller = Chunkshot.Engine.Scene.GameObject.Find("LevelController")!.GetComponent<LevelController>()!;
        // The two callbacks have opposite senses: focus false and pause true both mean that the
        // player has left. The first comes before InitGame and is ignored, the second comes after
        // it and pauses.
        controller.OnApplicationFocus(false);
        Assert.False(PauseLogic.IsGamePaused);
        Data.LevelState.InitGame();
        controller.OnApplicationPause(true);
        Assert.True(PauseLogic.IsGamePaused);
        Data.LevelState.DeInitGame();
    }
}
