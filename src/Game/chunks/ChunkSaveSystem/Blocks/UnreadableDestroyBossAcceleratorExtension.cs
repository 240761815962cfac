namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 18: the destroy-boss accelerator block without the destroy-boss mode: a file listing it fails cleanly at the block.</summary>
public sealed class UnreadableDestroyBossAcceleratorExtension : ModeBlockExtension
{
    public UnreadableDestroyBossAcceleratorExtension() : base("destroy-boss accelerator") { }
}
