using System.Text.Json.Serialization;

namespace Chunkshot.Game.Core.Utils;

/// <summary>
/// A reference to an asset by its project path (under a "/Content/" folder, with its extension), loaded
/// when asked: "assets/Content/Configs/PoolConfig.json" loads the resource "Configs/PoolConfig".
/// Links of the same kind are equal when their paths are.
/// </summary>
public abstract class ObjectLink<T> where T : class
{
    private const string ContentFolder = "/Content/";

    [JsonInclude, JsonPropertyName("_path")]
    private string? _path;

    protected ObjectLink() { }

    protected ObjectLink(string path) => _path = path;

    /// <summary>The asset, or null for an empty path, a path outside the content folder or a missing asset.</summary>
    public T? Load()
    {
        string? resource = ResourcePath(_path);
        return resource == null ? null : ResourceLoader.Load<T>(resource);
    }

    public T? LoadInEditor() => Load();

    public string GetPath() => _path ?? "";

    /// <summary>The file name without folder or extension.</summary>
    public string GetName()
    {
        string path = GetPath();
        int start = path.LastIndexOf('/') + 1;
        int dot = path.LastIndexOf('.');
        return dot >= start ? path[start..dot] : path[start..];
    }

    public bool HasName() => !string.IsNullOrEmpty(_path);

    /// <summary>The part after the first "/Content/" up to the extension; null outside the content folder.</summary>
    public static string? ResourcePath(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        int at = path.IndexOf(ContentFolder, StringComparison.Ordinal);
        if (at < 0) return null;
        int start = at + ContentFolder.Length;
        int dot = path.LastIndexOf('.');
        string resource = dot > start ? path[start..dot] : path[start..];
        return resource.Length == 0 ? null : resource;
    }

    public static bool operator ==(ObjectLink<T>? a, ObjectLink<T>? b)
    {
        if (ReferenceEquals(a, b)) return true;
        if (a is null || b is null) return false;
        return a.GetType() == b.GetType() && string.Equals(a._path, b._path, StringComparison.Ordinal);
    }

    public static bool operator !=(ObjectLink<T>? a, ObjectLink<T>? b) => !(a == b);

    public override bool Equals(object? obj) => obj is ObjectLink<T> other && this == other;

    public override int GetHashCode() => _path?.GetHashCode(StringComparison.Ordinal) ?? 0;

    public override string ToString() => GetPath();
}
