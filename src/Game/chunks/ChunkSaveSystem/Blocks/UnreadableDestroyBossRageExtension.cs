namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 19: the destroy-boss rage block without the destroy-boss mode: a file listing it fails cleanly at the block.</summary>
public sealed class UnreadableDestroyBossRageExtension : ModeBlockExtension
{
    public UnreadableDestroyBossRageExtension() : base("destroy-boss rage") { }
}
