using System.Text.Json;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Debug.Bot;

/// <summary>When the boss event's window is ready the bot takes the fight, as a player does from its popup, and comes back.</summary>
public sealed class BotBossFightTests
{
    [Fact]
    public void The_bot_enters_the_ready_boss_fight_after_a_main_win_and_ends_the_window_when_it_wins()
    {
        string remote = Path.Combine(Path.GetTempPath(), $"bot-boss-{Guid.NewGuid():N}.json");
        // No live event, so the fight is the only offer.
        File.WriteAllText(remote, """{ "event_data_config": "{\"config\":[]}" }""");
        try
        {
            using var scope = new LevelScope("--bot", "--bot-minutes", "8", "--ads", "none", "--remote-config", remote);
            var quit = new RecordingQuit();
            GameContext.Current.Provide<IApplicationQuit>(quit);
            // The window opened at level 30; four of its five wins are in.
            Var.CurrentLevel = 30;
            _ = new BossEventConfigWrapper();
            Var.CurrentLevel = 34;
            scope.StartGame();
            scope.RunUntilScene(BotLoadingScene.Name, 10);

            int fights = 0;
            bool inFight = false;
            scope.Host.RunUntil(() =>
            {
                if (BotService.Instance?.Controller is { IsStarted: true })
                {
                    bool fight = BossEventConfigWrapper.IsEventActive;
                    if (fight && !inFight) fights++;
                    inFight = fight;
                }
                return quit.Calls > 0 || Data.PlayerPrefs.BossEvent.IsCompleted;
            }, 60 * 500, "a won boss fight");

            Assert.True(fights >= 1, BotRun.Report().ToJsonLine());
            Assert.True(Data.PlayerPrefs.BossEvent.IsCompleted, BotRun.Report().ToJsonLine());
            using var json = JsonDocument.Parse(BotRun.Report().ToJsonLine());
            var byMode = json.RootElement.GetProperty("bot").GetProperty("by_mode");
            Assert.Equal(1, byMode.GetProperty("boss").GetProperty("won").GetInt32() + byMode.GetProperty("destroy_boss").GetProperty("won").GetInt32());
            // Back on the main levels afterwards.
            scope.Host.RunUntil(() => BotService.Instance?.Controller is { IsStarted: true } && !BossEventConfigWrapper.IsEventActive, 60 * 60, "a main level");
            Assert.False(Data.Session.IsBossEventStarted);
        }
        finally { File.Delete(remote); }
    }
}
