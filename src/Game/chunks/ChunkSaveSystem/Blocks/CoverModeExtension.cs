namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 10: the cover-mode level block; read once its mode is built.</summary>
public sealed class CoverModeExtension : ModeBlockExtension
{
    public CoverModeExtension() : base("cover-mode level") { }
}
