namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 19: the destroy-boss rage block; read once its mode is built.</summary>
public sealed class DestroyBossRageExtension : ModeBlockExtension
{
    public DestroyBossRageExtension() : base("destroy-boss rage") { }
}
