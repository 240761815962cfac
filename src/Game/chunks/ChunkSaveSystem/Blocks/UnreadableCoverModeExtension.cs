namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 10 when no cover-mode factory is provided: a file listing it fails cleanly at the block.</summary>
public sealed class UnreadableCoverModeExtension : ModeBlockExtension
{
    public UnreadableCoverModeExtension() : base("cover-mode level") { }
}
