/*
 * Plays a fresh player through levels one to twenty, with scripted tap players in place of a
 * person. The loop branches on the mode of the loaded level: where play is built, a tap player
 * runs until a win or game over, a Played row is recorded and the win screen is closed; otherwise
 * the panel's button is tapped. It then waits for the next scene and checks that the level counter
 * rose by one. The rows are printed and checked together at the end.
 */
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Tests.Gameplay.Classic;
using Chunkshot.Game.UI;
using Chunkshot.Game.Level.Placeholders;

using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Cover;
namespace Chunkshot.Game.Tests.Level;

public class FirstTwentyLevelsTests
{
    /// <summary>
    /// Shots holds the shooter's own count in the classic modes and the number of taps in the
    /// cover, boss and destroy-boss modes. ShotKills is counted only in the classic modes; the
    /// other branches write a constant, so the closing checks read it from classic rows alone.
    /// </summary>
    private sealed record Played(int Level, LevelType Type, GameMode Mode, string World, List<string> Chunks, int Shots, int ShotKills, int Frames);

    [Fact]
    public void A_fresh_player_wins_levels_one_to_twenty_by_tapping_on_enemies()
    {
        using var scene = new ClassicSceneScope(1);
        var played = new List<Played>();
        int shotKills = 0;
        scene.LoadLevel();
        var host = scene.Scope.Host;

        while (Var.CurrentLevel <= 20)
        {
            // Kept in a local because Var.CurrentLevel moves on before the end of the round, while
            // the row, the messages and the final level + 1 check need the level that was played.
            int level = Var.CurrentLevel;
            var type = LevelConfigWrapper.Instance.GetLevelType(level, false);
            var mode = Data.LevelState.Mode;
            var player = scene.Player();
            if (mode is GameMode.AroundTower or GameMode.BetweenBuildings or GameMode.Cottages)
            {
                var game = player.Begin();
                // This run is about the way through twenty levels; surviving enemy fire is the classic scene tests' part.
                scene.HoldEnemyFire();
                // Taken as plain strings before play starts, so the row does not depend on scene
                // objects that go away with the level.
                var chunks = game.Patterns.Select(p => p.Name).ToList();
                shotKills = 0;
                // Counts only enemies downed by a shot; those lost to another cause leave the
                // number as it is.
                Chunkshot.Game.Core.Events.GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(e => { if (e.DamageCause == DamageCause.Shot) shotKills++; });
                bool won = false;
                // Play stops on a win or on game over, and only this event tells them apart: a
                // lost level leaves won false and fails the assert below.
                game.GameWin += () => won = true;
                player.PlayUntil(game, () => won || game.IsGameOver, 20000);
                Assert.True(won, $"level {level} was lost");
                played.Add(new Played(level, type, mode, Data.LevelState.World!.Id, chunks, game.Shooter!.ShotsMade, shotKills, player.Frames));
                // The win screen's way on loads the next level.
                // The win screen follows the win cut-scene.
                host.RunUntil(() => ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen) != null, 60 * 10, $"the win screen of cover level {level}");
                ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen)!.Close();
            }
            else if (mode == GameMode.Cover)
            {
                // Built on this scope's seed (pinned before its load), so its spawns come the same way every run.
                bool won = false;
                var cover = new CoverTapPlayer(host, 2);
                var game = cover.Begin();
                game.GameWin += () => won = true;
                cover.PlayUntil(() => won || game.IsGameOver, shoot: true, maxFrames: 60 * 60);
                Assert.True(won, $"cover level {level} was lost ({CoverTapPlayer.Level?.LoseReason})");
                // The pattern name is read before the win screen is closed, while the scene links
                // still belong to this level. A missing controller gives "-" rather than failing
                // the run.
                played.Add(new Played(level, type, mode, Data.LevelState.World?.Id ?? "", [Data.SceneLinks.Cover?.PatternController?.GetName() ?? "-"], cover.Taps, 0, cover.Frames));
                // The win screen follows the win cut-scene.
                host.RunUntil(() => ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen) != null, 60 * 10, $"the win screen of cover level {level}");
                ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen)!.Close();
            }
            else if (mode == GameMode.BossMode)
            {
                bool won = false;
                var boss = new BossTapPlayer(host, 15);
                var game = boss.Begin();
                game.GameWin += () => won = true;
                boss.PlayUntil(() => won || game.IsGameOver, maxFrames: 60 * 180);
                Assert.True(won, $"boss level {level} was lost ({game.CompleteReason})");
                played.Add(new Played(level, type, mode, Data.LevelState.World?.Id ?? "", [Data.SceneLinks.BossMode?.PatternController?.GetName() ?? "-"], boss.Taps, 1, boss.Frames));
                host.RunUntil(() => ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen) != null, 60 * 10, $"the win screen of boss level {level}");
                ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen)!.Close();
            }
            else if (mode == GameMode.DestroyBossMode)
            {
                // The giant's street: taps at its gas tanks, the enemies and the giant bring the hostage home or the giant down.
                bool won = false;
                var destroy = new DestroyBossTapPlayer(host, 2);
                var game = destroy.Begin();
                game.GameWin += () => won = true;
                destroy.PlayUntil(() => won || game.IsGameOver, shoot: true, maxFrames: 60 * 90);
                Assert.True(won, $"destroy-boss level {level} was lost");
                played.Add(new Played(level, type, mode, Data.LevelState.World?.Id ?? "", [Data.SceneLinks.Cover?.PatternController?.GetName() ?? "-"], destroy.Taps, 0, destroy.Frames));
                host.RunUntil(() => ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen) != null, 60 * 10, $"the win screen of destroy-boss level {level}");
                ScreenManager.Instance!.TryGetScreen(UIScreens.LevelCompleteScreen)!.Close();
            }
            else
            {
                // A mode whose play is not built yet: its panel lets the player go on.
                var panel = WaitForPanel(scene, level);
                // There is no pattern to name in such a mode, so the row takes the name of the
                // first child under the game root, with zero shots and frames.
                played.Add(new Played(level, type, mode, Data.LevelState.World?.Id ?? "", [Data.SceneLinks.GameRoot!.GetChild(0).GameObject.Name], 0, 0, 0));
                host.Tap(panel.Button!.GetComponent<UiRect>()!.ScreenRect.Center);
            }
            // The rate screen that follows a win at its level is closed, as a player would once its cross shows.
            if (LevelConfigWrapper.Instance.GetLevelType(level + 1, false) == LevelType.CoverMode) scene.PinSeed();
            // Two waits are needed. This one ends when loading has begun; without it the next
            // could pass at once, because the old scene is also named and the loader is still
            // idle.
            host.RunUntil(() => { ScreenManager.Instance?.TryGetScreen(UIScreens.AndroidRateGameScreen)?.Close(); return SceneLoader.IsActive; }, 600, $"the way on from level {level}");
            host.RunUntil(() => !SceneLoader.IsActive && SceneManager.ActiveScene.Name != "", 2000, $"the scene after level {level}");
            Assert.Equal(level + 1, Var.CurrentLevel);
        }

        Assert.Equal(Enumerable.Range(1, 20), played.Select(p => p.Level));
        foreach (var p in played)
            Console.WriteLine($"{p.Level,2} {p.Type,-15} {p.Mode,-16} {p.World,-26} shots {p.Shots,3} shot down {p.ShotKills,2} frames {p.Frames,5}  {string.Join(" ", p.Chunks)}");

        // Play runs from the last index down, so Last() is the chunk the player meets first.
        Assert.StartsWith("Tutorial_", played[0].Chunks.Last());
        var classic = played.Where(p => p.Mode is GameMode.AroundTower or GameMode.BetweenBuildings or GameMode.Cottages).ToList();
        Assert.Contains(classic, p => p.Mode == GameMode.AroundTower);
        Assert.Contains(classic, p => p.Mode == GameMode.BetweenBuildings);
        Assert.Contains(classic, p => p.Mode == GameMode.Cottages);
        Assert.Contains(classic, p => p.Chunks.Any(c => c.Contains("_hstg_")));
        Assert.All(classic, p => Assert.True(p.Shots > 0, $"level {p.Level} was won without a shot"));
        // Integer division rounds down: with 7 classic levels, 3 of them need a shot kill.
        Assert.True(classic.Count(p => p.ShotKills > 0) >= classic.Count / 2, "few levels had an enemy shot down");
        // Rows start at index 0, so played[9] is level 10 and played[19] is level 20.
        Assert.Equal(LevelType.Boss, played[9].Type);
        Assert.Contains(played[19].Type, new[] { LevelType.Boss, LevelType.DestroyBossMode });
        Assert.Contains(played, p => p.Type == LevelType.CoverMode);
    }

    /// <summary>
    /// Polls for up to 900 frames and returns the panel only once its Button is set, because the
    /// caller taps that button. If none turns up it throws with the level number, so a stuck level
    /// is named in the failure.
    /// </summary>
    private static NotBuiltYetPanel WaitForPanel(ClassicSceneScope scene, int level)
    {
        for (int frame = 0; frame < 900; frame++)
        {
            if (Data.SceneLinks.Canvas?.GetComponentInChildren<NotBuiltYetPanel>() is { Button: not null } panel) return panel;
            // Taps the start point on frames 29, 59, 89 and so on, in case the level waits for a
            // first touch. The panel check comes first, so a panel that is ready is returned
            // without being tapped here.
            if (frame % 30 == 29) scene.Scope.Host.Tap(ClassicTapPlayer.StartPoint());
            scene.Scope.Host.RunFrames(1);
        }
        throw new TimeoutException($"level {level} showed no panel");
    }
}
