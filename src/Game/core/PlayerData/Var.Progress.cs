using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.Clock;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Core.PlayerData;

// Level progress, difficulty, restarts and tutorials.
public static partial class Var
{
    public static int CurrentLevel { get => GetInt("level", 1); set => SetInt("level", value); }

    /// <summary>One level on; the last level there is stays the current one.</summary>
    public static void AdvanceLevel() => CurrentLevel = SaturatingCount.Add(CurrentLevel, 1);
    public static int TotalEventLevelsWon { get => GetInt("TotalEventLevelsWon", 0); set => SetInt("TotalEventLevelsWon", value); }
    public static int WinStreak { get => GetInt("winStreak", 0); set => SetInt("winStreak", value); }
    public static int LoseStreak { get => GetInt("loseStreak", 0); set => SetInt("loseStreak", value); }
    public static int ShieldLoseStreak { get => GetInt("ShieldLoseStreak", 0); set => SetInt("ShieldLoseStreak", value); }
    public static int EventWinStreak { get => GetInt("EventWinStreak", 0); set => SetInt("EventWinStreak", value); }
    public static int EventLoseStreak { get => GetInt("EventLoseStreak", 0); set => SetInt("EventLoseStreak", value); }

    public static float GameDifficultyValue
    {
        get => GetFloat("difficulty_speed", Defaults.MovementSpeed);
        set => SetFloat("difficulty_speed", value);
    }

    public static float EventGameDifficultyValue
    {
        get => GetFloat("EventGameDifficultyValue", Defaults.MovementSpeed);
        set => SetFloat("EventGameDifficultyValue", value);
    }

    public static int LevelAttempt { get => GetInt("LevelAttempt", 1); set => SetInt("LevelAttempt", value); }

    public static int GetGameoversInARowCount() => GetInt("gameoversInArow", 0);
    public static void SetGameoversInARowCount(int count) => SetInt("gameoversInArow", count);

    public static int StartFromChunk { get => GetInt("StartFromChunk", 1); set => SetInt("StartFromChunk", value); }
    public static void ResetStartFromChunk() => KeyValueStore.DeleteKey("StartFromChunk");

    public static bool IsRestarted { get => GetBool("IsRestarted", BoolRule.NonZero); set => SetBool("IsRestarted", value); }
    public static bool IsRevived { get => GetBool("IsRevived", BoolRule.NonZero); set => SetBool("IsRevived", value); }
    public static int RestartHostageFloor { get => GetInt("RestartHostageFloor", -1); set => SetInt("RestartHostageFloor", value); }
    public static int RestartHostageIndex { get => GetInt("RestartHostageIndex", -1); set => SetInt("RestartHostageIndex", value); }
    public static int LastBossHealth { get => GetInt("LastBossHealth", 0); set => SetInt("LastBossHealth", value); }

    /// <summary>The random chunk picks of the level; a new list on every read.</summary>
    public static List<int> RestartRandomSequence
    {
        get => StoredValues.GetIntList("RestartRandomSequence");
        set => StoredValues.SetIntList("RestartRandomSequence", value);
    }

    /// <summary>
    /// A fresh seed (the Unix time) for each new start of a level; after <see cref="SetDebugRestarted"/> the
    /// stored one once more, so a debug or bot restart rebuilds the same level.
    /// </summary>
    public static int GetGenerationSeed()
    {
        int now = UnixNow();
        if (GetInt("debugRestarted", 0) == 1) SetInt("debugRestarted", 0);
        else SetInt("generationSeed", now);
        return GetInt("generationSeed", now);
    }

    public static void SetDebugRestarted() => SetInt("debugRestarted", 1);

    public static bool IsTutorialComplete(TutorialType type) => (GetInt(TutorialKey, 0) & TutorialBit(type)) != 0;
    // A lesson ends mid-fight; a crash before the next write only shows it once more, so it may wait.
    public static void CompleteTutorial(TutorialType type) => KeyValueStore.SetIntMayWait(TutorialKey, GetInt(TutorialKey, 0) | TutorialBit(type));
    public static void ResetTutorial(TutorialType type) => SetInt(TutorialKey, GetInt(TutorialKey, 0) & ~TutorialBit(type));

    public static bool BombTutorialShown { get => GetBool("bombTutorialShown", BoolRule.Positive); set => SetBool("bombTutorialShown", value); }

    // Whole seconds since 1970 (UTC), cut to 32 bits.
    private static int UnixNow() => unchecked((int)GameContext.Current.Require<IWallClock>().UnixSeconds);

    private static int TutorialBit(TutorialType type) => 1 << ((int)type & 31);
}
