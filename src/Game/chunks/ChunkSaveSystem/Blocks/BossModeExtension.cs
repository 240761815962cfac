namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 11: the boss-mode level block; read once its mode is built.</summary>
public sealed class BossModeExtension : ModeBlockExtension
{
    public BossModeExtension() : base("boss-mode level") { }
}
