/*
 * Checks what the bot does after a lost level: restart it or skip it, depending on the attempt
 * count and the configured limit. The first test asks AfterLoss for the decision alone, the second
 * plays a loss through a running bot, and the last two execute the commands directly and look at
 * the stored level state they leave.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Debug.Bot.Commands;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotLossTests
{
    // (attempt count before the loss, the configured limit, a skip expected)
    public static TheoryData<int, int, bool> Attempts => new()
    {
        { 1, 3, false },
        { 2, 3, false },
        { 3, 3, false },
        { 4, 3, true },
        { 9, 3, true },
        { 1, 1, false },
        { 2, 1, true },
        { 1, 0, true },
    };

    /// <summary>
    /// The skip comes when the count is above the limit, not at it: with a limit of 3, attempt 3
    /// restarts and attempt 4 skips. A limit of 0 skips on the first loss, since 1 &gt; 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Attempts))]
    public void A_loss_restarts_up_to_the_attempt_limit_and_skips_above_it(int attemptBefore, int limit, bool skip)
    {
        var command = BotService.AfterLoss(attemptBefore, BotConfig.Of(10f, limit, 3));
        Assert.IsType(skip ? typeof(SkipCommand) : typeof(RestartLevelCommand), command);
    }

    // When the level flow counts the loss: in a handler before the bot's (cover), after it (classic), or never in the
    // frame (a crash cut-scene the bot does not wait for).
    public enum FlowCounts { Before, After, Never }

    /// <summary>
    /// Attempt 3 with Before is the telling row: the counter already reads 4 when the bot hears of
    /// the loss, and deciding on that value would skip. The bot has to use the 3 from the level's
    /// start.
    /// </summary>
    [Theory]
    [InlineData(3, FlowCounts.Before, false)]
    [InlineData(3, FlowCounts.After, false)]
    [InlineData(3, FlowCounts.Never, false)]
    [InlineData(4, FlowCounts.Before, true)]
    [InlineData(4, FlowCounts.After, true)]
    [InlineData(4, FlowCounts.Never, true)]
    public void The_bot_decides_on_the_count_the_level_started_with_and_each_loss_counts_once(int attemptBefore, FlowCounts flow, bool skip)
    {
        using var scope = new BotScope(BotConfig.Of(10f, 3, 3));
        Var.CurrentLevel = 7;
        Var.LevelAttempt = attemptBefore;
        // Handlers run in the order they subscribe, so adding this one ahead of Initialize, or the
        // other one after it, places the count on either side of the bot's handler.
        if (flow == FlowCounts.Before) scope.Game.GameLose += () => Var.LevelAttempt += 1;
        scope.Bot.Initialize(scope.Game);
        if (flow == FlowCounts.After) scope.Game.GameLose += () => Var.LevelAttempt += 1;

        scope.Game.Lose();
        scope.Host.RunFrames(1);

        Assert.Equal(skip ? 8 : 7, Var.CurrentLevel);
        // Up by one in all three flows: the bot must add the missing count in the Never case and
        // must not add a second one in the others.
        Assert.Equal(attemptBefore + 1, Var.LevelAttempt);
        Assert.Equal(skip ? 1 : 0, scope.Report.Skipped);
        Assert.Equal(1, scope.Report.Lost);
        // A restart rebuilds the level from its stored seed; a skip draws a new one.
        Assert.Equal(skip ? 0 : 1, KeyValueStore.GetInt("debugRestarted", 0));
    }

    [Fact]
    public void A_skip_and_a_next_level_both_go_on_one_level_and_clear_the_level_extras()
    {
        using var scope = new BotScope(BotConfig.Of(10f, 3, 3));
        foreach (var command in new IBotCommand[] { new SkipCommand(), new StartNextLevelCommand() })
        {
            // Set again on each pass, because the first command has already cleared these values
            // and the second would otherwise have nothing to clear.
            Var.CurrentLevel = 4;
            Var.CurrentBonusLevel = "bonus";
            GlobalSettings.BonusLevelTerroristSkin = "skin";
            GlobalSettings.NonLetalExplosions = true;
            Var.IsRestarted = true;

            command.Execute();

            Assert.Equal(5, Var.CurrentLevel);
            Assert.Equal("", Var.CurrentBonusLevel);
            Assert.Equal("", GlobalSettings.BonusLevelTerroristSkin);
            Assert.False(GlobalSettings.NonLetalExplosions);
            Assert.False(Var.IsRestarted);
        }
    }

    /// <summary>
    /// The counterpart of the test above: the level number and the IsRestarted flag both survive a
    /// restart.
    /// </summary>
    [Fact]
    public void A_restart_keeps_the_level_number()
    {
        using var scope = new BotScope(BotConfig.Of(10f, 3, 3));
        Var.CurrentLevel = 6;
        Var.IsRestarted = true;

        new RestartLevelCommand().Execute();

        Assert.Equal(6, Var.CurrentLevel);
        Assert.True(Var.IsRestarted);
    }
}
