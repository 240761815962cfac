using System.Text.Json;
using System.Text.Json.Serialization;
using Chunkshot.Engine.Assets;

namespace Chunkshot.Game.Core.Utils;

/// <summary>JSON arrays wrapped in an object with one array member "config".</summary>
public static class JsonHelper
{
    public sealed class Wrapper<T>
    {
        [JsonPropertyName("config")] public T[]? config { get; set; }
    }

    private static JsonSerializerOptions Options => AssetJson.Options;

    private static readonly JsonSerializerOptions Pretty = new(AssetJson.Options) { WriteIndented = true };

    /// <summary>The "config" array of a wrapper object; a bare array is not accepted (it throws like any bad JSON).</summary>
    public static T[] FromJson<T>(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("expected an object with a \"config\" array");
        var w = doc.RootElement.Deserialize<Wrapper<T>>(Options);
        return w?.config ?? Array.Empty<T>();
    }

    public static string ToJson<T>(T[] array) => ToJson(array, false);

    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        JsonSerializer.Serialize(new Wrapper<T> { config = array }, prettyPrint ? Pretty : Options);
}
