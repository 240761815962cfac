/*
 * Checks the bot's watch over levels that load but do not start. A scene without a game is loaded,
 * and the watch must skip the level after a minute unless Initialize is called in time.
 */
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotStartWatchTests
{
    // (seconds after the scene load when play starts, or -1 for never; a skip expected)
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(5f, false)]
    [InlineData(59f, false)]
    public void A_level_whose_play_never_starts_is_skipped_after_a_minute(float startsAfter, bool skip)
    {
        using var scope = new BotScope(BotConfig.Of(10f, 3, 3));
        Var.CurrentLevel = 12;
        SceneManager.Register("NoGame", _ => { });
        SceneManager.LoadScene("NoGame");
        scope.Host.RunFrames(2);
        Assert.True(scope.Bot.StartWatch.IsWatching);

        // 61 seconds of frames, one more than the watch allows. The 59-second row starts play at
        // frame 3540, just before the limit.
        for (int frame = 0; frame < 61 * 60; frame++)
        {
            if (startsAfter >= 0 && frame == (int)(startsAfter * 60)) scope.Bot.Initialize(scope.Game);
            scope.Host.RunFrames(1);
        }

        Assert.Equal(skip ? 13 : 12, Var.CurrentLevel);
        Assert.Equal(skip ? 1 : 0, scope.Report.Skipped);
    }
}
