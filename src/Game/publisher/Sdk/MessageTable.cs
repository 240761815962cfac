using System.Text.Json;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The messages of one language: key → one or more variants. Stored as a JSON object under
/// "Localization/&lt;Language&gt;" whose values are a text or an array of texts.
/// </summary>
public sealed class MessageTable
{
    public const string Folder = "Localization/";

    private readonly Dictionary<string, string[]> _messages;

    public MessageTable(VexaKitLanguage language, Dictionary<string, string[]> messages)
    {
        Language = language;
        _messages = messages;
    }

    public VexaKitLanguage Language { get; }

    public int Count => _messages.Count;

    public IEnumerable<string> Keys => _messages.Keys;

    public bool TryGet(string key, out string[] variants) => _messages.TryGetValue(key, out variants!);

    /// <summary>The shipped table of a language, or null when there is none (no error: most languages have none).</summary>
    public static MessageTable? Load(VexaKitLanguage language)
    {
        string path = Folder + language;
        if (!Assets.Exists(path)) return null;
        var asset = Assets.Load<TextAsset>(path);
        return asset == null ? null : Parse(language, asset.Text, path);
    }

    /// <summary>Reads a table; entries that are not texts are skipped with an error naming them.</summary>
    public static MessageTable Parse(VexaKitLanguage language, string json, string source)
    {
        var messages = new Dictionary<string, string[]>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"Localisation: {source} must hold one JSON object of key/text pairs");
                return new MessageTable(language, messages);
            }
            foreach (var pair in document.RootElement.EnumerateObject())
            {
                var variants = Variants(pair.Value);
                if (variants == null) Log.Error($"Localisation: {source} \"{pair.Name}\" must be a text or a list of texts");
                else messages[pair.Name] = variants;
            }
        }
        catch (JsonException e)
        {
            Log.Error($"Localisation: {source} is not valid JSON ({e.Message})");
        }
        return new MessageTable(language, messages);
    }

    private static string[]? Variants(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String) return new[] { value.GetString()! };
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() == 0) return null;
        var list = new List<string>();
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String) return null;
            list.Add(item.GetString()!);
        }
        return list.ToArray();
    }
}
