/*
 * Returns a new extension from each call, since an extension such as the path events one gathers
 * records in its own lists, and sharing one would mix chunks.
 */
using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Makes blocks 15, 18 and 19 afresh for each chunk read.</summary>
public sealed class DestroyBossBlockFactory : IDestroyBossBlockFactory
{
    public IChunkSaveExtension CreatePathEvents() => new DestroyBossPathEventsExtension();
    public IChunkSaveExtension CreateAccelerator() => new DestroyBossAcceleratorExtension();
    public IChunkSaveExtension CreateRage() => new DestroyBossRageExtension();
}
