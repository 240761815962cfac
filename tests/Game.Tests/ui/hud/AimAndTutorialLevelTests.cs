using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Tests.Gameplay.Classic;
using Chunkshot.Game.Tests.Players;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.UI.Hud;

/// <summary>
/// Level 1 in the real level scene, played through scripted mouse clicks at pixels: the kill tutorial shows its
/// message on screen at its enemy, the aim screens stand in aim mode, the cursor answers presses while time is
/// stopped, and a player with a person's limits wins the level in both control modes.
/// </summary>
public class AimAndTutorialLevelTests
{
    private const string AimMode = "{}";
    private const string TapMode = "{\"aim_autoshoot\":0}";

    // Remote settings, the message the kill tutorial shows, whether the aim screens are up.
    [Theory]
    [InlineData(AimMode, "Aim at the enemy to shoot", true)]
    [InlineData(TapMode, "Tap the enemy to shoot", false)]
    public void The_kill_tutorial_shows_its_message_at_its_enemy_and_a_human_like_player_wins_level_1(string remote, string text, bool aimScreens)
    {
        using var scene = new ClassicSceneScope(1, remote);
        using var quiet = Quiet();
        scene.LoadLevel();
        var host = scene.Scope.Host;
        var player = new HumanLikePlayer(host, 1);
        var game = Start(host, player);
        bool won = false, lost = false;
        game.GameWin += () => won = true;
        game.GameLose += () => lost = true;

        while (BaseTutorial.Showing is not { Type: TutorialType.KillEnemy } && !won && !lost && player.Frames < 3600) player.Step(game);
        Assert.True(BaseTutorial.Showing is { Type: TutorialType.KillEnemy }, $"no kill tutorial (won {won}, lost {lost})");
        Assert.Equal(0f, Time.TimeScale);
        var screens = ScreenManager.Instance!;
        var message = Assert.IsType<TutorialMessage>(screens.TryGetScreen(UIScreens.TutorialMessage));
        Assert.Equal(text, message._tutorialTextCenter!.Value);
        Assert.True(message._objectCenter!.ActiveSelf);
        Assert.False(message._objectLeft!.ActiveSelf || message._objectRight!.ActiveSelf);
        AssertAnchorOnTarget(message);
        Assert.Equal(aimScreens, screens.IsScreenShown(UIScreens.AimCursor));
        Assert.Equal(aimScreens, screens.IsScreenShown(UIScreens.TutorialAimCursor));

        while (!won && !lost && player.Frames < HumanLikePlayerLevelsTests.MaxFrames) player.Step(game);
        Assert.True(won, $"level 1 not won in {player.Frames} frames ({player.Clicks} clicks, lost {lost})");
        Assert.True(Var.IsTutorialComplete(TutorialType.KillEnemy));
        Assert.False(screens.IsScreenShown(UIScreens.TutorialMessage));
        host.RunFrames(30);
        Assert.False(screens.IsScreenShown(UIScreens.AimCursor), "the aim cursor outlived the win");
    }

    [Fact]
    public void While_the_kill_tutorial_holds_time_still_presses_and_drags_move_the_aim_cursor_and_only_the_enemy_ends_it()
    {
        using var scene = new ClassicSceneScope(1, AimMode);
        using var quiet = Quiet();
        scene.LoadLevel();
        var host = scene.Scope.Host;
        var player = new HumanLikePlayer(host, 2);
        var game = Start(host, player);
        scene.HoldEnemyFire();
        while (BaseTutorial.Showing is not { Type: TutorialType.KillEnemy } && player.Frames < 3600) player.Step(game);
        var tutorial = Assert.IsAssignableFrom<BaseTutorial>(BaseTutorial.Showing);
        var aim = Assert.IsType<ShootComponentTouchHandlerAim>(game.TouchHandler);
        var cursor = Assert.IsType<AimCursor>(ScreenManager.Instance!.TryGetScreen(UIScreens.AimCursor));
        var miss = new Vector2(Screen.Width * 0.2f, Screen.Height * 0.3f);

        host.Input.Press(miss);
        host.RunFrames(1);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(miss, Flat(aim.CursorPosition));
        AssertCursorDrawnAt(cursor, miss);

        host.Input.Move(miss + new Vector2(40f, 30f));
        host.RunFrames(2);
        var dragged = Flat(aim.CursorPosition);
        Assert.True(dragged.X > miss.X && dragged.Y > miss.Y, $"the drag left the cursor at {dragged}");
        AssertCursorDrawnAt(cursor, dragged);
        host.Input.Release();
        host.RunFrames(5);
        Assert.Same(tutorial, BaseTutorial.Showing);

        var target = Camera().WorldToScreenPoint(tutorial.TargetPoint!.Value);
        host.Tap(new Vector2(target.X, target.Y));
        host.RunUntil(() => BaseTutorial.Showing == null, 120, "the tutorial to end on a tap at its enemy");
        Assert.True(tutorial.TutorialCompleteInLevel);
    }

    private static GameController Start(Chunkshot.Engine.Testing.TestHost host, HumanLikePlayer player)
    {
        for (int i = 0; i < 900 && ClassicTapPlayer.Game is not { IsStarted: true }; i++)
        {
            if (i % 30 == 29) host.Tap(ClassicTapPlayer.StartPoint());
            player.Step(null);
        }
        return Assert.IsType<GameController>(ClassicTapPlayer.Game);
    }

    private static Chunkshot.Engine.Rendering.Camera Camera() => Chunkshot.Engine.Rendering.Camera.Main!;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static void AssertAnchorOnTarget(TutorialMessage message)
    {
        var target = Camera().WorldToScreenPoint(message.WorldPosition);
        var canvas = Chunkshot.Game.Core.DataHub.Data.SceneLinks.Canvas!.Rect.Size;
        var expected = new Vector2(target.X / Screen.Width * canvas.X - canvas.X / 2, target.Y / Screen.Height * canvas.Y - canvas.Y / 2);
        Assert.True(Vector2.Distance(expected, message._tutorialPositionAnchor!.AnchoredPosition) < 1f,
            $"anchor {message._tutorialPositionAnchor.AnchoredPosition}, target {expected}");
    }

    private static void AssertCursorDrawnAt(AimCursor cursor, Vector2 pixel)
    {
        var canvas = Chunkshot.Game.Core.DataHub.Data.SceneLinks.Canvas!.Rect.Size;
        var expected = new Vector2(pixel.X / Screen.Width * canvas.X, pixel.Y / Screen.Height * canvas.Y);
        Assert.True(Vector2.Distance(expected, cursor._cursor!.AnchoredPosition) < 1f, $"cursor drawn at {cursor._cursor.AnchoredPosition}, expected {expected}");
    }

    private static IDisposable Quiet()
    {
        var filter = Log.FilterLogType;
        Log.FilterLogType = LogType.Error;
        return new Restore(() => Log.FilterLogType = filter);
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
