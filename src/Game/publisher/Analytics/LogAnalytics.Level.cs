/*
 * Starts a level's analytics state and sends its start and end records. LevelStarted fills S
 * first, and the end methods later read the patterns and counters kept there. LevelComplete and
 * LevelFailed choose the chunk to name and meet in LogLevel, which extends the common fields of
 * LevelData with the results. An active Boss adds its own fields at both ends, in place of the
 * event fields.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Publisher;

// Level start and end records.
public static partial class LogAnalytics
{
    /// <summary>
    /// S must be filled before the first record goes out, because LevelData sums the explosives and
    /// enemies of S.Patterns. Skipping the reset would carry the last level's counts into this one.
    /// </summary>
    public static void LevelStarted(int currentLevel, List<ILoggablePattern> patterns, GlobalSettings.GameDifficulty difficulty)
    {
        S.CurrentLevel = currentLevel;
        S.GameStartTime = Engine.Core.Time.TimeSinceStart;
        S.Patterns = patterns;
        S.Difficulty = difficulty;
        S.UsedTnt = S.LostShields = S.ShotsPerformed = S.ShotsMissed = S.TapCount = 0;
        ResetChunkCounters();
        // -1 and the empty name mean that no chunk has failed yet in this level.
        S.FailedChunkIndex = -1;
        S.FailedChunkName = "";

        VexaKit.trackLevelStarted(GetLevelTag(), GlobalLevelIndex, Var.LevelAttempt, AnalyticsJson.Serialize(LevelData()));
        for (int i = 0; i < S.Patterns.Count; i++)
        {
            var pattern = S.Patterns[i];
            // Chunks already active at the start get their start record here, after the level's
            // own; waiting ones are skipped.
            if (!pattern.IsInactive())
                LogChunkStarted(pattern.GetName(), NumberAt(i), S.Difficulty, pattern.GetExplosivesCount(), pattern.GetEnemiesCount());
        }
    }

    /// <summary>The level end of a win, reported on the chunk at position 0.</summary>
    public static void LevelComplete()
    {
        // The chunk at position 0 is the level's last, so its number is the pattern count: 5
        // patterns give 5. An empty list gives an empty name and 0.
        string name = S.Patterns.Count > 0 ? S.Patterns[0].GetName() : "";
        LogLevel(true, S.Patterns, name, S.Patterns.Count, S.UsedTnt, S.LostShields, S.ShotsPerformed, "");
    }

    /// <summary>The level end of a loss, reported on the current chunk, which is remembered for the restart and revive records.</summary>
    public static void LevelFailed(string? failReason)
    {
        // The failed chunk is stored before logging, and the record is built from the stored
        // values, so both agree. A position past the list gives an empty name.
        int p = CurrentPosition();
        S.FailedChunkName = p < S.Patterns.Count ? S.Patterns[p].GetName() : "";
        S.FailedChunkIndex = NumberAt(p);
        LogLevel(false, S.Patterns, S.FailedChunkName, S.FailedChunkIndex, S.UsedTnt, S.LostShields, S.ShotsPerformed, failReason);
    }

    /// <summary>
    /// Misses, taps and the boss figures are read from shared state, not from the arguments, so
    /// this must run before that state is reset.
    /// </summary>
    public static void LogLevel(bool isWin, List<ILoggablePattern> patterns, string lastChunkName, int lastChunkIndex, int usedTnt,
        int lostShields, int shotsPerformed, string? failReason)
    {
        var data = LevelData();
        data["last_chunk_name"] = lastChunkName;
        data["last_chunk_number"] = lastChunkIndex;
        data["level_tnt_used"] = usedTnt;
        data["shields_lost"] = lostShields;
        data["shots"] = shotsPerformed;
        data["misses"] = S.ShotsMissed;
        data["fail_reason"] = failReason;
        data["taps"] = S.TapCount;
        // updated in place: they keep their positions in the record
        data["shields"] = Var.ShieldBoosterCount;
        data["difficulty"] = DifficultyText(GlobalSettings.GetGameDifficulty());
        data["speed"] = Speed;
        // FillData comes after FillStartData, which LevelData has already run on this dictionary.
        if (Boss is { IsActive: true } boss) boss.FillData(data, isWin);

        string json = AnalyticsJson.Serialize(data);
        if (isWin) VexaKit.trackLevelCompleted(GetLevelTag(), GlobalLevelIndex, Score, json, Var.LevelAttempt, "");
        else VexaKit.trackLevelFailed(GetLevelTag(), GlobalLevelIndex, Score, json, Var.LevelAttempt, "");
    }

    /// <summary>
    /// Builds a new dictionary per call, so the end record can add keys without changing the start
    /// record. Its difficulty comes from GlobalSettings, whereas chunk records use the value stored
    /// in S.
    /// </summary>
    private static Dictionary<string, object?> LevelData()
    {
        var data = new Dictionary<string, object?>
        {
            ["level_tnt"] = S.Patterns.Sum(p => p.GetExplosivesCount()),
            ["enemies"] = S.Patterns.Sum(p => p.GetEnemiesCount()),
            ["gun_name"] = GunName,
            ["shields"] = Var.ShieldBoosterCount,
            ["difficulty"] = DifficultyText(GlobalSettings.GetGameDifficulty()),
            ["speed"] = Speed,
            ["type"] = LevelTypeText(),
            ["lvl_num"] = LevelNumberOfEvent,
        };
        // Returning early keeps match_type, id, wave and difficulty_chunk out of boss records.
        if (Boss is { IsActive: true } boss)
        {
            boss.FillStartData(data, S.Patterns);
            return data;
        }
        var e = EventFields(null);
        data["match_type"] = e.MatchType;
        data["id"] = e.Id;
        data["wave"] = e.Wave;
        data["difficulty_chunk"] = e.DifficultyChunk;
        return data;
    }
}
