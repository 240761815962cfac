namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 11: the boss-mode level block; read once its mode is built.</summary>
public sealed class UnreadableBossModeExtension : ModeBlockExtension
{
    public UnreadableBossModeExtension() : base("boss-mode level") { }
}
