/*
 * Runs the game headless for four bot minutes from main level 12 and watches it frame by frame
 * until the bot asks to quit. The watcher counts the switches into and out of event play, and the
 * report then has to agree with the saved event progress and the main level number.
 */
using System.Text.Json;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Debug.Bot;

/// <summary>While the shipped welcome event runs, the bot plays its levels between main levels and comes back each time.</summary>
public sealed class BotEventLevelsTests
{
    [Fact]
    public void The_bot_plays_event_levels_between_main_levels_and_the_event_moves_on()
    {
        using var scope = new LevelScope("--bot", "--bot-minutes", "4", "--ads", "none");
        var quit = new RecordingQuit();
        GameContext.Current.Provide<IApplicationQuit>(quit);
        Var.CurrentLevel = 12;
        scope.StartGame();
        scope.RunUntilScene(BotLoadingScene.Name, 10);

        int eventLevelsEntered = 0, mainAfterEvent = 0;
        bool inEvent = false;
        // The frame limit is 250 seconds at 60 frames each, ten more than the four minutes the bot
        // is given.
        scope.Host.RunUntil(() =>
        {
            // Sampled while a level is in play, so loading between levels does not count.
            // Comparing with the last sample counts each switch once, however many frames a level
            // lasts.
            if (BotService.Instance?.Controller is { IsStarted: true })
            {
                if (Var.IsEventPlayActive && !inEvent) eventLevelsEntered++;
                if (!Var.IsEventPlayActive && inEvent) mainAfterEvent++;
                inEvent = Var.IsEventPlayActive;
            }
            return quit.Calls > 0;
        }, 60 * 250, "the bot's time out");

        var report = BotRun.Report();
        using var json = JsonDocument.Parse(report.ToJsonLine());
        var bot = json.RootElement.GetProperty("bot");
        // An event win is counted under its game mode and again under this entry. With three wins
        // in the modes, one of them from the event, two main wins remain, and level 12 becomes 14
        // before skips.
        var events = bot.GetProperty("by_mode").GetProperty(BotReport.EventModeName);
        Assert.True(events.GetProperty("won").GetInt32() >= 1, report.ToJsonLine());
        Assert.Equal(0, bot.GetProperty("exceptions").GetInt32());
        Assert.True(eventLevelsEntered >= 1 && mainAfterEvent >= 1, $"{eventLevelsEntered} event levels, {mainAfterEvent} back to main");
        var prefs = Data.PlayerPrefs.Events;
        // Finishing a wave may set the level within it back, so progress in either number is
        // enough.
        Assert.True(prefs.CurrentWave > 1 || prefs.CurrentLevelInWave > 1, $"wave {prefs.CurrentWave}, level {prefs.CurrentLevelInWave}");
        // Event levels never move the main level on: every main win advanced it once.
        Assert.Equal(12 + report.ByMode.Where(m => m.Key != BotReport.EventModeName).Sum(m => m.Value.Won) - events.GetProperty("won").GetInt32(),
            Var.CurrentLevel - report.Skipped);
    }
}
