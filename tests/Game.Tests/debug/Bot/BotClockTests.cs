/*
 * Covers the bot's run clock and its lifetime: when the time out comes, what the level hooks do
 * with no bot present, and what happens to a second bot. BotScope supplies the headless host, the
 * bot and a recorded quit path, and the tests move time on by running frames.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Tests.Level;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotClockTests
{
    /// <summary>
    /// A scale of 0 is the hard case: scaled time stands still, so a clock built on it would not
    /// reach the time out.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void The_time_out_comes_after_the_configured_unscaled_time_whatever_the_time_scale(float timeScale)
    {
        // Three seconds of run time: 180 frames of 1/60 s.
        using var scope = new BotScope(BotConfig.Of(0.05f, 3, 3));
        Time.TimeScale = timeScale;
        scope.Bot.Initialize(scope.Game);

        int frames = scope.Host.RunUntil(() => scope.Quit.Calls > 0, 400, "the time out");
        // Half a second more, to show that the quit is asked for once and not on each later frame.
        scope.Host.RunFrames(30);
        Time.TimeScale = 1f;

        // The 30 extra frames are taken off again, leaving the moment of the time out: 3 seconds,
        // with up to two frames of delay.
        Assert.InRange(Time.UnscaledTime - 30f / 60f, 3f - 1e-3f, 3f + 2f / 60f);
        Assert.InRange(frames, 175, 182);
        Assert.Equal(1, scope.Quit.Calls);
        Assert.True(scope.Bot.TimedOut);
    }

    [Fact]
    public void Without_a_bot_the_level_hooks_do_nothing()
    {
        using var host = Chunkshot.Engine.Testing.TestHost.Create();
        var game = new FakeGameController();
        Var.CurrentLevel = 3;
        Var.ShieldBoosterCount = 0;

        BotService.InitializeLevelData(game);
        game.Lose();
        host.RunFrames(3);
        BotService.DeInitializeLevelData();

        Assert.False(BotService.IsActive);
        Assert.Equal(3, Var.CurrentLevel);
        Assert.Equal(0, Var.ShieldBoosterCount);
        Assert.Equal(0, BotService.Report.Lost);
    }

    [Fact]
    public void A_second_bot_goes_again_and_the_first_keeps_playing()
    {
        using var scope = new BotScope(BotConfig.Of(10f, 3, 3));
        var second = BotService.Create();
        // The frames give the second bot time to start and be destroyed.
        scope.Host.RunFrames(2);

        Assert.Same(scope.Bot, BotService.Instance);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.False(scope.Bot.GameObject.IsDestroyed);
    }
}
