/*
 * Plays whole classic levels to their end and checks the outcome: won by dragging the aim cursor,
 * won by tapping heads, or lost by never shooting. The shared scope is made for level 3, and tests
 * that need other settings, another level or another seed replace it before loading. After
 * LoadLevel, Begin starts the game and returns its controller. Listeners on the controller and the
 * global dispatcher then record what happens while ClassicTapPlayer or plain host frames move the
 * game on, and the assertions read those records, the saved progress and the screens.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

public sealed class ClassicLevelSceneTests : IDisposable
{
    private const int Level = 3;
    /// <summary>
    /// Not readonly, because some tests swap in a scope of their own; Dispose then releases
    /// whichever one is current.
    /// </summary>
    private ClassicSceneScope _scene = new(Level);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void With_the_aim_cursor_a_level_is_won_by_dragging_the_cursor_onto_enemies()
    {
        // The old scope goes first: its Dispose clears the pool configuration, which would wipe
        // the one a new scope had just set.
        _scene.Dispose();
        _scene = new ClassicSceneScope(Level, """{ "aim_autoshoot": 1 }""");
        _scene.LoadLevel();
        int shotDown = 0;
        bool won = false;
        var player = _scene.Player();
        var game = player.Begin();
        // The scripted cursor is too slow to outdraw the enemies; this is about what the drag hits.
        _scene.HoldEnemyFire();
        Assert.IsType<ShootComponentTouchHandlerAim>(game.TouchHandler);
        // Only deaths by shot count, so enemies killed by an explosion cannot stand in for the
        // cursor hitting someone.
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(e => { if (e.DamageCause == DamageCause.Shot) shotDown++; });
        game.GameWin += () => won = true;

        // Stopping on a game over as well ends a lost run early, and the check of won then fails
        // it.
        player.PlayUntil(game, () => won || game.IsGameOver);

        Assert.True(won);
        Assert.True(shotDown > 0, "no enemy fell to a shot at the cursor");
        Assert.IsType<WinScreen>(ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen));
    }

    [Fact]
    public void A_classic_level_played_by_taps_on_enemy_heads_is_won_and_shows_the_win_screen()
    {
        _scene.LoadLevel();
        var shotDown = 0;
        // A negative wonAt means not won yet; the tap loop and the later wait both test for it.
        float lastDown = 0f, wonAt = -1f;
        var player = _scene.Player();
        var game = player.Begin();
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(e =>
        {
            // Taken for every cause of death, since the win delay runs from the last enemy to
            // fall, however it died.
            lastDown = Time.TimeSinceStart;
            if (e.DamageCause == DamageCause.Shot) shotDown++;
        });
        game.GameWin += () => wonAt = Time.TimeSinceStart;
        // Flattened into a list of its own before play, so all the starting enemies can still be
        // checked for death at the end.
        var enemies = game.Enemies.Values.SelectMany(e => e).ToList();
        Assert.True(enemies.Count >= 3, $"level {Level} has {enemies.Count} enemies");
        Assert.Equal(enemies.Count, game.SimpleEnemiesCount + game.ArmoredEnemiesCount + game.BossEnemiesCount);

        // Stops when the win sequence starts, which is before GameWin is raised, leaving a gap in
        // which to try the taps.
        player.PlayUntil(game, () => game.WinSequenceStarted || game.IsGameOver);
        // Taps during the win beat fire nothing.
        int shots = game.Shooter!.ShotsMade;
        // Up to three taps, 18 frames apart, and fewer if the win arrives in the meantime.
        for (int i = 0; i < 3 && wonAt < 0f; i++)
        {
            _scene.Scope.Host.Tap(ClassicTapPlayer.ScreenCentre);
            _scene.Scope.Host.RunFrames(18);
        }
        Assert.Equal(shots, game.Shooter.ShotsMade);
        player.PlayUntil(game, () => wonAt >= 0f || game.IsGameOver);

        Assert.False(game.IsGameOver);
        Assert.All(enemies, e => Assert.True(e.IsKilled));
        Assert.True(shotDown > 0, "no enemy fell to a shot");
        // The win waits out its beat after the last enemy fell.
        Assert.InRange(wonAt - lastDown, GameController.WinDelay - 0.05f, GameController.WinDelay + 0.5f);
        // Winning moves the saved progress on by one, here from level 3 to 4.
        Assert.Equal(Level + 1, Var.CurrentLevel);
        Assert.IsType<WinScreen>(ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen));
        Assert.False(ScreenManager.Instance.IsScreenShown(UIScreens.GameOverScreen));
    }

    // Whether a shot finds the player depends on its scatter, so each case fixes a level seed under which one does.
    [Theory]
    [InlineData(2, 7)]
    [InlineData(Level, 7)]
    [InlineData(Level, 99)]
    public void A_player_who_never_shoots_is_killed_by_an_enemy_bullet_and_sees_the_lose_screen(int level, int seed)
    {
        _scene.Dispose();
        _scene = new ClassicSceneScope(level, seed: seed);
        _scene.LoadLevel();
        var player = _scene.Player();
        var game = player.Begin();
        // The enemy guns aim at the figure's own head, which carries a collider their bullets' ray can meet.
        var head = SkinNeighbours.PlayerHead();
        Assert.NotNull(head);
        Assert.Same(Data.SceneLinks.Player!.Head, head);
        var colliders = new List<Collider>();
        head!.GameObject.GetComponents(colliders);
        Assert.Contains(colliders, c => c.Enabled && c.GameObject.Layer == Layers.Player);
        EnemyBulletCollidePlayer? hit = null;
        GameOverReason? reason = null;
        bool lost = false, won = false;
        // Keeps the first hit only, so a later bullet cannot replace the one under test. The
        // reason below is held the same way.
        GlobalEventDispatcher.Instance.AddListener<EnemyBulletCollidePlayer>(e => hit ??= e);
        GlobalEventDispatcher.Instance.AddListener<KillCameraFinished>(e => reason ??= e.Reason);
        game.GameLose += () => lost = true;
        game.GameWin += () => won = true;

        // No taps: the enemies are left to shoot, and the death plays out to the lose screen on its own.
        _scene.Scope.Host.RunUntil(() => ScreenManager.Instance!.IsScreenShown(UIScreens.GameOverScreen), 3000, "the lose screen");

        Assert.NotNull(hit);
        Assert.NotNull(hit!.Bullet.Enemy);
        Assert.True(lost);
        Assert.False(won);
        Assert.True(game.IsGameOver);
        Assert.Equal(GameOverReason.PlayerKilled, reason);
        // The scope set this flag to false when it was built, so a true value comes from the loss.
        // The level number stays put, because a lost level is played again.
        Assert.True(Var.IsRestarted);
        Assert.Equal(level, Var.CurrentLevel);
        Assert.IsType<LoseScreen>(ScreenManager.Instance!.TryGetScreen(UIScreens.GameOverScreen));
        Assert.False(ScreenManager.Instance.IsScreenShown(UIScreens.LevelCompleteScreen));
    }
}
