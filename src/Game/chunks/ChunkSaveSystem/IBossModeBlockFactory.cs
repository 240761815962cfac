namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// Makes the extensions of blocks 11 (boss-mode level) and 17 (minion spawners) for one chunk read. Their
/// assembly needs the boss-mode components, which sit in a higher layer, so the composition root provides it.
/// </summary>
public interface IBossModeBlockFactory
{
    IChunkSaveExtension CreateBossMode();

    IChunkSaveExtension CreateMinions();
}
