namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// Makes the extension of block 10 (the cover-mode level block) for one chunk read. The block's assembly needs
/// the cover components, which sit in a higher layer, so the composition root provides the factory.
/// </summary>
public interface ICoverModeBlockFactory
{
    IChunkSaveExtension Create();
}
