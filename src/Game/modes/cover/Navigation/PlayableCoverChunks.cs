using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Level.LevelSequence;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The cover generation step's check of a built chunk; what is wrong goes to the log before the chunk is replaced.</summary>
public sealed class PlayableCoverChunks : ICoverChunkCheck
{
    public bool IsPlayable(GameObject chunk)
    {
        var problems = CoverChunkCheck.Problems(chunk);
        if (problems.Count > 0) Log.Warning($"Cover chunk {chunk.Name} cannot be played: {string.Join("; ", problems)}");
        return problems.Count == 0;
    }
}
