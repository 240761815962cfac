namespace Chunkshot.Engine.Assets;

/// <summary>One host's content: its folder, the loaded assets, the in-memory stand-ins and the loads in flight.</summary>
internal sealed class AssetsState
{
    public readonly Dictionary<(string Key, Type Type), object> Cache = new();
    public readonly Dictionary<string, object> Memory = new(StringComparer.Ordinal);
    public readonly AssetLoadQueue Queue = new();
    public string? Root;
    public string? RootFullPath;
    /// <summary>Called with a file's path just before it is read, on whatever thread reads it.</summary>
    public Action<string>? BeforeRead;
}
