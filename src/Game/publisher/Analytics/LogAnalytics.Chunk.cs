/*
 * Builds the records sent when a chunk starts and ends, from the level state in S. The chunk
 * counters in S tie the two ends together: ChunkStarted clears them and ChunkFinished reads them,
 * so a chunk's end must be reported before the next start. Positions in S.Patterns run down
 * towards 0 as the level advances, which is why the chunk just finished is looked up one place
 * above the current one.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Publisher;

// Chunk start and end records.
public static partial class LogAnalytics
{
    public static void ChunkStarted()
    {
        // Cleared before the range check, so the counters restart even when there is no current
        // chunk to report.
        ResetChunkCounters();
        int p = CurrentPosition();
        if (p >= S.Patterns.Count) return;
        var pattern = S.Patterns[p];
        LogChunkStarted(pattern.GetName(), NumberAt(p), S.Difficulty, pattern.GetExplosivesCount(), pattern.GetEnemiesCount());
    }

    /// <summary>
    /// LevelStarted also calls this directly, without the counter reset. Name, index, difficulty
    /// and counts come from the caller; gun, shields, speed and skin are read at the moment of the
    /// call.
    /// </summary>
    public static void LogChunkStarted(string name, int chunkIndex, GlobalSettings.GameDifficulty difficulty, int countTnt, int enemiesCount)
    {
        var e = EventFields(chunkIndex);
        VexaKit.trackChunkStarted(name, chunkIndex, new Dictionary<string, object?>
        {
            ["difficulty"] = DifficultyText(difficulty),
            ["chunk_tnt"] = countTnt,
            ["enemies"] = enemiesCount,
            ["gun_name"] = GunName,
            ["shields"] = Var.ShieldBoosterCount,
            ["speed"] = Speed,
            ["type"] = LevelTypeText(),
            ["skin"] = EnemySkin(),
            ["lvl_num"] = LevelNumberOfEvent,
            ["match_type"] = e.MatchType,
            ["wave"] = e.Wave,
            ["id"] = e.Id,
            ["difficulty_chunk"] = e.DifficultyChunk,
        });
    }

    /// <summary>
    /// The end of the chunk before the current one (or of the current one when it is the last): sent only when
    /// that chunk exists; the chunk-completed event goes out either way.
    /// </summary>
    public static void ChunkFinished(bool isComplete, bool isLastChunk, string? failReason)
    {
        int p = CurrentPosition();
        // With 3 patterns and the current position at 1, the finished chunk is at 2. For the last
        // chunk at position 0, it is 0 itself. At position 2 and not last, the result is 3,
        // outside the list, so no record is sent.
        int q = isLastChunk ? p : p + 1;
        if (q < S.Patterns.Count)
        {
            var pattern = S.Patterns[q];
            var e = EventFields(S.Patterns.Count - q - 1);
            var data = new Dictionary<string, object?>
            {
                ["difficulty"] = DifficultyText(S.Difficulty),
                ["chunk_tnt"] = pattern.GetExplosivesCount(),
                ["chunk_tnt_used"] = S.ChunkUsedTnt,
                ["shields_lost"] = S.ChunkLostShields,
                ["enemies"] = pattern.GetEnemiesCount(),
                ["shots"] = S.ChunkShotsPerformed,
                ["misses"] = S.ChunkShotMissed,
                ["gun_name"] = GunName,
                ["fail_reason"] = failReason,
                ["taps"] = S.ChunkTapCount,
                ["shields"] = Var.ShieldBoosterCount,
                ["speed"] = Speed,
                ["kill2x"] = S.Chunk2x,
                ["kill3x"] = S.Chunk3x,
                ["rmpg"] = S.ChunkRampage,
                ["head"] = S.ChunkHeadshot,
                ["type"] = LevelTypeText(),
                ["skin"] = EnemySkin(),
                ["match_type"] = e.MatchType,
                ["wave"] = e.Wave,
                ["lvl_num"] = LevelNumberOfEvent,
                ["id"] = e.Id,
                ["difficulty_chunk"] = e.DifficultyChunk,
            };
            if (isComplete) VexaKit.trackChunkCompleted(data);
            else VexaKit.trackChunkFailed(data);
        }
        // Sent after the record and for failed chunks too, so receiving it does not mean that the
        // chunk was won.
        GlobalEventDispatcher.Instance.Dispatch(new ChunkCompletedEvent());
    }
}
