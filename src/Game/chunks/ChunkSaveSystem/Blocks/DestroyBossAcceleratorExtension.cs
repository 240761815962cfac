namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 18: the destroy-boss accelerator block; read once its mode is built.</summary>
public sealed class DestroyBossAcceleratorExtension : ModeBlockExtension
{
    public DestroyBossAcceleratorExtension() : base("destroy-boss accelerator") { }
}
