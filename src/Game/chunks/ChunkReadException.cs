namespace Chunkshot.Game.Chunks;

/// <summary>
/// A chunk file that cannot be read: truncated, malformed or naming objects it does not have. Raised while
/// the file is parsed and checked, before any scene object of the chunk exists.
/// </summary>
public sealed class ChunkReadException : Exception
{
    public ChunkReadException(string chunkName, string record, long offset, string problem, Exception? inner = null)
        : base($"Chunk '{chunkName}': {problem} in {record} at byte {offset}", inner)
    {
        ChunkName = chunkName;
        Record = record;
        Offset = offset;
        Problem = problem;
    }

    /// <summary>The file's name (the asset name, without folder or extension).</summary>
    public string ChunkName { get; }

    /// <summary>Where in the file: "transform record 3", "block 4 (EnemyExtension) record 0", ...</summary>
    public string Record { get; }

    /// <summary>Byte offset in the file at which the problem was found.</summary>
    public long Offset { get; }

    /// <summary>What is wrong, without the place.</summary>
    public string Problem { get; }
}
