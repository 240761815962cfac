namespace Chunkshot.Engine.Storage;

/// <summary>One host's data folders: the override it was started with and the paths resolved from it.</summary>
internal sealed class DataFolderState
{
    public readonly object Gate = new();
    public string? Override;
    public string? Root;
    public string? StoreFile;
}
