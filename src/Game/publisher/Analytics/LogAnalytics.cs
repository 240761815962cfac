using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Publisher;

/// <summary>
/// The game's analytics vocabulary: turns game moments into records of the SDK facade and keeps the
/// counters of the level and of its current chunk. Grouped by area in the partial files beside this one.
/// </summary>
public static partial class LogAnalytics
{
    private static int _currentLevel;
    private static float _gameStartTime;
    private static List<ILoggablePattern> _patterns = new();
    private static GlobalSettings.GameDifficulty _difficulty;
    private static int _usedTnt, _lostShields, _shotsPerformed, _shotsMissed, _tapCount;
    private static int _chunkUsedTnt, _chunkLostShields, _chunkShotsPerformed, _chunkShotMissed, _chunkTapCount;
    private static int _chunk2x, _chunk3x, _chunkHeadshot, _chunkRampage;
    private static string _failedChunkName = "";
    private static int _failedChunkIndex = -1;

    /// <summary>The boss view of the running level scene; made by <see cref="Init"/>, dropped by <see cref="DeInit"/>.</summary>
    public static BossAnalytics? Boss { get; private set; }

    /// <summary>The chunk named and the chunk number of the last lost level (for the restart and revive records).</summary>
    public static string FailedChunkName => _failedChunkName;
    public static int FailedChunkIndex => _failedChunkIndex;

    public static void Init(GameMode gameMode) => Boss = new BossAnalytics(gameMode, LevelFailed, ChunkFinished);

    public static void DeInit()
    {
        _patterns = new List<ILoggablePattern>();
        Boss = null;
    }

    // Counters: each adds one to the level's and the current chunk's count of its kind.
    public static void TntUsed() { _usedTnt++; _chunkUsedTnt++; }
    public static void ShieldLost() { _lostShields++; _chunkLostShields++; }
    public static void ShotPerformed() { _shotsPerformed++; _chunkShotsPerformed++; }
    public static void LogTap() { _tapCount++; _chunkTapCount++; }
    public static void PlayerShotMissed() { _shotsMissed++; _chunkShotMissed++; }
    public static void LogDoubleKill() => _chunk2x++;
    public static void LogTrippleKill() => _chunk3x++;
    public static void LogHeadshot() => _chunkHeadshot++;
    public static void LogRampage() => _chunkRampage++;

    private static void ResetChunkCounters()
    {
        _chunkUsedTnt = _chunkLostShields = _chunkShotsPerformed = _chunkShotMissed = _chunkTapCount = 0;
        _chunk2x = _chunk3x = _chunkHeadshot = _chunkRampage = 0;
    }

    /// <summary>The position of the first pattern that is not inactive; 0 when all are.</summary>
    private static int CurrentPosition()
    {
        for (int i = 0; i < _patterns.Count; i++)
            if (!_patterns[i].IsInactive()) return i;
        return 0;
    }

    /// <summary>A chunk's number counts down from the pattern count: the pattern at position i is number count - i.</summary>
    private static int NumberAt(int position) => _patterns.Count - position;
}
