using Chunkshot.Game.Config;

namespace Chunkshot.Game.Publisher;

/// <summary>The analytics' counters of the level and of its current chunk, and the level's patterns.</summary>
public sealed class LogAnalyticsState
{
    public int CurrentLevel;
    public float GameStartTime;
    public List<ILoggablePattern> Patterns = new();
    public GlobalSettings.GameDifficulty Difficulty;
    public int UsedTnt, LostShields, ShotsPerformed, ShotsMissed, TapCount;
    public int ChunkUsedTnt, ChunkLostShields, ChunkShotsPerformed, ChunkShotMissed, ChunkTapCount;
    public int Chunk2x, Chunk3x, ChunkHeadshot, ChunkRampage;
    public string FailedChunkName = "";
    public int FailedChunkIndex = -1;
    public BossAnalytics? Boss;
}
