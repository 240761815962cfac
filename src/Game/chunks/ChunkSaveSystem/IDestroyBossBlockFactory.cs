namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// Makes the extensions of blocks 15, 18 and 19 (the destroy-boss path events, accelerators and rage) for one
/// chunk read. They set the destroy-boss components, which sit in a higher layer, so the composition root provides it.
/// </summary>
public interface IDestroyBossBlockFactory
{
    IChunkSaveExtension CreatePathEvents();
    IChunkSaveExtension CreateAccelerator();
    IChunkSaveExtension CreateRage();
}
