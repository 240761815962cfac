/*
 * Fixes the exact text of the bot's report line and its exit code, as well as the name each game
 * mode is counted under. The line is compared as a whole string, so the order of the keys and the
 * rounding of the times count too.
 */
using Chunkshot.Game.Core;
using Chunkshot.Game.Debug.Bot;

namespace Chunkshot.Game.Tests.Debug.Bot;

public sealed class BotReportTests
{
    [Fact]
    public void The_report_is_one_json_line_naming_every_mode_and_the_ones_not_reached()
    {
        // The times are rounded for the line: 120.04 is written as 120 and 3.95 as 4.
        var report = new BotReport { GameSeconds = 120.04, WallSeconds = 3.95 };
        report.CountStart(GameMode.AroundTower);
        report.CountWin(GameMode.AroundTower);
        report.CountStart(GameMode.BetweenBuildings);
        report.CountLoss(GameMode.BetweenBuildings);
        // An event level counts once in the totals but twice by mode, under "cover" and under
        // "event": started is 3, although the mode entries add up to more wins than the 2
        // reported.
        report.CountStart(GameMode.Cover, eventLevel: true);
        report.CountWin(GameMode.Cover, eventLevel: true);
        report.Skipped = 1;

        Assert.Equal(
            "{\"bot\":{\"started\":3,\"won\":2,\"lost\":1,\"skipped\":1,\"by_mode\":{\"classic\":{\"won\":1,\"lost\":1},"
            + "\"cover\":{\"won\":1,\"lost\":0},\"boss\":{\"won\":0,\"lost\":0,\"reached\":false},"
            + "\"destroy_boss\":{\"won\":0,\"lost\":0,\"reached\":false},\"event\":{\"won\":1,\"lost\":0}},\"game_seconds\":120,\"wall_seconds\":4,\"exceptions\":0}}",
            report.ToJsonLine());
        Assert.Equal(0, report.ExitCode);
        // ByGameMode keeps apart the modes that the line joins under "classic".
        Assert.Equal(1, report.ByGameMode[GameMode.BetweenBuildings].Lost);
        Assert.Equal(1, report.ByGameMode[GameMode.AroundTower].Won);
        report.Exceptions = 2;
        // The code is a fixed 3 for a run with exceptions, not their number, which is 2 here.
        Assert.Equal(3, report.ExitCode);
    }

    [Theory]
    [InlineData(GameMode.AroundTower, "classic")]
    [InlineData(GameMode.BetweenBuildings, "classic")]
    [InlineData(GameMode.Cottages, "classic")]
    [InlineData(GameMode.Cover, "cover")]
    [InlineData(GameMode.BossMode, "boss")]
    [InlineData(GameMode.DestroyBossMode, "destroy_boss")]
    public void Each_mode_counts_under_its_report_name(GameMode mode, string name) => Assert.Equal(name, BotReport.ModeName(mode));
}
