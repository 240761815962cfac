/*
 * Attaches a remotely requested type and name to one event of the schedule. InitOverride only
 * stores a higher id and raises a flag. DoOverride, called when the manager is made, on each step
 * and at each start, consumes that flag and picks the event id, which EventUtils compares when it
 * resolves a type or name.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Events;

// The server override: "event_override_id" replays an event under "event_override_type" and "event_override_name".
public sealed partial class EventManager
{
    /// <summary>Stores a newer remote override id and marks the override as due.</summary>
    public static void InitOverride()
    {
        int remote = RemoteConfigWrapper.EventOverrideId;
        var prefs = Data.PlayerPrefs.Events;
        if (remote <= prefs.ServerOverrideId) return;
        prefs.ServerOverrideId = remote;
        prefs.IsNeedOverrideEvent = true;
    }

    public void DoOverride()
    {
        var prefs = Data.PlayerPrefs.Events;
        // The flag survives this early return, so a player below the minimum level gets the
        // override on a later step.
        if (!prefs.IsNeedOverrideEvent || Var.CurrentLevel < RemoteConfigWrapper.EventMinLevel) return;
        prefs.IsNeedOverrideEvent = false;
        string chosen;
        // Only an event still at wave 1, level 1 is changed in place; with progress made, the next
        // scheduled event is chosen.
        if (_runningEvent != null && prefs.CurrentWave <= 1 && prefs.CurrentLevelInWave <= 1)
        {
            chosen = _runningEvent.ConnectedEventData.Id;
            if (chosen != prefs.OverrideEventId)
            {
                // Stored before the rewards are updated, so a type look-up made from there already
                // resolves to the override.
                prefs.OverrideEventId = chosen;
                _runningEvent.UpdateRewards();
            }
        }
        else chosen = GetNextEventData()?.Id ?? "";
        prefs.OverrideEventId = chosen;
    }
}
