using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// Questions about the running live event. Until the live-event manager exists no event is ever started,
/// so the event questions answer for "no event"; the stored progress is read as it is.
/// </summary>
public static class EventUtils
{

    public static bool IsRunningEvent() => false;

    /// <summary>An event level is being played.</summary>
    public static bool IsActiveCurrentEvent() => Var.IsEventPlayActive && IsRunningEvent();

    public static bool IsCoverLevel() => false;

    public static bool IsCoverPrevLevel() => false;

    /// <summary>The chunk type names of the current event level.</summary>
    public static string[] GetCurrentLevelChunksType() => GameContext.Current.Require<ILiveEvents>().CurrentLevelChunkTypes;

    /// <summary>1-based index of the current event level across all waves.</summary>
    public static int GetTotalLevelIndex() => 0;

    public static string GetCurrentEventType() => "";

    public static float GetCurrentLevelDifficulty() => 0f;

    public static EventTypeConfig? GetEventTypeConfig() => GameContext.Current.State<LiveEventState>().TypeConfig.Get();

    public static int GetCurrentWave() => Data.PlayerPrefs.Events.CurrentWave;

    public static int GetCurrentLevelInWave() => Data.PlayerPrefs.Events.CurrentLevelInWave;

    /// <summary>The won event level ended its wave; with no event running, never.</summary>
    public static bool IsLastLevelOnWave() => false;

    /// <summary>Moves the event on to its next level; with no event running there is nothing to move.</summary>
    public static void NextLevel()
    {
    }

    /// <summary>Leaves event play.</summary>
    public static void ResetEvent()
    {
        Var.IsEventPlayActive = false;
        Var.StartFromChunk = 1;
    }
}
