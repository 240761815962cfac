/*
 * Pins the life of a live event against a wall clock the tests move: it is offered inside its
 * window, started, past its end waits to finish, and is then finished or won. UpdateEventsState is
 * the step that offers an event or reports its end, and StartWaitingEvent starts the offered one,
 * so tests call them in that order. Progress lives in Var and Data.PlayerPrefs and outlasts a
 * manager; calling Launch again within one EventScope therefore plays a relaunch over the same
 * save.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

public class EventManagerTests
{
    /// <summary>
    /// The window is half open: S is the first second inside it and End the first second outside.
    /// </summary>
    private const int S = EventScope.Start;
    private const int End = S + EventScope.Week;

    // wall clock at launch, where the wall clock then goes, the running event's state after one step (null: none)
    [Theory]
    [InlineData(S - 60, S - 1, null)]
    [InlineData(S - 60, S, EventState.WaitingToStart)]
    [InlineData(S, End - 1, EventState.WaitingToStart)]
    [InlineData(S, End, null)]
    [InlineData(S + 100, S - 1000, EventState.WaitingToStart)]
    public void AnEventWaitsOnlyInsideItsWindow(int launch, int later, EventState? expected)
    {
        using var scope = new EventScope(launch);
        var manager = scope.Launch();
        manager.UpdateEventsState();
        // In the last case the clock falls from S + 100 to S - 1000, well before the window, and
        // the event still waits: time already seen is not taken back.
        scope.Clock.UnixSeconds = later;
        manager.UpdateEventsState();
        Assert.Equal(expected, manager.RunningEventAnyState?.EventState);
    }

    /// <summary>
    /// Level 20 is the last one that is too low and 21 the first that starts the event. Below it
    /// the event stays offered, but no id is stored and "started" is not raised.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void TheWaitingEventStartsFromTheMinimumLevel(int level, bool starts)
    {
        using var scope = new EventScope(S + 10);
        Var.CurrentLevel = level;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        Assert.Equal(starts, EventUtils.IsRunningEvent());
        Assert.Equal(starts ? "e1" : Var.NoEventRunningId, Var.RunningEventId);
        Assert.Equal(starts ? new[] { "waiting", "started" } : new[] { "waiting" }, scope.Raised);
    }

    [Fact]
    public void StartingSetsWaveLevelEnergyAndTheLeftMinutes()
    {
        // Starts 90 seconds before the end, to show that a late start does not lengthen the event:
        // the finish time stays End, and the minutes are rounded down, 90 / 60 giving 1.
        using var scope = new EventScope(End - 90);
        Var.CurrentLevel = 30;
        Var.EnergyCount = 3;
        // Leftover wave and energy values are planted so that the checks prove the start
        // overwrites them.
        Data.PlayerPrefs.Events.CurrentWave = 4;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        Assert.Equal((1, 1), (EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave()));
        Assert.Equal(RemoteConfigWrapper.EventStartEnergy, EnergyAgent.GetRealEnergyCount());
        Assert.Equal(1, Var.EventInitialLeftTimeMinutes);
        Assert.Equal(End, Var.LastStartedEventFinishTime);
        Assert.Equal(90, manager.GetRunningEventSecondsLeft());
    }

    [Fact]
    public void AStartedEventSurvivesARelaunchAndIsDroppedOnceItsWindowClosed()
    {
        using var scope = new EventScope(S + 10);
        Var.CurrentLevel = 30;
        var first = scope.Launch();
        first.UpdateEventsState();
        first.StartWaitingEvent();

        var relaunched = scope.Launch();
        // No step has run on this manager, so the started state was restored while it was being
        // made.
        Assert.Equal(EventState.Started, relaunched.GetRunningEvent()?.EventState);

        scope.Clock.UnixSeconds = End + 5;
        // Making a manager is also enough to drop the event: at End + 5 nothing is restored and
        // the stored id is cleared, without a call to UpdateEventsState.
        var afterEnd = scope.Launch();
        Assert.Null(afterEnd.RunningEventAnyState);
        Assert.Equal(Var.NoEventRunningId, Var.RunningEventId);
    }

    [Fact]
    public void AClockSetBackNeitherExtendsNorRestartsAnEvent()
    {
        using var scope = new EventScope(S + 10);
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();

        scope.Clock.UnixSeconds = End + 1;
        // This step sees the time past the end. The clock then returns to S + 20, inside the
        // window, but the event still waits to finish and its seconds left stay negative.
        manager.UpdateEventsState();
        scope.Clock.UnixSeconds = S + 20;
        Assert.True(manager.DoesEventWaitToFinish());
        Assert.True(manager.GetRunningEventSecondsLeft() < 0);

        manager.FinishWaitingEvent();
        Assert.Null(manager.RunningEventAnyState);
        Assert.Equal(0, EnergyAgent.GetRealEnergyCount());
        var relaunched = scope.Launch();
        // The clock still reads S + 20, so the window alone would allow the event; it must not be
        // offered a second time after its finish, even to a new manager.
        relaunched.UpdateEventsState();
        Assert.Null(relaunched.RunningEventAnyState);
        Assert.Contains("finished", scope.Raised);
    }

    [Fact]
    public void AStartedEventPastItsEndRaisesWaitsToFinishAtEveryStep()
    {
        using var scope = new EventScope(S + 10);
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        // The end second itself already counts as past. Both steps raise the event, so a listener
        // has to cope with repeats until the event is finished.
        scope.Clock.UnixSeconds = End;
        manager.UpdateEventsState();
        manager.UpdateEventsState();
        Assert.Equal(2, scope.Raised.Count(r => r == "waits to finish"));
    }

    [Fact]
    public void AWonEventIsNotOfferedAgainInItsWindowAndTheNextRewardSetComes()
    {
        using var scope = new EventScope(S + 10);
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        manager.WinRunningEvent();
        // The clock has not moved, so the window is still open here. The win alone keeps the event
        // away, and it moves the reward index from 0 to 1.
        manager.UpdateEventsState();
        Assert.Null(manager.RunningEventAnyState);
        Assert.Equal(1, Var.EventRewardsIndex);
    }

    [Fact]
    public void EqualStartsKeepTheListOrderAndTheNextEventIsTheFirstStartingLater()
    {
        // The latest event is listed first and two share a start, so the order a, b, late needs a
        // sort by start time that keeps the list order for ties.
        const string list = """
            {"config":[
              {"id":"late","name":"n","event_type":"neon","start_date_time":"2027-02-01 00:00:00","duration_seconds":60},
              {"id":"a","name":"n","event_type":"neon","start_date_time":"2027-01-04 10:00:00","duration_seconds":600},
              {"id":"b","name":"n","event_type":"neon","start_date_time":"2027-01-04 10:00:00","duration_seconds":600}]}
            """;
        using var scope = new EventScope(S - 100);
        var manager = scope.Launch(list);
        Assert.Equal(["a", "b", "late"], manager.OrderedEventData.Select(e => e.Id));
        Assert.Equal("a", manager.GetNextEventData()?.Id);
        // The clock stands at S - 100 and event a starts at S, which leaves 100 seconds.
        Assert.Equal(100, manager.GetSecondsUntilNextEvent());
        scope.Clock.UnixSeconds = S;
        manager.UpdateEventsState();
        Assert.Equal("a", manager.RunningEventAnyState?.ConnectedEventData.Id);
    }

    /// <summary>
    /// The cases are text that is no JSON, a date in another format, a bare array without the
    /// config object, and a duration that is a word. None may throw from Launch, and each must
    /// leave a report.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"config":[{"id":"x","name":"n","event_type":"neon","start_date_time":"04/01/2027 10:00","duration_seconds":60}]}""")]
    [InlineData("""[{"id":"x","name":"n","event_type":"neon","start_date_time":"2027-01-04 10:00:00","duration_seconds":60}]""")]
    [InlineData("""{"config":[{"id":"x","duration_seconds":"many"}]}""")]
    public void AMalformedListIsReportedAndLeavesAWorkingManagerWithNoEvent(string json)
    {
        using var scope = new EventScope(S + 10);
        Var.CurrentLevel = 30;
        var manager = scope.Launch(json);
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        Assert.Empty(manager.OrderedEventData);
        Assert.False(EventUtils.IsRunningEvent());
        Assert.Null(manager.GetNextEventData());
        Assert.Equal(0, manager.GetSecondsUntilNextEvent());
        Assert.Contains(scope.Reports, r => r.Name == "app_exception_custom" && r.Tag == "EventManager;JSON_Parsing");
    }

    // legacy counter, stored wave, stored level -> wave and level after a relaunch
    [Theory]
    [InlineData(23, 0, 0, 3, 3)]
    [InlineData(10, 0, 0, 1, 10)]
    [InlineData(0, 2, 4, 2, 4)]
    [InlineData(0, 0, 5, 1, 1)]
    [InlineData(0, 1, 99, 1, 10)]
    public void ARestoredEventMigratesItsWaveAndLevel(int legacy, int wave, int level, int expectedWave, int expectedLevel)
    {
        using var scope = new EventScope(S + 10);
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        // A legacy counter above zero wins over the stored pair and is split into waves of ten
        // levels: 23 becomes wave (23 - 1) / 10 + 1 = 3 and level (23 - 1) % 10 + 1 = 3, while 10
        // is still level 10 of wave 1.
        Var.NightCityEventLevelOld = legacy;
        Data.PlayerPrefs.Events.CurrentWave = wave;
        // With the counter at zero the stored pair is used. A wave of 0 resets both to 1, whatever
        // the level, and level 99 is cut to the wave's last level, 10.
        Data.PlayerPrefs.Events.CurrentLevelInWave = level;
        // The migration happens while the new manager restores the event, so the planted values
        // must be in place before this call.
        scope.Launch();
        Assert.Equal((expectedWave, expectedLevel), (EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave()));
    }

    [Fact]
    public void ANewerOverrideOnTheFirstLevelReplaysTheRunningEventUnderTheOverrideType()
    {
        using var scope = new EventScope(S + 10, """{ "event_override_id": 3, "event_override_type": "halloween", "event_override_name": "neon_default" }""");
        Var.CurrentLevel = 30;
        var manager = scope.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        EventManager.InitOverride();
        // The override takes effect by this step: the event keeps its id e1, its type reads
        // halloween although the list says neon, and the request flag is down so that it is not
        // applied again.
        manager.UpdateEventsState();
        Assert.Equal("e1", Data.PlayerPrefs.Events.OverrideEventId);
        Assert.Equal("halloween", EventUtils.GetCurrentEventType());
        Assert.False(Data.PlayerPrefs.Events.IsNeedOverrideEvent);
    }
}
