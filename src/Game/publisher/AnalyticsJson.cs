using System.Text.Encodings.Web;
using System.Text.Json;

namespace Chunkshot.Game.Publisher;

/// <summary>How analytics data maps to JSON: keys in insertion order, public fields, readable escaping.</summary>
public static class AnalyticsJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Serialize(object? value) => JsonSerializer.Serialize(value, Options);
}
