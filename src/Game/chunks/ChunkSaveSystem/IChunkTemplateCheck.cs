namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>A block whose records must agree with the templates of their objects; checked before anything is built.</summary>
public interface IChunkTemplateCheck
{
    void CheckTemplates(ChunkTemplateCheck check);
}
