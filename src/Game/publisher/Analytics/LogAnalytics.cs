using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Publisher;

/// <summary>
/// The game's analytics vocabulary: turns game moments into records of the SDK facade and keeps the
/// counters of the level and of its current chunk. Grouped by area in the partial files beside this one.
/// </summary>
public static partial class LogAnalytics
{
    private static LogAnalyticsState S => GameContext.Current.State<LogAnalyticsState>();

    /// <summary>What the analytics ask of the subsystems above this layer.</summary>
    internal static IAnalyticsSources Sources => GameContext.Current.Require<IAnalyticsSources>();

    /// <summary>The boss view of the running level scene; made by <see cref="Init"/>, dropped by <see cref="DeInit"/>.</summary>
    public static BossAnalytics? Boss { get => S.Boss; private set => S.Boss = value; }

    /// <summary>The chunk named and the chunk number of the last lost level (for the restart and revive records).</summary>
    public static string FailedChunkName => S.FailedChunkName;
    public static int FailedChunkIndex => S.FailedChunkIndex;

    public static void Init(GameMode gameMode) => Boss = new BossAnalytics(gameMode, LevelFailed, ChunkFinished);

    public static void DeInit()
    {
        S.Patterns = new List<ILoggablePattern>();
        Boss = null;
    }

    // Counters: each adds one to the level's and the current chunk's count of its kind.
    public static void TntUsed() { S.UsedTnt++; S.ChunkUsedTnt++; }
    public static void ShieldLost() { S.LostShields++; S.ChunkLostShields++; }
    public static void ShotPerformed() { S.ShotsPerformed++; S.ChunkShotsPerformed++; }
    public static void LogTap() { S.TapCount++; S.ChunkTapCount++; }
    public static void PlayerShotMissed() { S.ShotsMissed++; S.ChunkShotMissed++; }
    public static void LogDoubleKill() => S.Chunk2x++;
    public static void LogTrippleKill() => S.Chunk3x++;
    public static void LogHeadshot() => S.ChunkHeadshot++;
    public static void LogRampage() => S.ChunkRampage++;

    private static void ResetChunkCounters()
    {
        S.ChunkUsedTnt = S.ChunkLostShields = S.ChunkShotsPerformed = S.ChunkShotMissed = S.ChunkTapCount = 0;
        S.Chunk2x = S.Chunk3x = S.ChunkHeadshot = S.ChunkRampage = 0;
    }

    /// <summary>The position of the first pattern that is not inactive; 0 when all are.</summary>
    private static int CurrentPosition()
    {
        for (int i = 0; i < S.Patterns.Count; i++)
            if (!S.Patterns[i].IsInactive()) return i;
        return 0;
    }

    /// <summary>A chunk's number counts down from the pattern count: the pattern at position i is number count - i.</summary>
    private static int NumberAt(int position) => S.Patterns.Count - position;
}
