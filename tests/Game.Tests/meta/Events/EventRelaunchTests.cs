using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

/// <summary>A relaunch while an event runs: the game's manager is made once and restores the event and its progress.</summary>
public class EventRelaunchTests
{
    [Fact]
    public void The_game_manager_restores_a_started_event_and_fits_its_level_into_the_wave()
    {
        using var scope = new EventScope(EventScope.Start);
        Var.CurrentLevel = 30;
        var first = scope.LaunchShipped();
        first.UpdateEventsState();
        first.StartWaitingEvent();
        string id = first.GetRunningEvent()!.ConnectedEventData.Id;
        Data.PlayerPrefs.Events.CurrentWave = 1;
        Data.PlayerPrefs.Events.CurrentLevelInWave = 99;

        // The next launch: no manager yet, the started event in the save. Restoring it reads the wave layout, which
        // once asked for the manager being made and made another, without end.
        GameContext.Current.State<LiveEventState>().Manager = null;
        var manager = EventManager.Instance;

        Assert.Same(manager, EventManager.Instance);
        Assert.Equal(id, manager.GetRunningEvent()?.ConnectedEventData.Id);
        int waveLength = EventUtils.GetCountLevelsInWave();
        Assert.True(waveLength > 1, $"wave length {waveLength}");
        Assert.Equal(waveLength, Data.PlayerPrefs.Events.CurrentLevelInWave);
    }
}
