using System.Text;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Tests.Gameplay.Classic;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Players;

/// <summary>
/// Levels 1 to 10 played from a fresh start of each level by the human-like player, five seeds each. The
/// classic levels must be winnable by a person with the default settings, and must still be lost by someone
/// who never shoots.
/// </summary>
[Trait("Category", "Balance")]
public class HumanLikePlayerLevelsTests
{
    // WaitsOnTutorial: time stands still under a tutorial that waits for a shot, which never comes; the person
    // sees the message and the pointer, not a stuck game.
    public enum Outcome { Won, Lost, Stalled, WaitsOnTutorial, NotClassic }

    public const int Seeds = 5;
    // Two minutes of play; no classic level of the first ten is that long.
    public const int MaxFrames = 7200;

    public sealed record Run(int Level, int Seed, Outcome Outcome, int Frames, int Clicks, int Shots, string LastChunk, string Mode = "", float[]? SeenBeforeShot = null);

    public static Run PlayOnce(int level, int seed, string remoteJson, bool shoots)
    {
        using var scene = new ClassicSceneScope(level, remoteJson, seed);
        scene.LoadLevel();
        var host = scene.Scope.Host;
        var player = new HumanLikePlayer(host, seed * 7919 + level, shoots);
        var type = LevelConfigWrapper.Instance.GetLevelType(level, false);
        // The start button, as a person taps it once the menu is up.
        for (int i = 0; i < 900 && ClassicTapPlayer.Game is not { IsStarted: true }; i++)
        {
            if (Data.LevelState.Mode is not (GameMode.AroundTower or GameMode.BetweenBuildings or GameMode.Cottages) && i > 120)
                return new Run(level, seed, Outcome.NotClassic, 0, 0, 0, type.ToString());
            if (i % 30 == 29) host.Tap(ClassicTapPlayer.StartPoint());
            player.Step(null);
        }
        var game = ClassicTapPlayer.Game;
        if (game is not { IsStarted: true }) return new Run(level, seed, Outcome.Stalled, player.Frames, 0, 0, "no start");
        bool won = false, lost = false;
        game.GameWin += () => won = true;
        game.GameLose += () => lost = true;
        while (!won && !lost && player.Frames < MaxFrames) player.Step(game);
        int first = game.GetFirstActivePatternIndex();
        string chunk = first >= 0 ? game.Patterns[first].Name : "-";
        var outcome = won ? Outcome.Won : lost ? Outcome.Lost : BaseTutorial.Showing != null ? Outcome.WaitsOnTutorial : Outcome.Stalled;
        return new Run(level, seed, outcome, player.Frames, player.Clicks, game.Shooter?.ShotsMade ?? 0, chunk,
            $"{Data.LevelState.Mode} {type}, {game.Patterns.Count} chunks", player.SecondsSeenBeforeEnemyShot.ToArray());
    }

    public static List<Run> PlayAll(string remoteJson, bool shoots, int fromLevel = 1, int toLevel = 10)
    {
        var runs = new List<Run>();
        for (int level = fromLevel; level <= toLevel; level++)
            for (int seed = 1; seed <= Seeds; seed++)
                runs.Add(PlayOnce(level, seed, remoteJson, shoots));
        return runs;
    }

    public static string Table(string title, List<Run> runs)
    {
        var text = new StringBuilder();
        text.AppendLine($"### {title}");
        text.AppendLine();
        text.AppendLine("| level | mode | " + string.Join(" | ", Enumerable.Range(1, Seeds).Select(s => $"seed {s}")) + " | won |");
        text.AppendLine("|---|---|" + string.Concat(Enumerable.Repeat("---|", Seeds)) + "---|");
        foreach (var level in runs.GroupBy(r => r.Level))
        {
            var cells = level.OrderBy(r => r.Seed).Select(r => r.Outcome switch
            {
                Outcome.Won => $"won {r.Frames / 60f:0}s ({r.Clicks}c/{r.Shots}s)",
                Outcome.Lost => $"lost {r.Frames / 60f:0}s {r.LastChunk} ({r.Clicks}c/{r.Shots}s)",
                Outcome.Stalled => $"stall {r.LastChunk} ({r.Clicks}c/{r.Shots}s)",
                Outcome.WaitsOnTutorial => $"tutorial waits {r.LastChunk} ({r.Clicks}c/{r.Shots}s)",
                _ => $"n/a ({r.LastChunk})",
            });
            text.AppendLine($"| {level.Key} | {level.First().Mode} | {string.Join(" | ", cells)} | {level.Count(r => r.Outcome == Outcome.Won)}/{level.Count()} |");
        }
        text.AppendLine();
        text.AppendLine("Seconds from an enemy's head first showing to its shot, per level over all seeds (min / median; -1: fired unseen):");
        text.AppendLine();
        foreach (var level in runs.Where(r => r.SeenBeforeShot is { Length: > 0 }).GroupBy(r => r.Level))
        {
            var all = level.SelectMany(r => r.SeenBeforeShot!).OrderBy(x => x).ToArray();
            text.AppendLine($"- level {level.Key}: {all.Length} shots, min {all[0]:0.00}, median {all[all.Length / 2]:0.00}, unseen {all.Count(x => x < 0)}");
        }
        return text.ToString();
    }

    private static void Report(string title, List<Run> runs)
    {
        var table = Table(title, runs);
        Console.WriteLine(table);
        if (Environment.GetEnvironmentVariable("HUMANLIKE_TABLE") is { Length: > 0 } path) File.AppendAllText(path, table + "\n");
    }

    // The levels whose kill tutorial waits for a shot.
    private static readonly int[] TutorialLevels = [1];

    private static string DefaultSettings => Environment.GetEnvironmentVariable("HUMANLIKE_REMOTE") is { Length: > 0 } json ? json : "{}";

    [Fact]
    public void With_the_default_settings_each_classic_level_of_the_first_ten_is_won_in_four_of_five_seeds()
    {
        var filter = Log.FilterLogType;
        Log.FilterLogType = LogType.Error;
        try
        {
            var runs = PlayAll(DefaultSettings, shoots: true);
            Report($"human-like player, remote {DefaultSettings}", runs);
            foreach (var level in runs.Where(r => r.Outcome != Outcome.NotClassic).GroupBy(r => r.Level))
                Assert.True(level.Count(r => r.Outcome == Outcome.Won) >= 4, $"level {level.Key}: won {level.Count(r => r.Outcome == Outcome.Won)} of {Seeds}");
        }
        finally { Log.FilterLogType = filter; }
    }

    [Fact]
    public void A_player_who_never_shoots_loses_every_classic_level_of_the_first_ten()
    {
        var filter = Log.FilterLogType;
        Log.FilterLogType = LogType.Error;
        try
        {
            var runs = PlayAll(DefaultSettings, shoots: false);
            Report($"never shoots, remote {DefaultSettings}", runs);
            // A kill tutorial holds the game until the first shot by design, so a never-shooter meets only its
            // wait there, or at the energy-sphere tutorial's chunk while the welcome live event runs; everywhere
            // else the enemies must win.
            Assert.All(runs.Where(r => r.Outcome != Outcome.NotClassic), r => Assert.True(
                r.Outcome == Outcome.Lost || r.Outcome == Outcome.WaitsOnTutorial
                    && (TutorialLevels.Contains(r.Level) || r.LastChunk.StartsWith("Tutorial_event_", StringComparison.Ordinal)),
                $"level {r.Level} seed {r.Seed}: {r.Outcome} in {r.LastChunk}"));
        }
        finally { Log.FilterLogType = filter; }
    }
}
