namespace Chunkshot.Game.Core.PlayerData;

/// <summary>Debug settings kept across launches.</summary>
public sealed class DebugPlayerPreferences : PreferenceStore
{
    /// <summary>Seconds added to the live-event clock.</summary>
    public int EventTimeOffset
    {
        get => GetInt("DebugPlayerPreferences.EventTimeOffset");
        set => SetInt("DebugPlayerPreferences.EventTimeOffset", value);
    }
}
