namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>
/// A readable chunk source (JSON under assets/ChunkSources/): its objects in record order. The first object
/// is the chunk root; every other object lies under it unless it names another parent (or null for none).
/// </summary>
public sealed class ChunkSource
{
    /// <summary>The chunk file's name; the source file's name when left out.</summary>
    public string? Name;

    /// <summary>What the chunk is for, for people reading the source; not stored in the chunk.</summary>
    public string? Note;

    public List<ChunkSourceObject> Objects = new();
}
