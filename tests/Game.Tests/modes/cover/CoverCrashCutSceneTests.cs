/*
 * Tests the cut-scene that follows the loss of the helicopter, first as geometry and then in a
 * running level. The theory checks CameraPoints alone, without a scene. The fact loads the cover
 * scene, dispatches the helicopter-down event and follows the state in order: loss reported, fall
 * path laid, crash played, game finished. The controller has to hold the game until the last step,
 * so the checks before and after RunUntil are deliberately opposite.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The helicopter-destroyed cut-scene: its two paths, one crash, and the loss taken at its end.</summary>
public class CoverCrashCutSceneTests
{
    /// <summary>
    /// The first case has equal offsets, so both points must coincide. In the last, the helicopter
    /// is at (0, 5, 0) and the hostage at (10, 5, 0): the direction away is (-1, 0, 0), which puts
    /// the start at (-1, 5, 0) and the finish at (-3, 5, 0).
    /// </summary>
    public static IEnumerable<object[]> CameraCases() =>
    [
        // helicopter, predicted hostage place, offsets, expected start and finish
        [new Vector3(0f, 10f, 0f), new Vector3(0f, 0f, 10f), 5f, 5f],
        [new Vector3(3f, 8f, -2f), new Vector3(-4f, 0f, 6f), 2f, 7f],
        [new Vector3(0f, 5f, 0f), new Vector3(10f, 5f, 0f), 1f, 3f],
    ];

    [Theory]
    [MemberData(nameof(CameraCases))]
    public void The_camera_points_lie_behind_the_helicopter_on_the_side_away_from_the_hostage(Vector3 helicopter, Vector3 predicted, float startOffset, float finishOffset)
    {
        var (start, finish) = CoverModeLooseAnimations.CameraPoints(helicopter, predicted, startOffset, finishOffset);
        var away = Vector3.Normalize(helicopter - predicted);
        Assert.Equal(startOffset, Vector3.Distance(helicopter, start), 3);
        Assert.Equal(finishOffset, Vector3.Distance(helicopter, finish), 3);
        // A dot product of 1 between unit vectors means the same direction; together with the
        // distance above, that fixes the point completely.
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(start - helicopter), away), 3);
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(finish - helicopter), away), 3);
        if (startOffset == finishOffset) Assert.Equal(start, finish);
    }

    [Fact]
    public void A_lost_helicopter_plays_the_crash_once_and_the_loss_is_taken_when_the_cut_scene_ends()
    {
        using var scene = new CoverSceneScope();
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        var controller = CoverTapPlayer.Level!;
        var reasons = new List<CoverModeCompleteReason>();
        // Attached before the event and collecting into a list, so a repeated report would show up
        // as a second entry.
        game.GameLoseWithReason += reasons.Add;
        // Lets more than 120 frames pass without a shot, so the level is well under way when the
        // helicopter is lost.
        player.PlayUntil(() => player.Frames > 120, shoot: false, maxFrames: 200);
        var cameras = Data.SceneLinks.Cover!.SceneCameras!;
        var hostage = Data.SceneLinks.Cover!.PatternController!.Agent!;
        // Read before the event, so the start of the fall path is compared with the place where
        // the helicopter was at that moment.
        var helicopterAt = Data.SceneLinks.Cover!.HelicopterParent!.Position;

        GlobalEventDispatcher.Instance.Dispatch(new BossHelicopterDownEvent());

        // No frame runs between the dispatch and this line, so the loss must be reported within
        // the dispatch itself.
        Assert.Equal([CoverModeCompleteReason.HelicopterDestroy], reasons);   // at once, no 2 s delay
        Assert.True(controller.LooseAnimations.Started);
        Assert.False(controller.GameFinished);
        Assert.NotNull(controller.GameController);   // held while the cut-scene plays
        Assert.True(cameras.DestroyTimeline!.GameObject.ActiveSelf);
        // The fall aims at the hostage, who stands frozen where the helicopter was lost.
        var path = cameras.HelicopterDestroyPath!;
        // In normalized units 0 is the start of the path and 1 its end, whatever its length.
        Assert.True(Vector3.Distance(helicopterAt, path.EvaluatePosition(0f, PathPositionUnits.Normalized)) < 1e-3f);
        Assert.True(Vector3.Distance(hostage.Transform.Position, path.EvaluatePosition(1f, PathPositionUnits.Normalized)) < 1e-3f);

        var crash = cameras.DestroyTimeline.GameObject.GetComponentInChildren<CoverHelicopterCrash>()!;
        // Before the impact the intact model shows and the wreck is hidden; the pair is checked
        // again, swapped, once the game has finished.
        Assert.True(crash.Helicopter!.ActiveSelf);
        Assert.False(crash.HelicopterDestroyed!.ActiveSelf);
        var host = scene.Scope.Host;
        // Waits on the finished flag with a limit of 600 frames, so a cut-scene that does not end
        // fails the test instead of hanging it.
        host.RunUntil(() => controller.GameFinished, 60 * 10, "the end of the crash cut-scene");
        Assert.Equal(1, crash.Crashes);
        Assert.False(crash.Helicopter.ActiveSelf);
        Assert.True(crash.HelicopterDestroyed.ActiveSelf);
        Assert.Null(controller.GameController);
        Assert.Equal(CoverModeCompleteReason.HelicopterDestroy, controller.LoseReason);

        // A second loss report after the cut-scene changes nothing and replays nothing.
        controller.OnGameLose(CoverModeCompleteReason.HelicopterDestroy);
        // Gives a replayed crash two seconds to appear before the count is read again.
        host.RunSeconds(2f);
        Assert.Equal(1, crash.Crashes);
    }
}
