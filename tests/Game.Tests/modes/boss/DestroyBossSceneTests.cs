/*
 * Plays whole destroy-boss levels through a scripted player and checks how they start, are won and
 * are lost. Each test opens a scene scope, loads the level, begins play and then runs frames until
 * a condition holds. Outcomes come from the game's events, so handlers are attached after Begin
 * returns the game and before the frames run.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Destroy-boss levels played in the real scene by scripted taps, headless.</summary>
public class DestroyBossSceneTests
{
    [Fact]
    public void The_level_starts_with_the_boss_walking_its_track_behind_the_hostage()
    {
        using var scene = new DestroyBossSceneScope();
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host);
        var game = player.Begin();
        // 240 frames are four seconds, by which time the boss must have left the start of its
        // track and its health bar must be up.
        player.PlayUntil(() => player.Frames > 240, shoot: false);

        var boss = DestroyBossSceneScope.Boss!;
        Assert.True(game.IsStarted);
        Assert.True(boss.PathController!.PathPosition > 1f, $"the boss stood at {boss.PathController.PathPosition}");
        Assert.NotNull(DestroyBossModeServices.Current!.HpbarService.Boss);
        Assert.True(DestroyBossModeServices.Current.HpbarService.Shown);
    }

    [Fact]
    public void Shooting_the_gas_tanks_and_the_giant_kills_it_and_wins_the_level_by_its_death()
    {
        using var scene = new DestroyBossSceneScope();
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host, tapEvery: 2) { BossFirst = true };
        var game = player.Begin();
        var reasons = new List<CompleteReason>();
        game.GameWinWithReason += reasons.Add;
        var lost = false;
        game.GameLose += () => lost = true;
        var boss = DestroyBossSceneScope.Boss!;

        // A loss ends the run too, so a failed attempt is reported at once with the giant's
        // remaining health and not after the full 3600 frames.
        player.PlayUntil(() => reasons.Count > 0 || lost, maxFrames: 60 * 60);
        // The list must hold exactly one entry, so a win raised twice fails just like a win for
        // another reason.
        Assert.True(reasons.SequenceEqual([CompleteReason.BossDeath]),
            $"won by {string.Join(",", reasons)} (lost {lost}) with the giant at {boss.Body!.CurrentHealth} of {boss.Body.MaxHealth} after {player.Taps} taps");
        Assert.False(boss.IsAlive);
        Assert.True(Data.DestroyBoss is null || Data.DestroyBoss.BossKilled);
        var controller = DestroyBossSceneScope.Controller!;
        Assert.True(controller.GameFinished);

    }

    [Fact]
    public void Holding_fire_lets_the_enemies_catch_the_hostage_and_the_level_is_lost_two_seconds_later()
    {
        using var scene = new DestroyBossSceneScope();
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host);
        var game = player.Begin();
        var lostAt = -1;
        var caughtAt = -1;
        game.GameLose += () => lostAt = player.Frames;

        player.PlayUntil(() =>
        {
            // Keeps the first frame at which the game is over; the loss event arrives later, and
            // the gap between the two is what the test measures.
            if (caughtAt < 0 && game.IsGameOver) caughtAt = player.Frames;
            return lostAt >= 0;
        }, shoot: false, maxFrames: 60 * 60);

        Assert.False(game.WinSequenceStarted);
        // Two seconds of real time between the catch and the loss (headless frames are 1/60 s).
        Assert.InRange(lostAt - caughtAt, 115, 125);
        // A loss must not move the player on to the next level.
        Assert.Equal(scene.Level, Var.CurrentLevel);
        var controller = DestroyBossSceneScope.Controller!;
        Assert.True(controller.GameFinished);

        // The giant stops walking once the hostage is lost.
        var boss = DestroyBossSceneScope.Boss!;
        Assert.Equal(0f, boss.PathController!.CurrentSpeed);
        Assert.IsType<DestroyBossDanceState>(boss.StateMachine!.Current);
    }
}
