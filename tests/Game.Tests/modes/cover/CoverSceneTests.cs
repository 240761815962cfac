/*
 * Plays whole cover levels in the loaded scene and checks how they start, are won, are lost and
 * resume. CoverSceneScope prepares the level and its test street and must be created before Load;
 * the tap player's Begin then starts play and hands back the game controller, and PlayUntil
 * advances frames until a condition holds. Results are read from the game's events, the scene
 * links and the saved values in Var. Scene links are looked up again after a reload, because the
 * reloaded level has its own objects.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>Cover levels played in the real scene by scripted taps, headless.</summary>
public class CoverSceneTests
{
    /// <summary>
    /// The log capture opens before Load, so errors raised while the scene is starting are caught
    /// as well.
    /// </summary>
    [Fact]
    public void A_cover_level_starts_with_the_rigs_menu_camera_animator_and_no_scene_error()
    {
        using var scene = new CoverSceneScope();
        using var log = new Chunkshot.Engine.Testing.LogCapture();
        scene.Load();

        var cameras = Data.SceneLinks.Cover!.SceneCameras!;
        Assert.NotNull(cameras.MenuCameraAnimator);
        Assert.Same(cameras.MenuCameraAnimator, Data.SceneLinks.MainCameraAnimator);
        Assert.Same(cameras.MenuCamera, cameras.MenuCameraAnimator!.GameObject);
        Assert.DoesNotContain(log.Errors, e => e.Contains("MainCameraAnimator"));
    }

    [Fact]
    public void Leaving_the_level_during_its_start_cut_scene_starts_nothing_on_the_unloading_hostage()
    {
        using var scene = new CoverSceneScope();
        using var log = new Chunkshot.Engine.Testing.LogCapture();
        scene.Load();
        var director = Data.SceneLinks.Cover!.SceneCameras!.StartTimeline!;
        // Waits at most 900 frames for the cut-scene, tapping the start point on every thirtieth
        // frame (i = 29, 59, 89 and so on) until the director plays.
        for (var i = 0; i < 900 && !director.IsPlaying; i++)
        {
            if (i % 30 == 29) scene.Scope.Host.Tap(ClassicTapPlayer.StartPoint());
            scene.Scope.Host.RunFrames(1);
        }
        // Without this check the test could pass without having left during the cut-scene at all.
        Assert.True(director.IsPlaying, "the start cut-scene did not begin");

        // A restart: the director stops as the scene goes down; the play it would start has no level to run in.
        LevelSceneLoader.LoadLevel(scene.Level, 0f, null);
        scene.Scope.RunUntilScene(LevelSceneLoader.CoverModeScene);

        // Starting something on an inactive object is reported only in the log, so the captured
        // errors are the evidence here.
        Assert.DoesNotContain(log.Errors, e => e.Contains("is inactive"));
    }

    [Fact]
    public void Shooting_the_enemies_until_the_hostage_reaches_the_finish_wins_the_level()
    {
        using var scene = new CoverSceneScope();
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        var won = false;
        var lost = false;
        game.GameWin += () => won = true;
        game.GameLose += () => lost = true;
        var controller = CoverTapPlayer.Level!;
        var pattern = Data.SceneLinks.Cover!.PatternController!;

        // A loss or a finished game also ends the wait, so a failed run reaches the assertion that
        // prints the lose reason and tap count instead of using up its 2400 frames.
        player.PlayUntil(() => won || lost || controller.GameFinished, shoot: true, maxFrames: 60 * 40);
        // The win flow follows the win cut-scene.
        scene.Scope.Host.RunUntil(() => controller.WinActivityStarted, 60 * 10, "the end of the win cut-scene");

        Assert.True(won, $"the level was lost ({controller.LoseReason}) after {player.Taps} taps");
        Assert.True(pattern.KilledEnemies > 0);
        Assert.True(pattern.Agent!.FinishReached);
        Assert.Equal(1, pattern.RunningHostages);
        // Winning moves the saved level on by one, whereas the loss tests below expect it
        // unchanged.
        Assert.Equal(scene.Level + 1, Var.CurrentLevel);
        Assert.Equal(0, Var.CurrentCoverCheckpoint);   // the win clears the checkpoint
    }

    [Fact]
    public void Holding_fire_lets_the_enemies_reach_the_hostage_and_the_level_is_lost_two_seconds_later()
    {
        using var scene = new CoverSceneScope();
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        var reasons = new List<CoverModeCompleteReason>();
        game.GameLoseWithReason += reasons.Add;
        // Minus one means not caught yet. Frame counts are never negative, so it cannot be
        // mistaken for a real frame.
        var caughtAt = -1;

        player.PlayUntil(() =>
        {
            // Only the first game-over frame is kept. The loop runs on until the lose event
            // arrives, and the difference between the two frame counts, about 120, is the delay
            // being measured.
            if (caughtAt < 0 && game.IsGameOver) caughtAt = player.Frames;
            return reasons.Count > 0;
        }, shoot: false, maxFrames: 60 * 60);

        // Comparing the whole list checks the reason and also that the loss was announced just
        // once.
        Assert.Equal([CoverModeCompleteReason.Eaten], reasons);
        Assert.False(game.WinSequenceStarted);
        // Two seconds of real time between the catch and the loss (headless frames are 1/60 s).
        Assert.InRange(player.Frames - caughtAt, 115, 125);
        Assert.Equal(scene.Level, Var.CurrentLevel);
        Assert.True(CoverTapPlayer.Level!.GameFinished);
    }

    [Fact]
    public void A_caught_hostage_is_watched_through_its_lose_camera()
    {
        using var scene = new CoverSceneScope();
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        var hostage = Data.SceneLinks.Cover!.PatternController!.Agent!;
        var rig = hostage.GetComponent<AgentAnimationsController>()!.FailCamera!;
        // The rig must start hidden under the hostage; otherwise finding it active later would not
        // prove that the catch switched it on.
        Assert.False(rig.ActiveSelf);
        Assert.Same(hostage.Transform, rig.Transform.Parent);

        player.PlayUntil(() => game.IsGameOver, shoot: false, maxFrames: 60 * 60);
        // Gives the newly activated rig a few frames to be picked up by the camera brain before
        // the active camera is read.
        scene.Scope.Host.RunFrames(3);

        var shot = rig.GetComponentInChildren<Chunkshot.Engine.Cameras.VirtualCamera>()!;
        Assert.True(rig.ActiveSelf);
        Assert.Same(hostage.Transform, shot.LookAt);
        // An active rig alone is not enough: the brain must have chosen this camera over the
        // others for the player to see the shot.
        Assert.Same(shot, Data.SceneLinks.Cover!.CameraRigBrain!.ActiveVirtualCamera);
    }

    [Fact]
    public void After_a_loss_past_the_checkpoint_the_restarted_level_resumes_from_it()
    {
        // No first wave: the hostage passes the checkpoint and the second wave catches it.
        using var scene = new CoverSceneScope(firstWave: 0, secondWave: 6);
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        var lost = false;
        game.GameLose += () => lost = true;
        // The name is taken now because the reload replaces this pattern controller.
        var chunkName = Data.SceneLinks.Cover!.PatternController!.GetName();
        player.PlayUntil(() => lost, shoot: false, maxFrames: 60 * 60);
        Assert.Equal(1, Var.CurrentCoverCheckpoint);
        Assert.Equal(chunkName, Var.CurrentCoverCheckpointChunk);
        // Var is shared state that the reload and the resumed play can write, so the values saved
        // at the loss are copied before the restart.
        var savedPathTime = Var.CameraPathTime;
        var savedWaypoint = Var.CurrentHostageWaypointIndex;
        Assert.True(savedPathTime > 0f);

        // The lose screen's restart reloads the same level, revived.
        CoverModeController.OnLoseRestartButtonClicked();
        // The old and the new scene have the same name. Waiting for the loader to become active
        // first keeps the old one from being taken for the reloaded level.
        scene.Scope.Host.RunUntil(() => SceneLoader.IsActive, 120, "the reload");
        scene.Scope.RunUntilScene(LevelSceneLoader.CoverModeScene);
        // The same player begins again on the new scene and returns a new game controller; the one
        // from before the loss belongs to the old scene.
        var resumed = player.Begin();
        var pattern = Data.SceneLinks.Cover!.PatternController!;

        var state = $"checkpoint {Var.CurrentCoverCheckpoint} of {Var.CurrentCoverCheckpointChunk}, chunk {pattern.GetName()}, revived {Var.IsRevived}";
        Assert.True(pattern.GetLastTakenCheckpoint() is { IsTaken: true }, state);
        Assert.True(resumed.CanShoot, state);   // no start cut-scene on a resumed level
        // The hostage may already have moved a little while play was beginning, so it only has to
        // be within 1.2 units of the checkpoint.
        Assert.InRange(System.Numerics.Vector3.Distance(pattern.Agent!.Transform.Position, pattern.GetLastTakenCheckpoint()!.Transform.Position), 0f, 1.2f);
        Assert.Equal(savedWaypoint, pattern.Agent.Waypoints!.CurrentWaypointIndex);
        // The camera rides on from the saved time (a few frames have passed since the start).
        Assert.InRange(pattern.CameraRigPathAnimator!.CurrentTime, savedPathTime, savedPathTime + 0.5f);
        // A loss followed by a restart must not advance the level.
        Assert.Equal(scene.Level, Var.CurrentLevel);
    }
}
