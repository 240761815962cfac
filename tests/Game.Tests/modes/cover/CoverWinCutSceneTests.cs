using System.Numerics;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The win cut-scene: the ballistic jumps into the helicopter, the skip lock and the one win flow.</summary>
public class CoverWinCutSceneTests
{
    public static IEnumerable<object[]> Jumps() =>
    [
        [Vector3.Zero, new Vector3(4f, 3f, 0f), 1f, -9.8f],
        [new Vector3(2f, 0.5f, -1f), new Vector3(-1f, 1.7f, 3f), 0.7f, -15f],
        [new Vector3(0f, 2f, 0f), new Vector3(0f, 0f, 0f), 1f, -9.8f],   // straight down: no horizontal direction
        [new Vector3(5f, 0f, 5f), new Vector3(5.5f, 4f, 9f), 1.3f, -20f],
    ];

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_jump_starts_at_its_start_and_lands_exactly_on_its_end(Vector3 start, Vector3 end, float duration, float gravity)
    {
        var jump = new BallisticJump(start, end, duration, gravity);
        Assert.Equal(start, jump.PositionAt(0f));
        Assert.True(Vector3.Distance(end, jump.PositionAt(duration * 0.999f)) < 0.05f * Vector3.Distance(start, end) + 0.05f);
        Assert.Equal(end, jump.PositionAt(duration));
        // Half-way it is above the straight line between the two points (it rises and falls).
        var mid = jump.PositionAt(duration / 2f);
        Assert.True(mid.Y > (start.Y + end.Y) / 2f);
    }

    [Fact]
    public void Three_up_and_four_across_in_one_second_launch_at_four_across_and_seven_point_nine_up()
    {
        var jump = new BallisticJump(Vector3.Zero, new Vector3(4f, 3f, 0f), 1f, -9.8f);
        Assert.Equal(4f, jump.HorizontalSpeed, 4);
        Assert.Equal(7.9f, jump.VerticalSpeed, 4);
        Assert.Equal(Vector3.UnitX, jump.Direction);
    }

    [Fact]
    public void The_won_level_plays_its_cut_scene_the_hostage_lands_in_the_helicopter_and_the_win_flow_runs_once_after_it()
    {
        using var scene = new CoverSceneScope();
        var controller = WinTheLevel(scene);

        var win = controller.WinAnimations;
        var finished = 0;
        win.Finished += () => finished++;
        var cameras = Data.SceneLinks.Cover!.SceneCameras!;
        var hostage = Data.SceneLinks.Cover!.PatternController!.Agent!;
        var target = cameras.Helicopter!.GetComponent<HelicopterJumpTarget>()!;
        Assert.True(win.Started);
        Assert.False(controller.WinActivityStarted);
        Assert.True(cameras.EndTimeline!.GameObject.ActiveSelf);
        Assert.True(cameras.HelicopterBody!.ActiveSelf);
        var coverLevel = Var.CurrentCoverLevel;

        // The jump runs on scaled time, slowed by the win's slow motion: a second of it takes about two.
        var jumpFrames = 0;
        while (win.FinishedAgents == 0 && jumpFrames++ < 60 * 4) scene.Scope.Host.RunFrames(1);
        Assert.Equal(1, win.FinishedAgents);
        Assert.InRange(jumpFrames, 60, 60 * 3);
        Assert.True(Vector3.Distance(target.LandingPoint(0), hostage.Transform.Position) < 1e-3f);
        Assert.Same(cameras.Helicopter.Transform, hostage.Transform.Parent);
        Assert.False(controller.WinActivityStarted);

        var frames = 0;
        while (!controller.WinActivityStarted && frames++ < 60 * 20) scene.Scope.Host.RunFrames(1);
        Assert.True(controller.WinActivityStarted, "the cut-scene never ended");
        Assert.Equal(1, finished);
        Assert.Equal(scene.Level + 1, Var.CurrentLevel);
        Assert.Equal(coverLevel + 1, Var.CurrentCoverLevel);
        Assert.True(cameras.EndHelicopterDeparture!.Enabled);   // one hostage: it leaves at the end signal

        // A late second end (a tap after the signal) takes no second win flow.
        win.FinishAnimation();
        Assert.Equal(scene.Level + 1, Var.CurrentLevel);
        Assert.Equal(coverLevel + 1, Var.CurrentCoverLevel);
    }

    [Fact]
    public void A_tap_in_the_first_second_does_nothing_and_a_later_tap_skips_the_cut_scene_once()
    {
        using var scene = new CoverSceneScope();
        var controller = WinTheLevel(scene);
        var win = controller.WinAnimations;
        var finished = 0;
        win.Finished += () => finished++;
        var host = scene.Scope.Host;
        var middle = new Vector2(270f, 480f);

        host.RunSeconds(0.5f);
        host.Tap(middle);
        host.RunFrames(3);
        Assert.Equal(0, finished);
        Assert.False(controller.WinActivityStarted);

        host.RunSeconds(0.6f);
        host.Tap(middle);
        host.RunFrames(3);
        Assert.Equal(1, finished);
        Assert.True(controller.WinActivityStarted);

        host.Tap(middle);
        host.RunFrames(3);
        Assert.Equal(1, finished);   // the touch is no longer heard
    }

    // Plays the test street to the hostage's arrival at the finish: the win cut-scene has just begun.
    private static CoverModeController WinTheLevel(CoverSceneScope scene)
    {
        scene.Load();
        var player = scene.Player();
        var game = player.Begin();
        var won = false;
        game.GameWin += () => won = true;
        var controller = CoverTapPlayer.Level!;
        player.PlayUntil(() => won || controller.GameFinished, shoot: true, maxFrames: 60 * 40);
        Assert.True(won, $"the level was lost ({controller.LoseReason})");
        return controller;
    }
}
