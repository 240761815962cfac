using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Makes blocks 11 and 17's extensions for each chunk read.</summary>
public sealed class BossModeBlockFactory : IBossModeBlockFactory
{
    public IChunkSaveExtension CreateBossMode() => new BossModeExtension();

    public IChunkSaveExtension CreateMinions() => new MinionExtension();
}
