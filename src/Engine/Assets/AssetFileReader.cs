using System.Text.Json;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Assets;

/// <summary>
/// Finds and decodes one asset file. Pure and thread-safe: it runs on worker tasks for async loads,
/// so it never logs; failures come back as the message the main thread logs.
/// </summary>
internal static class AssetFileReader
{
    private static readonly string[] TextExtensions = [".txt", ".json", ".bytes"];
    private static readonly string[] BytesExtensions = [".bytes"];
    private static readonly string[] JsonExtensions = [".json"];
    private static readonly string[] AnyExtensions = [".json", ".txt", ".bytes"];

    /// <summary>Called with the file's path just before the current host reads it (tests hold a read back with it).</summary>
    internal static Action<string>? BeforeRead
    {
        get => HostLocal<AssetsState>.Current.BeforeRead;
        set => HostLocal<AssetsState>.Current.BeforeRead = value;
    }

    public static bool Exists(string root, string key) =>
        AnyExtensions.Any(ext => File.Exists(Path.Combine(root, key + ext)));

    public static AssetLoadResult Read(string root, string key, Type type, Action<string>? beforeRead = null)
    {
        string[] extensions = ExtensionsFor(type);
        string? file = extensions.Select(ext => Path.Combine(root, key + ext)).FirstOrDefault(File.Exists);
        if (file == null)
        {
            string tried = string.Join(" or ", extensions.Select(ext => key + ext));
            return AssetLoadResult.Failed($"Assets: \"{key}\" not found ({type.Name}; no {tried} in {root})");
        }

        try
        {
            beforeRead?.Invoke(file);
            byte[] bytes = File.ReadAllBytes(file);
            string name = AssetPath.NameOf(key);
            if (type == typeof(TextAsset)) return AssetLoadResult.Loaded(new TextAsset(name, bytes));
            if (type == typeof(BytesAsset)) return AssetLoadResult.Loaded(new BytesAsset(name, bytes));
            return ReadJson(key, type, bytes);
        }
        catch (Exception e)
        {
            return AssetLoadResult.Failed($"Assets: cannot read \"{key}\" from {file}: {e.Message}");
        }
    }

    private static AssetLoadResult ReadJson(string key, Type type, byte[] bytes)
    {
        try
        {
            object? value = JsonSerializer.Deserialize(TextAsset.SkipBom(bytes), type, AssetJson.Options);
            return value != null
                ? AssetLoadResult.Loaded(value)
                : AssetLoadResult.Failed($"Assets: \"{key}.json\" holds null, not a {type.Name}");
        }
        catch (JsonException e)
        {
            // The parser's message carries the line and byte position; add them when it does not.
            string where = e.LineNumber is long line && !e.Message.Contains("LineNumber", StringComparison.Ordinal)
                ? $" (LineNumber: {line} | BytePositionInLine: {e.BytePositionInLine})"
                : string.Empty;
            return AssetLoadResult.Failed($"Assets: malformed JSON in \"{key}.json\" for {type.Name}: {e.Message}{where}");
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return AssetLoadResult.Failed($"Assets: \"{key}.json\" cannot be mapped to {type.Name}: {e.Message}");
        }
    }

    private static string[] ExtensionsFor(Type type) =>
        type == typeof(TextAsset) ? TextExtensions
        : type == typeof(BytesAsset) ? BytesExtensions
        : JsonExtensions;
}
