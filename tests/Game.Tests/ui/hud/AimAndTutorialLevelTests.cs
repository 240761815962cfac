/*
 * Plays level 1 in its real scene to check the kill tutorial, the aim cursor and shooting during
 * the fly-in. A ClassicSceneScope loads the level with given remote settings, Start taps through
 * the menu until the game runs, and a HumanLikePlayer or direct host input then acts on it frame
 * by frame. The remaining helpers find an enemy head to click and turn screen pixels into canvas
 * units, so that drawn positions can be compared. Static state such as Time.TimeScale,
 * BaseTutorial.Showing and ScreenManager.Instance is read while the scene scope is alive.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Core.Events;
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
    /// <summary>
    /// With no remote settings the game comes up in aim mode; TapMode gets out of it by setting
    /// aim_autoshoot to 0.
    /// </summary>
    private const string AimMode = "{}";
    private const string TapMode = "{\"aim_autoshoot\":0}";

    // Remote settings, the message the kill tutorial shows, whether the aim screens are up.
    [Theory]
    [InlineData(AimMode, "Aim at the enemy to shoot", true)]
    [InlineData(TapMode, "Tap the enemy to shoot", false)]
    public void The_kill_tutorial_shows_its_message_at_its_enemy_and_a_human_like_player_wins_level_1(string remote, string text, bool aimScreens)
    {
        using var scene = new ClassicSceneScope(1, remote);
        // Declared after the scene, so it is disposed first and the log filter is back before the
        // scene is taken down.
        using var quiet = Quiet();
        scene.LoadLevel();
        var host = scene.Scope.Host;
        var player = new HumanLikePlayer(host, 1);
        var game = Start(host, player);
        // Subscribed after Start, because the controller exists only once the game runs.
        bool won = false, lost = false;
        game.GameWin += () => won = true;
        game.GameLose += () => lost = true;

        while (BaseTutorial.Showing is not { Type: TutorialType.KillEnemy } && !won && !lost && player.Frames < 3600) player.Step(game);
        // The loop above also ends on a win, a loss or 3600 player frames, so the message says
        // which of them came first.
        Assert.True(BaseTutorial.Showing is { Type: TutorialType.KillEnemy }, $"no kill tutorial (won {won}, lost {lost})");
        // The tutorial holds the game at time scale 0 while its message stands.
        Assert.Equal(0f, Time.TimeScale);
        var screens = ScreenManager.Instance!;
        var message = Assert.IsType<TutorialMessage>(screens.TryGetScreen(UIScreens.TutorialMessage));
        Assert.Equal(text, message._tutorialTextCenter!.Value);
        Assert.True(message._objectCenter!.ActiveSelf);
        Assert.False(message._objectLeft!.ActiveSelf || message._objectRight!.ActiveSelf);
        AssertAnchorOnTarget(message);
        // Both aim screens must match the control mode: up in aim mode, absent in tap mode.
        Assert.Equal(aimScreens, screens.IsScreenShown(UIScreens.AimCursor));
        Assert.Equal(aimScreens, screens.IsScreenShown(UIScreens.TutorialAimCursor));

        while (!won && !lost && player.Frames < HumanLikePlayerLevelsTests.MaxFrames) player.Step(game);
        // The frame count runs on from the wait for the tutorial, so MaxFrames limits the whole
        // attempt and not just this second part.
        Assert.True(won, $"level 1 not won in {player.Frames} frames ({player.Clicks} clicks, lost {lost})");
        Assert.True(Var.IsTutorialComplete(TutorialType.KillEnemy));
        Assert.False(screens.IsScreenShown(UIScreens.TutorialMessage));
        // Gives the cursor 30 frames after the win to close before its absence is checked.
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
        // Kept so that the later checks can tell this very tutorial from another one that might
        // follow it.
        var tutorial = Assert.IsAssignableFrom<BaseTutorial>(BaseTutorial.Showing);
        var aim = Assert.IsType<ShootComponentTouchHandlerAim>(game.TouchHandler);
        var cursor = Assert.IsType<AimCursor>(ScreenManager.Instance!.TryGetScreen(UIScreens.AimCursor));
        // A point at 20% of the width and 30% of the height, meant to lie off the enemy; the
        // tutorial still standing after the release confirms that it did.
        var miss = new Vector2(Screen.Width * 0.2f, Screen.Height * 0.3f);

        host.Input.Press(miss);
        host.RunFrames(1);
        Assert.Equal(0f, Time.TimeScale);
        // A press puts the cursor exactly on the pressed pixel within one frame, although game
        // time stands still.
        Assert.Equal(miss, Flat(aim.CursorPosition));
        AssertCursorDrawnAt(cursor, miss);

        host.Input.Move(miss + new Vector2(40f, 30f));
        host.RunFrames(2);
        var dragged = Flat(aim.CursorPosition);
        // Only the direction is checked, since the cursor need not travel the same distance as the
        // pointer. The drawn position is then compared with wherever the cursor really went.
        Assert.True(dragged.X > miss.X && dragged.Y > miss.Y, $"the drag left the cursor at {dragged}");
        AssertCursorDrawnAt(cursor, dragged);
        host.Input.Release();
        host.RunFrames(5);
        Assert.Same(tutorial, BaseTutorial.Showing);

        // Projected at the moment of the tap, because the tutorial gives its target as a point in
        // the world and the tap needs pixels.
        var target = Camera().WorldToScreenPoint(tutorial.TargetPoint!.Value);
        host.Tap(new Vector2(target.X, target.Y));
        host.RunUntil(() => BaseTutorial.Showing == null, 120, "the tutorial to end on a tap at its enemy");
        Assert.True(tutorial.TutorialCompleteInLevel);
    }

    // Remote settings of each control mode.
    [Theory]
    [InlineData(AimMode)]
    [InlineData(TapMode)]
    public void A_click_on_an_enemy_seen_during_the_fly_in_after_play_shoots_it(string remote)
    {
        using var scene = new ClassicSceneScope(1, remote);
        using var quiet = Quiet();
        scene.LoadLevel();
        var host = scene.Scope.Host;
        scene.HoldEnemyFire();
        int triggered = 0, hits = 0;
        // The listeners are added before the menu is left, so that the start event and early shots
        // are counted.
        GlobalEventDispatcher.Instance.AddListener<StartGameAnimationTriggeredEvent>(_ => triggered++);
        GlobalEventDispatcher.Instance.AddListener<EnemyDamagedEvent>(_ => hits++);
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(_ => hits++);
        int fired = 0;
        GlobalEventDispatcher.Instance.AddListener<PlayerFiredEvent>(_ => fired++);
        host.RunUntil(() => ScreenManager.Instance?.IsScreenShown(UIScreens.MainMenu) == true, 900, "the menu");
        host.RunFrames(30);
        host.Tap(ClassicTapPlayer.StartPoint());
        // Waits for the event rather than a fixed time, so the search for a head begins with the
        // fly-in.
        host.RunUntil(() => triggered > 0, 120, "the fly-in to start");

        bool clicked = false;
        // The search is limited to 600 frames and stops at the game's start, because a click after
        // that would not test the fly-in.
        for (int i = 0; i < 600 && ClassicTapPlayer.Game is not { IsStarted: true } && !clicked; i++)
        {
            // Looks for a head on one frame in fifteen, first at i = 14 and then at 29, which
            // spares the scene search on the frames between.
            if (i % 15 == 14 && VisibleHead() is { } head)
            {
                host.Tap(head);
                clicked = true;
            }
            // Runs after the tap as well, so the click gets a frame before the check that the game
            // has not started.
            host.RunFrames(1);
        }
        Assert.True(clicked, "no enemy head showed during the fly-in");
        Assert.False(ClassicTapPlayer.Game is { IsStarted: true }, "the game had started before the click");
        // Leaves 60 frames for the shot to arrive; either damage or a kill counts as a hit.
        host.RunFrames(60);
        Assert.True(hits > 0, $"the click during the fly-in hit nothing ({fired} shots fired)");
    }

    // The head of an enemy of the level that the camera sees unblocked, in pixels.
    private static Vector2? VisibleHead()
    {
        var roots = new List<Chunkshot.Engine.Scene.GameObject>();
        Chunkshot.Engine.Scenes.SceneManager.ActiveScene.GetRootGameObjects(roots);
        var enemies = new List<IEnemy>();
        foreach (var root in roots)
        {
            var found = new List<IEnemy>();
            root.GetComponentsInChildren(found);
            enemies.AddRange(found);
        }
        foreach (var enemy in enemies)
            if (enemy.IsAlive && HumanLikePlayer.HeadOnScreen(Camera(), enemy) is { } pixel && InsideShootingArea(pixel)) return pixel;
        return null;
    }

    /// <summary>
    /// The four numbers of ScreenShootRect reach out from the screen centre: X to the left and Y to
    /// the right as shares of the width, Z down and W up as shares of the height. On a screen 1000
    /// pixels wide an X of 0.4 puts the left limit at 500 - 400 = 100. The limits themselves count
    /// as inside.
    /// </summary>
    private static bool InsideShootingArea(Vector2 pixel)
    {
        var r = Chunkshot.Game.Gameplay.CombatNeighbours.ShootModeConfig().ScreenShootRect;
        float w = Screen.Width, h = Screen.Height;
        return pixel.X >= w / 2 - r.X * w && pixel.X <= w / 2 + r.Y * w && pixel.Y >= h / 2 - r.Z * h && pixel.Y <= h / 2 + r.W * h;
    }

    /// <summary>
    /// Taps the start point on every thirtieth step, so a tap that comes before the menu is ready
    /// is followed by another. The player is stepped without a game meanwhile, which moves the
    /// frames on. It gives up after 900 steps.
    /// </summary>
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
        // Pixels become a share of the screen, then canvas units, and half the canvas is taken off
        // because the anchor is measured from the centre. For a screen 540 wide and a canvas 1080
        // wide, pixel 270 gives 270 / 540 * 1080 - 540 = 0.
        var expected = new Vector2(target.X / Screen.Width * canvas.X - canvas.X / 2, target.Y / Screen.Height * canvas.Y - canvas.Y / 2);
        Assert.True(Vector2.Distance(expected, message._tutorialPositionAnchor!.AnchoredPosition) < 1f,
            $"anchor {message._tutorialPositionAnchor.AnchoredPosition}, target {expected}");
    }

    private static void AssertCursorDrawnAt(AimCursor cursor, Vector2 pixel)
    {
        var canvas = Chunkshot.Game.Core.DataHub.Data.SceneLinks.Canvas!.Rect.Size;
        // The cursor is measured from the lower left corner, so unlike the tutorial anchor nothing
        // is subtracted: pixel 270 of 540 on a canvas of 1080 gives 540.
        var expected = new Vector2(pixel.X / Screen.Width * canvas.X, pixel.Y / Screen.Height * canvas.Y);
        Assert.True(Vector2.Distance(expected, cursor._cursor!.AnchoredPosition) < 1f, $"cursor drawn at {cursor._cursor.AnchoredPosition}, expected {expected}");
    }

    /// <summary>
    /// Lets only errors and worse through until the result is disposed, then puts back the filter
    /// found here. The filter is static, so callers hold the result in a using.
    /// </summary>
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
