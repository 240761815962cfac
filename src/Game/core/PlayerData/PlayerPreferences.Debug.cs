/*
 * Pairs each debug override with a "DebugSave" flag, both kept in the inherited store under keys
 * equal to the property names. The accessors do not link the two: reading an override ignores its
 * flag, and writing it leaves the flag unchanged. The keys carry no class prefix, so a new one
 * must be unique by its whole name.
 */
namespace Chunkshot.Game.Core.PlayerData;

// Debug overrides and their "DebugSave" flags.
public sealed partial class PlayerPreferences
{
    /// <summary>Every level is a cover level with this index (-1 off).</summary>
    public int DebugCoverLevelIndex { get => GetInt("DebugCoverLevelIndex", -1); set => SetInt("DebugCoverLevelIndex", value); }
    /// <summary>
    /// Has its own key, so it stays as set when the index goes back to -1.
    /// </summary>
    public bool DebugSaveCoverLevelIndex { get => GetBool("DebugSaveCoverLevelIndex"); set => SetBool("DebugSaveCoverLevelIndex", value); }

    /// <summary>Every level is a boss level with this index (-1 off).</summary>
    public int DebugBossLevelIndex { get => GetInt("DebugBossLevelIndex", -1); set => SetInt("DebugBossLevelIndex", value); }
    /// <summary>
    /// The boss and cover indexes are independent: setting one does not switch the other off, so
    /// both can be 0 or more at once.
    /// </summary>
    public bool DebugSaveBossLevelIndex { get => GetBool("DebugSaveBossLevelIndex"); set => SetBool("DebugSaveBossLevelIndex", value); }

    /// <summary>
    /// Stored as plain text, with no check of its format here.
    /// </summary>
    public string DebugBossBloodColor { get => GetString("DebugBossBloodColor"); set => SetString("DebugBossBloodColor", value); }
    public bool DebugSaveBossBloodColor { get => GetBool("DebugSaveBossBloodColor"); set => SetBool("DebugSaveBossBloodColor", value); }

    /// <summary>
    /// Any string is accepted; whether it names a world is not checked here.
    /// </summary>
    public string DebugForceWorldId { get => GetString("DebugForceWorldId"); set => SetString("DebugForceWorldId", value); }
    public bool DebugSaveForceWorldId { get => GetBool("DebugSaveForceWorldId"); set => SetBool("DebugSaveForceWorldId", value); }

    /// <summary>Cover-mode spawners remove themselves.</summary>
    public bool DebugDisableSpawners { get => GetBool("DebugDisableSpawners"); set => SetBool("DebugDisableSpawners", value); }
    public bool DebugSaveDisableSpawners { get => GetBool("DebugSaveDisableSpawners"); set => SetBool("DebugSaveDisableSpawners", value); }

    public bool DebugMotionCameras { get => GetBool("DebugMotionCameras"); set => SetBool("DebugMotionCameras", value); }
    public bool DebugSaveMotionCameras { get => GetBool("DebugSaveMotionCameras"); set => SetBool("DebugSaveMotionCameras", value); }

    /// <summary>Freezes the cover-mode difficulty.</summary>
    public bool DebugPreventDifficultyChange { get => GetBool("DebugPreventDifficultyChange"); set => SetBool("DebugPreventDifficultyChange", value); }

    /// <summary>
    /// The key puts "Save" after "Debug" in the override's own key, as the other flags here do.
    /// </summary>
    public bool DebugSavePreventDifficultyChange
    {
        get => GetBool("DebugSavePreventDifficultyChange");
        set => SetBool("DebugSavePreventDifficultyChange", value);
    }
}
