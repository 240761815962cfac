using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>Boss levels played in the real scene by scripted taps, headless.</summary>
public class BossSceneTests
{
    private static int ChunkRows(string name) => VexaKit.Session.Analytics.Rows.Count(r => r.name == name);

    [Theory]
    [InlineData("Boss_Kaiju_01")]
    [InlineData("Boss_Kaiju_02")]
    public void Shooting_the_boss_and_its_debris_wins_the_level_and_reports_the_chunk_once(string chunk)
    {
        using var scene = new BossSceneScope(chunk);
        scene.Load();
        // Four taps a second at most, as a person taps.
        var player = scene.Player(tapEvery: 15);
        var game = player.Begin();
        var won = false;
        var lost = false;
        game.GameWin += () => won = true;
        game.GameLose += () => lost = true;
        var boss = Data.SceneLinks.BossMode!.PatternController!.Boss!;
        var completedBefore = ChunkRows("chunk_completed");

        player.PlayUntil(() => won || lost, maxFrames: 60 * 180);

        Assert.True(player.DebrisTaps > 0, "no debris came to be shot");
        Assert.True(won, $"the level was lost ({game.CompleteReason}) after {player.Taps} taps ({player.DebrisTaps} at debris), boss at {boss.CurrentHealth}/{boss.MaxHealth}");
        Assert.False(boss.IsAlive);
        Assert.Equal(1, Data.SceneLinks.BossMode!.PatternController!.KilledBigEnemies);
        Assert.Equal(BossModeCompleteReason.KillBoss, game.CompleteReason);
        // The win cut-scene, then the shared win flow advances the level.
        scene.Scope.Host.RunUntil(() => Var.CurrentLevel == 2, 60 * 10, "the level advanced");
        Assert.Equal(1, ChunkRows("chunk_completed") - completedBefore);
    }

    [Fact]
    public void Never_hurting_the_boss_loses_to_the_damage_time_out_counted_from_the_grant_of_shooting()
    {
        using var scene = new BossSceneScope();
        // Shields stand in for dodging: with stock the debris never decides it.
        GlobalSettings.InfiniteShields = true;
        try
        {
            scene.Load();
            var player = scene.Player();
            var game = player.Begin();
            var clocks = Data.SceneLinks.GameRoot!.GameObject.GetComponent<BossModeTimeOutController>()!.Clocks;
            Assert.False(clocks.IsActive);
            player.PlayUntil(() => game.CanShoot, shoot: false, maxFrames: 60 * 5);
            var grantedAt = player.Frames;
            Assert.True(clocks.IsActive);

            player.PlayUntil(() => game.IsGameOver, shoot: false, maxFrames: 60 * 30);

            Assert.Equal(BossModeCompleteReason.DamageTimeOut, game.CompleteReason);
            // Ten seconds of play on the clocks, all of them after the grant (slow motion stretches them in frames).
            Assert.InRange(clocks.LevelDuration, 9.98f, 10.05f);
            Assert.InRange(player.Frames - grantedAt, 595, 60 * 14);
            scene.Scope.Host.RunUntil(() => ScreenManager.Instance?.TryGetScreen(UIScreens.GameOverScreen) is LoseScreen, 60 * 5, "the lose screen");
            var lose = (LoseScreen)ScreenManager.Instance!.TryGetScreen(UIScreens.GameOverScreen)!;
            Assert.Equal(Chunkshot.Game.Gameplay.GameOverReason.TimeOut, lose.Info.Reason);
            Assert.Equal(LoseScreen.GameOverLevelType.Boss, lose.Info.LevelType);
            Assert.Equal(1, Var.CurrentLevel);
        }
        finally
        {
            GlobalSettings.InfiniteShields = false;
        }
    }

    [Fact]
    public void Debris_left_unshot_without_a_shield_destroys_the_helicopter()
    {
        using var scene = new BossSceneScope();
        Var.ShieldBoosterCount = 0;
        scene.Load();
        // A tap every 0.75 s at the boss: enough to keep the damage time-out away, not to kill it before it throws.
        var player = scene.Player(tapEvery: 45, shootDebris: false);
        var game = player.Begin();

        // Hitting the boss keeps the damage time-out away; its thrown debris is never shot.
        player.PlayUntil(() => game.IsGameOver || game.WinSequenceStarted, maxFrames: 60 * 90);

        Assert.Equal(BossModeCompleteReason.DestroyHelicopter, game.CompleteReason);
        Assert.False(Data.SceneLinks.BossMode!.SceneCameras!.Helicopter!.GetComponent<BossHelicopter>()!.IsAlive);
        Assert.False(Data.SceneLinks.BossMode!.PatternController!.LevelCameraPathTrack!.IsDollyMoving);
    }
}
