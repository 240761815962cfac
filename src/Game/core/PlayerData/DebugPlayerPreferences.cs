namespace Chunkshot.Game.Core.PlayerData;

/// <summary>Debug settings kept across launches.</summary>
public sealed class DebugPlayerPreferences : PreferenceStore
{
    /// <summary>The stored debug switch: the debug menus open as with "--debug".</summary>
    public bool MenusEnabled { get => GetBool("DebugPlayerPreferences.MenusEnabled"); set => SetBool("DebugPlayerPreferences.MenusEnabled", value); }

    /// <summary>Seconds added to the live-event clock.</summary>
    public int EventTimeOffset
    {
        get => GetInt("DebugPlayerPreferences.EventTimeOffset");
        set => SetInt("DebugPlayerPreferences.EventTimeOffset", value);
    }
}
