/*
 * Plays the bot from the command line onwards, through the real loading scene and levels. The
 * first test stops at the hand-over and checks the configuration and the switched-off extras; the
 * second lets a two-minute run end by itself and compares what it saw on each frame with the
 * report. Both provide a RecordingQuit before StartGame, so the bot's quit is recorded instead of
 * ending the process.
 */
using System.Text.Json;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Debug.Bot.Checkers;
using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotRunTests
{
    [Fact]
    public void The_bot_loading_scene_loads_eight_configurations_switches_the_extras_off_and_starts_the_current_level()
    {
        using var scope = new LevelScope("--bot", "--bot-minutes", "7.5", "--ads", "none");
        GameContext.Current.Provide<IApplicationQuit>(new RecordingQuit());
        Var.CurrentLevel = 3;
        // Puts one tutorial back to unfinished, so the later check that all are complete has
        // something to prove.
        Var.ResetTutorial(TutorialType.Armored);
        scope.StartGame();
        scope.RunUntilScene(BotLoadingScene.Name, 10);
        var loading = Engine.Scene.GameObject.Find("BotLoadingController")!.GetComponent<BotLoadingController>()!;

        // The loaders and settings are read after the hand-over, when the loading has finished.
        scope.Host.RunUntil(() => loading.HandedOver, 600, "the bot's hand-over");

        Assert.Equal(8, loading.Loaders.Count);
        Assert.Equal(BotConfig.Path, ((ILoaderState)loading.Loaders[^1]).AssetPath);
        Assert.All(loading.Loaders, l => Assert.True(((ILoaderState)l).IsComplete));
        Assert.False(GlobalSettings.ShowBanners);
        Assert.False(GlobalSettings.BloodEnabled);
        Assert.False(GlobalSettings.HudEnabled);
        Assert.All(Enum.GetValues<TutorialType>(), t => Assert.True(Var.IsTutorialComplete(t), t.ToString()));
        Assert.True(BotService.IsActive);
        // The asset's attempt limit and shields, the command line's run time.
        var config = BotService.Instance!.Config;
        // The run time is held in seconds as well: 7.5 minutes x 60 = 450.
        Assert.Equal((7.5f, 450f, 3, 3), (config.Minutes, config.Time, config.Attempt, config.ShieldsNumber));
        scope.RunUntilScene(Chunkshot.Game.Level.LevelSceneLoader.GameplayScene, 600);
        Assert.Equal(3, Var.CurrentLevel);
    }

    [Fact]
    public void Two_minutes_headless_win_levels_one_advance_each_and_end_in_the_report()
    {
        using var scope = new LevelScope("--bot", "--bot-minutes", "2", "--ads", "none");
        var quit = new RecordingQuit();
        GameContext.Current.Provide<IApplicationQuit>(quit);
        scope.StartGame();
        scope.RunUntilScene(BotLoadingScene.Name, 10);
        Assert.Equal(BotLoadingScene.Name, scope.ActiveScene);

        // A set, because the same pair is seen on every frame of a level.
        var checkedCarriers = new HashSet<(GameMode, string?)>();
        int levelsSeen = 0, lastLevel = -1, advancesByOneOrNone = 0;
        scope.Host.RunUntil(() =>
        {
            if (BotService.Instance?.Controller is { IsStarted: true })
            {
                var mode = Data.LevelState.Mode;
                // A missing carrier, checker or behaviour ends up as a null name instead of an
                // exception, and the DoesNotContain check below looks for exactly that.
                var checker = BotCarrier.Of(mode)?.GetComponent<BotCheckerComponent>();
                checkedCarriers.Add((mode, checker?.Behaviour?.GetType().Name));
            }
            if (Var.CurrentLevel != lastLevel)
            {
                // The first level seen counts as an advance, so both counters start level. Levels
                // 1, 2, 3 give 3 and 3, while a jump from 1 to 3 gives 2 seen but 1 advance.
                if (lastLevel < 0 || Var.CurrentLevel == lastLevel + 1) advancesByOneOrNone++;
                lastLevel = Var.CurrentLevel;
                levelsSeen++;
            }
            // The limit of 130 seconds leaves ten beyond the two-minute run.
            return quit.Calls > 0;
        }, 60 * 130, "the bot's time out");

        var report = BotRun.Report();
        using var json = JsonDocument.Parse(report.ToJsonLine());
        var bot = json.RootElement.GetProperty("bot");
        Assert.True(bot.GetProperty("won").GetInt32() >= 1, report.ToJsonLine());
        Assert.Equal(0, bot.GetProperty("exceptions").GetInt32());
        Assert.InRange(bot.GetProperty("game_seconds").GetDouble(), 119.9, 121);
        // A level still in play at the time out has been started but neither won nor lost, which
        // accounts for the extra one.
        Assert.Equal(bot.GetProperty("started").GetInt32(), report.Won + report.Lost + (BotService.Instance?.Controller != null ? 1 : 0));
        // An event win would stand in this sum twice, under its mode and under "event", so the
        // equality also shows that no event level was won.
        Assert.Equal(report.Won, bot.GetProperty("by_mode").EnumerateObject().Sum(m => m.Value.GetProperty("won").GetInt32()));
        // Each win and each skip moves the level on by exactly one; restarts keep it.
        Assert.Equal(1 + report.Won + report.Skipped, Var.CurrentLevel);
        Assert.Equal(levelsSeen, advancesByOneOrNone);
        // While a classic level played, its checker sat on the player's shield with the classic behaviour.
        Assert.Contains((GameMode.AroundTower, nameof(PlayerVanillaBehavior)), checkedCarriers);
        // A null name is allowed just for a mode that has no checker; for any other it means play
        // had started without the checker in place.
        Assert.DoesNotContain(checkedCarriers, c => c.Item2 == null && SetupPlayerCommand.CheckerOf(c.Item1) != null);
        Assert.Equal(1, quit.Calls);
    }
}
