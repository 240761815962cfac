/*
 * Runs each listed read a thousand times under a test host and requires SteadyAllocation to report
 * zero bytes. The reads are delegates in theory data, so another hot path is covered by adding a
 * row.
 */
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tests;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Tests.Core.Context;

/// <summary>The context is read many times a frame by every enemy and service: a read must make no garbage.</summary>
public class SteadyReadsTests
{
    /// <summary>
    /// Building the rows reads nothing; the delegates run later, once the test has created its
    /// host.
    /// </summary>
    public static TheoryData<string, Action> Reads => new()
    {
        { "current context", () => _ = GameContext.Current },
        { "state", () => _ = GameContext.Current.State<DataHubState>() },
        { "service", () => _ = GameContext.Current.Service<IDisposable>() },
        { "level state facade", () => _ = Data.LevelState.GameStarted },
        { "combat mode", () => _ = CombatNeighbours.Mode() },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void AReadUnderAHostAllocatesNothing(string what, Action read)
    {
        using var t = TestHost.Create();
        Assert.True(SteadyAllocation.Bytes(() =>
        {
            for (var i = 0; i < 1000; i++) read();
        }) == 0, what + " allocated");
    }
}
