/*
 * Launches the game's shipped event content through EventScope.LaunchShipped, in place of settings
 * written by a test, and checks that it can be played. The timing tests move the scope's clock and
 * see which event runs; the content tests walk the event levels and the boss event's numbers. A
 * change to the shipped data alone can therefore fail these tests.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

public class ShippedEventContentTests
{
    /// <summary>
    /// Unix seconds; the tests add their offsets to it.
    /// </summary>
    private const int FirstLaunch = 1_798_000_000;

    // seconds after the first launch -> an event window is open
    [Theory]
    [InlineData(0, true)]
    [InlineData(6 * 24 * 3600, true)]
    [InlineData(7 * 24 * 3600, false)]
    public void AFreshInstallRunsTheWelcomeEventForAWeek(int later, bool open)
    {
        using var scope = new EventScope(FirstLaunch);
        var manager = scope.LaunchShipped();
        scope.Clock.UnixSeconds = FirstLaunch + later;
        manager.UpdateEventsState();
        // The end is exclusive: six days in the event still runs, while at exactly seven days no
        // event runs and the id is null.
        Assert.Equal(open ? "event_welcome" : null, manager.RunningEventAnyState?.ConnectedEventData.Id);
    }

    [Fact]
    public void TheWelcomeEventStillCountsFromTheFirstLaunchAfterARelaunch()
    {
        using var scope = new EventScope(FirstLaunch);
        scope.LaunchShipped();
        scope.Clock.UnixSeconds = FirstLaunch + 3 * 24 * 3600;
        // The same scope launches again three days later, so a start taken from the current clock
        // would differ from FirstLaunch.
        var relaunched = scope.LaunchShipped();
        Assert.Equal(FirstLaunch, relaunched.OrderedEventData.First(e => e.Id == "event_welcome").StartTimestamp);
    }

    [Fact]
    public void EveryShippedEventHasLevelsWhoseChunkKindsAreInTheEventCatalogue()
    {
        using var scope = new EventScope(FirstLaunch);
        var manager = scope.LaunchShipped();
        Assert.Empty(scope.Reports);
        var catalogue = LevelConfigWrapper.Instance.LevelsConfig?.EventLevels;
        Assert.NotNull(catalogue);
        foreach (var data in manager.OrderedEventData)
        {
            var structure = EventLevelsConfig.Instance.GetEventStructure(data.Name);
            Assert.NotNull(structure);
            Assert.True(structure.GetCountWaves() > 0, data.Name);
            // Waves and levels count from 1, so both loops include their upper bound.
            for (int w = 1; w <= structure.GetCountWaves(); w++)
                for (int l = 1; l <= structure.GetWaveLength(w); l++)
                    foreach (var kind in structure.GetLevelChunksType(w, l))
                        Assert.True(catalogue.GetPatterns(kind) is { Length: > 0 }, $"{data.Name} wave {w} level {l}: {kind}");
        }
    }

    [Fact]
    public void TheShippedBossEventCanBeWonInsideItsWindow()
    {
        using var scope = new EventScope(FirstLaunch);
        var config = Chunkshot.Game.Core.DataHub.Data.Configs.BossEventConfig!;
        // Equality is allowed: a player who wins every level of the window can just reach the
        // goal.
        Assert.True(config.GetCountLevelsLastChance() >= config.GetReadyProgress(),
            "a window needs at least as many levels as the wins it asks for");
        // The window must also be strictly shorter than the period.
        Assert.True(config.GetCountLevelsLastChance() < config.GetLevelPeriod());
    }
}
