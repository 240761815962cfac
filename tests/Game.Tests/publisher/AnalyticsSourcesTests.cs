using Chunkshot.Game.Tests.Meta.Events;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Publisher;

public class AnalyticsSourcesTests
{
    [Fact]
    public void TheAnswersComeFromThePlayersDataAndTheEvents()
    {
        using var host = TestHost.Create();
        Var.Coins = 120;
        Var.Gears = 7;
        Var.EnergyCount = 3;
        Var.RunningEventId = "ev_5";
        Data.PlayerPrefs.Events.CurrentWave = 2;
        Data.PlayerPrefs.Events.CurrentLevelInWave = 4;

        var sources = GameContext.Current.Require<IAnalyticsSources>();
        Assert.Equal((120, 7, 3), (sources.CurrentMoney, sources.RealGearsCount, sources.RealEnergyCount));
        Assert.Equal(("ev_5", 2, 4), (sources.EventId, sources.EventCurrentWave, sources.EventCurrentLevelInWave));
        Assert.False(sources.IsRunningEvent); // no live event is ever started yet
    }

    /// <summary>
    /// Chunk numbers count from 1, so 1 picks "street" and 2 picks "roof", while null joins all the
    /// kinds. Number 3 is past the two kinds: the name is empty but the ",0" ending stays.
    /// </summary>
    [Theory]
    [InlineData(null, "street,roof,0")]
    [InlineData(1, "street,0")]
    [InlineData(2, "roof,0")]
    [InlineData(3, ",0")]
    public void TheChunkDifficultyNamesTheEventLevelsChunkKinds(int? chunkNumber, string expected)
    {
        using var host = TestHost.Create();
        LiveEventsStandIn.Install().CurrentLevelChunkTypes = ["street", "roof"];
        Assert.Equal(expected, GameContext.Current.Require<IAnalyticsSources>().EventChunkDifficulty(chunkNumber));
    }
}
