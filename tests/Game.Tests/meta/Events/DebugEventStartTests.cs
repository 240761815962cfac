using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

/// <summary>Testers start a chosen event at once: the schedule's record of that type, or a debug one.</summary>
public class DebugEventStartTests
{
    private const string TwoTypes = """
        {"config":[
        {"id":"n1","name":"neon_default","event_type":"neon","start_date_time":"2027-02-01 10:00:00","duration_seconds":86400},
        {"id":"h1","name":"halloween_short","event_type":"halloween","start_date_time":"2027-03-01 10:00:00","duration_seconds":3600}]}
        """;

    // type -> id started, name, seconds left
    [Theory]
    [InlineData("neon", "n1", "neon_default", 86400)]
    [InlineData("halloween", "h1", "halloween_short", 3600)]
    [InlineData("robot", "debug_robot", "neon_default", EventManager.DebugEventSeconds)]
    public void A_type_starts_now_from_its_scheduled_record_or_a_debug_one(string type, string id, string name, int seconds)
    {
        using var scope = new EventScope(EventScope.Start);
        Var.CurrentLevel = 1; // below every event's level: a tester does not have to play there first
        var manager = scope.Launch(TwoTypes);

        manager.StartDebugEvent(type);

        var running = manager.GetRunningEvent();
        Assert.NotNull(running);
        Assert.Equal(id, running!.ConnectedEventData.Id);
        Assert.Equal(type, running.ConnectedEventData.EventType);
        Assert.Equal(name, running.ConnectedEventData.Name);
        Assert.Equal(seconds, manager.GetRunningEventSecondsLeft());
        Assert.Equal(id, Var.RunningEventId);
        Assert.Equal(["waiting", "started"], scope.Raised);

        // The schedule's step keeps it running instead of dropping it as out of its window.
        manager.UpdateEventsState();
        Assert.Same(running, manager.GetRunningEvent());
        scope.Clock.UnixSeconds += seconds;
        Assert.True(manager.DoesEventWaitToFinish());
    }

    [Fact]
    public void Starting_one_replaces_the_running_event_without_its_finish()
    {
        using var scope = new EventScope(EventScope.Start + 10);
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        Assert.Equal("e1", manager.GetRunningEvent()!.ConnectedEventData.Id);
        int rewards = Var.EventRewardsIndex;
        scope.Raised.Clear();

        manager.StartDebugEvent("zombie");

        Assert.Equal("debug_zombie", manager.GetRunningEvent()!.ConnectedEventData.Id);
        Assert.Equal(rewards, Var.EventRewardsIndex);
        Assert.DoesNotContain("finished", scope.Raised);
        Assert.Equal(1, manager.OrderedEventData.Count(e => e.Id == "debug_zombie"));
    }
}
