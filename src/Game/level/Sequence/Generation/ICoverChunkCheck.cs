using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>
/// Whether a built cover chunk can be played (a hostage, a finish and a run it can walk). The cover mode,
/// a higher layer, provides it; a chunk that fails is reported and replaced by another of its pool.
/// </summary>
public interface ICoverChunkCheck
{
    bool IsPlayable(GameObject chunk);
}
