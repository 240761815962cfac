namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 15: the destroy-boss path events block without the destroy-boss mode: a file listing it fails cleanly at the block.</summary>
public sealed class UnreadableDestroyBossPathEventsExtension : ModeBlockExtension
{
    public UnreadableDestroyBossPathEventsExtension() : base("destroy-boss path events") { }
}
