/*
 * PlaySeeds runs PlayOnce for each seed, prints a table and hands the runs to the two theories,
 * which judge the outcomes. PlayOnce must keep its order: load the menu, continue from the popup,
 * wait for the lobby, choose the wave level, press play, then tap until the game starts. After
 * that it steps the player until a win, a loss or the frame cap. Run, Outcome, Table and MaxFrames
 * come from HumanLikePlayerLevelsTests, with Run's level holding the level within the wave.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Tests.Gameplay.Classic;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Events;
using Xunit.Abstractions;
using Outcome = Chunkshot.Game.Tests.Players.HumanLikePlayerLevelsTests.Outcome;
using Run = Chunkshot.Game.Tests.Players.HumanLikePlayerLevelsTests.Run;

namespace Chunkshot.Game.Tests.Players;

/// <summary>
/// The welcome live event's first-wave tower levels, reached as a person reaches them (the event popup on the
/// main menu, the lobby, its play button) and played by the human-like player with the default settings: a
/// person must win them, one who never shoots must lose them.
/// </summary>
[Trait("Category", "Balance")]
public class HumanLikeEventLevelsTests(ITestOutputHelper output)
{
    public const int Seeds = 3;
    // The first wave's tower levels; its last level is a cover chunk, played by the cover balance tests.
    public static IEnumerable<object[]> FirstWaveTowerLevels() => Enumerable.Range(1, 9).Select(l => new object[] { l });

    /// <summary>
    /// Looked up afresh on each read and null while the object is absent, so a wait can poll it
    /// across the scene change.
    /// </summary>
    private static EventSceneController? Lobby => GameObject.Find("EventSceneController")?.GetComponent<EventSceneController>();

    public static Run PlayOnce(int levelInWave, int seed, bool shoots)
    {
        // Level 11 only opens the ordinary scene the event is entered from; the level under test
        // is set later, in the lobby.
        using var scene = new ClassicSceneScope(11, "{}", seed);
        var host = scene.Scope.Host;
        scene.LoadLevel();
        Chunkshot.Game.Config.ConfigCaches.ResetAll();
        host.RunUntil(() => ScreenManager.Instance?.TryGetScreen(UIScreens.EventPopup) is EventPopup, 600, "the event popup");
        ((EventPopup)ScreenManager.Instance!.TryGetScreen(UIScreens.EventPopup)!)._continueButton!.Click();
        scene.Scope.RunUntilScene(LevelSceneLoader.CityScene);
        host.RunUntil(() => Lobby is { Ready: true }, 1200, "the lobby's flight to its step");
        // Set after the lobby is ready and before its play button is clicked, since that click
        // starts the level.
        Data.PlayerPrefs.Events.CurrentLevelInWave = levelInWave;
        var menu = (EventMainMenu)ScreenManager.Instance!.TryGetScreen(UIScreens.EventMain)!;
        menu._playButton!.Click();
        scene.Scope.RunUntilScene(LevelSceneLoader.GameplayScene);
        scene.PinSeed();

        var player = new HumanLikePlayer(host, seed * 7919 + levelInWave, shoots);
        // Taps on every 30th frame (i = 29, 59, up to 899), at most 30 times, until the game has
        // started. These taps go through the host, so they are missing from player.Clicks, but the
        // frames stepped here do count towards MaxFrames and the reported time.
        for (int i = 0; i < 900 && ClassicTapPlayer.Game is not { IsStarted: true }; i++)
        {
            if (i % 30 == 29) host.Tap(ClassicTapPlayer.StartPoint());
            player.Step(null);
        }
        var game = ClassicTapPlayer.Game;
        // A level that never starts is returned as Stalled rather than thrown, which fails both
        // theories while the other seeds still get played and tabulated.
        if (game is not { IsStarted: true }) return new Run(levelInWave, seed, Outcome.Stalled, player.Frames, 0, 0, "no start");
        // An ordinary level would also end in a win or a loss, so the outcome alone could not show
        // that the event was bypassed.
        Assert.True(Var.IsEventPlayActive, "the lobby's play did not start event play");
        bool won = false, lost = false;
        game.GameWin += () => won = true;
        game.GameLose += () => lost = true;
        while (!won && !lost && player.Frames < HumanLikePlayerLevelsTests.MaxFrames) player.Step(game);
        int first = game.GetFirstActivePatternIndex();
        string chunk = first >= 0 ? game.Patterns[first].Name : "-";
        // A win takes precedence if both flags were set in the same frame; Stalled means the frame
        // cap came first.
        var outcome = won ? Outcome.Won : lost ? Outcome.Lost : Outcome.Stalled;
        return new Run(levelInWave, seed, outcome, player.Frames, player.Clicks, game.Shooter?.ShotsMade ?? 0, chunk,
            $"{Data.LevelState.Mode}, {string.Join(",", game.Patterns.Select(p => p.Name))}", player.SecondsSeenBeforeEnemyShot.ToArray());
    }

    private List<Run> PlaySeeds(int levelInWave, bool shoots)
    {
        // The filter is static, so it is saved here and put back in the finally block even when a
        // run throws.
        var filter = Log.FilterLogType;
        Log.FilterLogType = LogType.Error;
        try
        {
            // ToList plays all the seeds here, while the log filter is in force and before any
            // outcome is asserted, so a lost seed still leaves a full table.
            var runs = Enumerable.Range(1, Seeds).Select(seed => PlayOnce(levelInWave, seed, shoots)).ToList();
            var table = HumanLikePlayerLevelsTests.Table($"event wave 1 level {levelInWave}, {(shoots ? "human-like" : "never shoots")}", runs);
            output.WriteLine(table);
            // Appending lets the tables of all levels and both theories collect in one file; an
            // unset or empty variable writes none.
            if (Environment.GetEnvironmentVariable("HUMANLIKE_TABLE") is { Length: > 0 } path) File.AppendAllText(path, table + "\n");
            return runs;
        }
        finally { Log.FilterLogType = filter; }
    }

    /// <summary>
    /// Each seed has to be won, with no allowance for an unlucky one.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstWaveTowerLevels))]
    public void With_the_default_settings_a_person_wins_the_event_level_in_every_seed(int levelInWave) =>
        Assert.All(PlaySeeds(levelInWave, shoots: true), r => Assert.True(r.Outcome == Outcome.Won,
            $"seed {r.Seed}: {r.Outcome} after {r.Frames / 60f:0.0}s in {r.LastChunk} ({r.Clicks} clicks, {r.Shots} shots)"));

    /// <summary>
    /// Only Lost passes: a run that reaches the frame cap is Stalled and fails, so the enemies must
    /// really finish an idle player.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstWaveTowerLevels))]
    public void A_player_who_never_shoots_loses_the_event_level(int levelInWave) =>
        Assert.All(PlaySeeds(levelInWave, shoots: false), r => Assert.True(r.Outcome == Outcome.Lost,
            $"seed {r.Seed}: {r.Outcome} in {r.LastChunk}"));
}
