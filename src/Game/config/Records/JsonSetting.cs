using System.Text.Json;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Config.Records;

/// <summary>
/// The guarded parse every JSON setting goes through. A text that does not parse is logged, reported as
/// "app_exception_custom" with the tag "Place;JSON_Parsing", and replaced by the shipped default text,
/// as if the remote value were missing; when that fails too, the record's empty value is used.
/// </summary>
internal static class JsonSetting
{
    public static T Parse<T>(string text, string shippedText, string place, Func<string, T> parse, Func<T> empty)
        where T : class
    {
        if (TryParse(text, place, parse, out T value)) return value;
        if (!string.Equals(text, shippedText, StringComparison.Ordinal) && TryParse(shippedText, place, parse, out value))
        {
            Log.Warning($"{place}: using the shipped default instead");
            return value;
        }
        return empty();
    }

    /// <summary>The shipped text of a JSON key: its local default, followed when it is an "outfile:" reference.</summary>
    public static string Shipped(RemoteKey<string> key) => OutfileReference.Resolve(VexaKitGameConfig.Defaults.Get(key));

    /// <summary>One guarded attempt: false after logging and reporting the error.</summary>
    public static bool TryParse<T>(string text, string place, Func<string, T> parse, out T value) where T : class
    {
        try
        {
            value = parse(text) ?? throw new JsonException("the JSON holds null");
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException
                                      or FormatException or ArgumentException)
        {
            Log.Exception(e, $"{place}: cannot parse its JSON");
            AppExceptionReporter.Report(place, AppExceptionReporter.JsonParsing, e.ToString());
            value = null!;
            return false;
        }
    }

    /// <summary>A plain JSON object mapped field by field with the game's JSON options.</summary>
    public static T Object<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("the JSON holds null");

    private static readonly JsonSerializerOptions Options = Engine.Assets.AssetJson.Options;
}
