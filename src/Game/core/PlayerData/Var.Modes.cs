/*
 * Holds the cover level number and the checkpoint inside it, spread over separate keys that are
 * each written by their own setter. Code that records a checkpoint must therefore set the values
 * together, and ResetCoverCheckpoint puts them back without changing the level number.
 */
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Core.PlayerData;

// Cover, boss and destroy-boss modes: their level count and the checkpoint.
public static partial class Var
{
    public static int CurrentCoverLevel { get => GetInt("CurrentCoverLevel", 1); set => SetInt("CurrentCoverLevel", value); }
    public static int CurrentCoverCheckpoint { get => GetInt("CurrentCoverCheckpoint", 0); set => SetInt("CurrentCoverCheckpoint", value); }

    public static string CurrentCoverCheckpointChunk
    {
        get => GetString("CurrentCoverCheckpointChunk", "");
        set => SetString("CurrentCoverCheckpointChunk", value);
    }

    public static float CameraPathTime { get => GetFloat("CameraPathTime", 0f); set => SetFloat("CameraPathTime", value); }

    public static int CurrentHostageWaypointIndex
    {
        get => GetInt("CurrentHostageWaypointIndex", 0);
        set => SetInt("CurrentHostageWaypointIndex", value);
    }

    public static int KillsOnCheckpoint { get => GetInt("KillsOnCheckpoint", 0); set => SetInt("KillsOnCheckpoint", value); }

    /// <summary>
    /// Parsed from the stored text on each read, so changing the returned list saves nothing;
    /// assign a list to store it.
    /// </summary>
    public static List<int> RunningSecondaryHostagesOnCheckpoint
    {
        get => StoredValues.GetIntList("RunningSecondaryHostagesOnCheckpoint");
        set => StoredValues.SetIntList("RunningSecondaryHostagesOnCheckpoint", value);
    }

    /// <summary>The next cover or destroy-boss level starts from its beginning.</summary>
    public static void ResetCoverCheckpoint()
    {
        // These are the values the getters give for missing keys, so afterwards they read as in a
        // new store.
        CurrentCoverCheckpoint = 0;
        CurrentCoverCheckpointChunk = "";
        CameraPathTime = 0f;
        CurrentHostageWaypointIndex = 0;
        KillsOnCheckpoint = 0;
        // The boss position lives in the preferences' DestroyBoss sub-store, so it needs its own
        // reset here.
        Data.PlayerPrefs.DestroyBoss.CheckPointBossPosition = 0f;
    }
}
