using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Publisher;

// Level start and end records.
public static partial class LogAnalytics
{
    public static void LevelStarted(int currentLevel, List<ILoggablePattern> patterns, GlobalSettings.GameDifficulty difficulty)
    {
        _currentLevel = currentLevel;
        _gameStartTime = Engine.Core.Time.TimeSinceStart;
        _patterns = patterns;
        _difficulty = difficulty;
        _usedTnt = _lostShields = _shotsPerformed = _shotsMissed = _tapCount = 0;
        ResetChunkCounters();
        _failedChunkIndex = -1;
        _failedChunkName = "";

        VexaKit.trackLevelStarted(GetLevelTag(), GlobalLevelIndex, Var.LevelAttempt, AnalyticsJson.Serialize(LevelData()));
        for (int i = 0; i < _patterns.Count; i++)
        {
            var pattern = _patterns[i];
            if (!pattern.IsInactive())
                LogChunkStarted(pattern.GetName(), NumberAt(i), _difficulty, pattern.GetExplosivesCount(), pattern.GetEnemiesCount());
        }
    }

    /// <summary>The level end of a win, reported on the chunk at position 0.</summary>
    public static void LevelComplete()
    {
        string name = _patterns.Count > 0 ? _patterns[0].GetName() : "";
        LogLevel(true, _patterns, name, _patterns.Count, _usedTnt, _lostShields, _shotsPerformed, "");
    }

    /// <summary>The level end of a loss, reported on the current chunk, which is remembered for the restart and revive records.</summary>
    public static void LevelFailed(string? failReason)
    {
        int p = CurrentPosition();
        _failedChunkName = p < _patterns.Count ? _patterns[p].GetName() : "";
        _failedChunkIndex = NumberAt(p);
        LogLevel(false, _patterns, _failedChunkName, _failedChunkIndex, _usedTnt, _lostShields, _shotsPerformed, failReason);
    }

    public static void LogLevel(bool isWin, List<ILoggablePattern> patterns, string lastChunkName, int lastChunkIndex, int usedTnt,
        int lostShields, int shotsPerformed, string? failReason)
    {
        var data = LevelData();
        data["last_chunk_name"] = lastChunkName;
        data["last_chunk_number"] = lastChunkIndex;
        data["level_tnt_used"] = usedTnt;
        data["shields_lost"] = lostShields;
        data["shots"] = shotsPerformed;
        data["misses"] = _shotsMissed;
        data["fail_reason"] = failReason;
        data["taps"] = _tapCount;
        // updated in place: they keep their positions in the record
        data["shields"] = Var.ShieldBoosterCount;
        data["difficulty"] = DifficultyText(GlobalSettings.GetGameDifficulty());
        data["speed"] = Speed;
        if (Boss is { IsActive: true } boss) boss.FillData(data, isWin);

        string json = AnalyticsJson.Serialize(data);
        if (isWin) VexaKit.trackLevelCompleted(GetLevelTag(), GlobalLevelIndex, Score, json, Var.LevelAttempt, "");
        else VexaKit.trackLevelFailed(GetLevelTag(), GlobalLevelIndex, Score, json, Var.LevelAttempt, "");
    }

    private static Dictionary<string, object?> LevelData()
    {
        var data = new Dictionary<string, object?>
        {
            ["level_tnt"] = _patterns.Sum(p => p.GetExplosivesCount()),
            ["enemies"] = _patterns.Sum(p => p.GetEnemiesCount()),
            ["gun_name"] = GunName,
            ["shields"] = Var.ShieldBoosterCount,
            ["difficulty"] = DifficultyText(GlobalSettings.GetGameDifficulty()),
            ["speed"] = Speed,
            ["type"] = LevelTypeText(),
            ["lvl_num"] = LevelNumberOfEvent,
        };
        if (Boss is { IsActive: true } boss)
        {
            boss.FillStartData(data, _patterns);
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
