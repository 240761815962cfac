/*
 * Checks the debug moves of EventWaveJumps against an event of two waves built from an inline
 * config. Scope starts the event or leaves it waiting, then writes a wave and level straight into
 * the player preferences. A test makes one move and reads the position back through EventUtils,
 * while the move's bool result tells whether it acted.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Menu.Content;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Tests.Meta.Events;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The event page's moves through the running event: where each lands, and that none acts with no event running.</summary>
public class EventWaveJumpsTests
{
    // Waves of 4 and 6 levels under the running event's name.
    private static string Levels()
    {
        // The config is JSON held as a string inside JSON, so its inner quotes must reach the
        // parser still escaped. Level i carries its own type k{i} and difficulty 30 + i, so
        // Wave(4) has difficulties 31 to 34.
        static string Wave(int n) => "{\\\"levels\\\":[" + string.Join(",", Enumerable.Range(1, n).Select(i =>
            $"{{\\\"chunks_type\\\":[\\\"event_entrance\\\",\\\"k{i}\\\"],\\\"difficulty\\\":{30 + i}}}")) + "]}";
        return "{ \"event_levels_config\": \"{\\\"config\\\":[{\\\"name\\\":\\\"neon_default\\\",\\\"waves\\\":[" + Wave(4) + "," + Wave(6) + "]}]}\" }";
    }

    private static EventScope Scope(bool running, int wave, int level)
    {
        var scope = new EventScope(EventScope.Start + 10, Levels());
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        // Both cases go through the same launch and state update; a case without a running event
        // differs only by skipping this call.
        if (running) manager.StartWaitingEvent();
        // Written after the start, so the asked position stands whatever the calls above left
        // there.
        Data.PlayerPrefs.Events.CurrentWave = wave;
        Data.PlayerPrefs.Events.CurrentLevelInWave = level;
        return scope;
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theory rows carry a name and this table turns
    /// it into the call.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Moves = new()
    {
        ["Finish Wave"] = EventWaveJumps.FinishWave,
        ["Go To Wave End"] = EventWaveJumps.GoToWaveEnd,
        ["cover level 2_3"] = () => EventWaveJumps.GoToCoverLevel("2_3"),
    };

    // move, from wave, from level -> wave, level
    [Theory]
    [InlineData("Finish Wave", 1, 2, 2, 1)]
    [InlineData("Finish Wave", 2, 6, 3, 1)]
    [InlineData("Go To Wave End", 1, 2, 1, 4)]
    [InlineData("Go To Wave End", 2, 1, 2, 6)]
    [InlineData("cover level 2_3", 1, 1, 2, 3)]
    public void A_move_lands_on_its_wave_and_level_while_an_event_runs(string move, int wave, int level, int toWave, int toLevel)
    {
        using var scope = Scope(true, wave, level);
        Assert.True(Moves[move]());
        // Finishing wave 2 gives wave 3, level 1, though the config holds two waves: the move does
        // not clamp to the last one. A wave's end is its level count, 4 or 6 here.
        Assert.Equal((toWave, toLevel), (EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave()));
    }

    [Theory]
    [InlineData("Finish Wave")]
    [InlineData("Go To Wave End")]
    [InlineData("cover level 2_3")]
    public void With_no_event_running_a_move_changes_nothing(string move)
    {
        using var scope = Scope(false, 1, 2);
        Assert.False(Moves[move]());
        Assert.Equal((1, 2), (EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave()));
        Assert.Empty(EventWaveJumps.CoverLevelOptions());
    }

    [Theory]
    [InlineData("2-3")]
    [InlineData("x_1")]
    [InlineData("1_2_3")]
    public void A_cover_level_option_that_is_not_wave_underscore_level_is_refused(string option)
    {
        using var scope = Scope(true, 1, 2);
        Assert.False(EventWaveJumps.GoToCoverLevel(option));
        // Reading "1_2_3" by its first two parts would land on 1, 2, the position already set, so
        // for that row only the false result above tells a refusal from a move.
        Assert.Equal((1, 2), (EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave()));
    }

    [Fact]
    public void Finish_Event_ends_the_running_event_and_does_nothing_once_none_runs()
    {
        using var scope = Scope(true, 1, 1);
        // The index is compared with its value before the move: ending the event advances it by
        // one, and the refused second call must leave it there.
        int rewards = Var.EventRewardsIndex;
        Assert.True(EventWaveJumps.FinishEvent());
        Assert.False(EventUtils.IsRunningEvent());
        Assert.Equal(Var.NoEventRunningId, Var.RunningEventId);
        Assert.Equal(rewards + 1, Var.EventRewardsIndex);
        Assert.False(EventWaveJumps.FinishEvent());
        Assert.Equal(rewards + 1, Var.EventRewardsIndex);
    }
}
