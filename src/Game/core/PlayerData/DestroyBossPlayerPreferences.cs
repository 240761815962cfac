namespace Chunkshot.Game.Core.PlayerData;

/// <summary>
/// The destroy-boss mode's debug overrides and its saved level pick and checkpoint. The overrides last
/// one launch unless their save flag is set.
/// </summary>
public sealed class DestroyBossPlayerPreferences : PreferenceStore
{
    private const string Prefix = "DestroyBossPlayerPreferences.";

    public DestroyBossPlayerPreferences()
    {
        if (!DebugSaveEnableMode) DebugEnableMode = false;
        if (!DebugSaveLevelIndex) DebugLevelIndex = -1;
        if (!DebugSaveSkin) DebugSkin = "";
    }

    // These three keep the undotted keys of the debug menus.
    public bool DebugEnableMode { get => GetBool("DebugDestroyBossMode"); set => SetBool("DebugDestroyBossMode", value); }
    public bool DebugSaveEnableMode { get => GetBool("DebugSaveDestroyBossMode"); set => SetBool("DebugSaveDestroyBossMode", value); }
    public int DebugLevelIndex { get => GetInt("DebugDestroyBossLevelIndex", -1); set => SetInt("DebugDestroyBossLevelIndex", value); }
    public bool DebugSaveLevelIndex { get => GetBool("DebugSaveDestroyBossLevelIndex"); set => SetBool("DebugSaveDestroyBossLevelIndex", value); }

    public string DebugSkin { get => GetString(Prefix + "DebugSkin"); set => SetString(Prefix + "DebugSkin", value); }
    public bool DebugSaveSkin { get => GetBool(Prefix + "DebugSaveSkin"); set => SetBool(Prefix + "DebugSaveSkin", value); }

    /// <summary>The level last picked at random (-1 none): the next pick avoids it, a restart replays it.</summary>
    public int LastRandomLevelIndex { get => GetInt(Prefix + "LastRandomLevelIndex", -1); set => SetInt(Prefix + "LastRandomLevelIndex", value); }

    public float CheckPointBossPosition { get => GetFloat(Prefix + "CheckPointBossPosition"); set => SetFloat(Prefix + "CheckPointBossPosition", value); }
}
