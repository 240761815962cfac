namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 15: the destroy-boss path events block; read once its mode is built.</summary>
public sealed class DestroyBossPathEventsExtension : ModeBlockExtension
{
    public DestroyBossPathEventsExtension() : base("destroy-boss path events") { }
}
