using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>
/// The cover-mode difficulty: stored for main levels, taken from the event level during event play, and
/// always the lowest in destroy-boss levels. Limits come from the cover difficulty record.
/// </summary>
public static class CoverDifficultyData
{
    private const string CurrentDifficultyKey = "CurrentDifficulty";
    private const string StrongEnemiesUnlockedKey = "StrongEnemiesUnlocked";

    public static int CurrentDifficulty
    {
        get
        {
            int min = CoverDifficultyConfig.MinDifficulty;
            if (Data.LevelState.Mode == GameMode.DestroyBossMode) return min;
            if (!Var.IsEventPlayActive) return KeyValueStore.GetInt(CurrentDifficultyKey, min);
            float eventDifficulty = Math.Clamp(EventUtils.GetCurrentLevelDifficulty(), min, Math.Max(min, CoverDifficultyConfig.MaxDifficulty));
            return (int)eventDifficulty;
        }
        set
        {
            if (Var.CurrentLevel < CoverDifficultyConfig.StartFromLevel) return;
            int min = CoverDifficultyConfig.MinDifficulty;
            int clamped = Math.Clamp(value, min, Math.Max(min, CoverDifficultyConfig.MaxDifficulty));
            KeyValueStore.SetInt(CurrentDifficultyKey, clamped);
            if (Var.CurrentLevel >= CoverDifficultyConfig.StrongEnemiesStartLevel && clamped >= CoverDifficultyConfig.StrongEnemiesStartDifficulty)
                StrongEnemiesUnlocked = true;
        }
    }

    /// <summary>Where the current difficulty lies between the limits, 0 to 1; 0 when the limits coincide.</summary>
    public static float DifficultyPercent
    {
        get
        {
            int range = CoverDifficultyConfig.MaxDifficulty - CoverDifficultyConfig.MinDifficulty;
            return range == 0 ? 0f : (float)(CurrentDifficulty - CoverDifficultyConfig.MinDifficulty) / range;
        }
    }

    /// <summary>Always during event play; at the configured level and difficulty; and once unlocked, for good.</summary>
    public static bool StrongEnemiesUnlocked
    {
        get
        {
            if (Var.IsEventPlayActive) return true;
            if (Var.CurrentLevel >= CoverDifficultyConfig.StrongEnemiesStartLevel
                && CurrentDifficulty >= CoverDifficultyConfig.StrongEnemiesStartDifficulty) return true;
            return StoredValues.GetBool(StrongEnemiesUnlockedKey, BoolRule.One);
        }
        set => StoredValues.SetBool(StrongEnemiesUnlockedKey, value);
    }

    /// <summary>The debug switch that freezes the difficulty.</summary>
    public static bool PreventDifficultyChange
    {
        get => Data.PlayerPrefs.DebugPreventDifficultyChange;
        set => Data.PlayerPrefs.DebugPreventDifficultyChange = value;
    }
}
