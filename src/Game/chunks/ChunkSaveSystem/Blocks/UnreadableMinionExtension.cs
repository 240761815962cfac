namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>Block 17: the minion spawner block; read once its mode is built.</summary>
public sealed class UnreadableMinionExtension : ModeBlockExtension
{
    public UnreadableMinionExtension() : base("minion spawner") { }
}
