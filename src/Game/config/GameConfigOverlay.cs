using System.Globalization;
using System.Text.Json;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Config;

/// <summary>
/// Maps a JSON object of remote key/value pairs onto a record. A value of the wrong type keeps the
/// key's default and logs one error, as does a number outside its key's range (naming the range); an unknown
/// key is a warning. JSON settings may be written as a
/// string or as the JSON object or array itself.
/// </summary>
public static class GameConfigOverlay
{
    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Applies the pairs of <paramref name="json"/>; returns how many were taken. With <paramref name="report"/> false
    /// nothing is logged (a source read again unchanged has said its complaints once already).
    /// </summary>
    public static int Apply(VexaKitGameConfig config, string json, string sourceName, bool report = true)
    {
        var log = report ? (Action<LogType, string>)Log.Write : static (_, _) => { };
        JsonDocument document;
        try { document = JsonDocument.Parse(json, DocumentOptions); }
        catch (JsonException e)
        {
            log(LogType.Error, $"Remote settings: {sourceName} is not valid JSON ({e.Message}); using the local defaults");
            return 0;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log(LogType.Error, $"Remote settings: {sourceName} must hold one JSON object of key/value pairs; using the local defaults");
                return 0;
            }
            int taken = 0;
            foreach (var pair in document.RootElement.EnumerateObject())
                if (TryApply(config, pair, sourceName, log)) taken++;
            return taken;
        }
    }

    private static bool TryApply(VexaKitGameConfig config, JsonProperty pair, string sourceName, Action<LogType, string> log)
    {
        var key = RemoteKeys.Find(pair.Name);
        if (key == null)
        {
            log(LogType.Warning, $"Remote settings: unknown key \"{pair.Name}\" in {sourceName} is ignored");
            return false;
        }
        object? value = Convert(pair.Value, key.StoredType);
        if (key.Range is { } range && (value != null ? !range.Contains(value) : IsNumberBeyondItsType(pair.Value, key.StoredType)))
        {
            config.SetValue(key, key.DefaultValue);
            log(LogType.Error, $"Remote settings: \"{pair.Name}\" in {sourceName} is {Shorten(pair.Value.GetRawText())}, outside its range "
                + $"{range}; using the default {Format(key.DefaultValue)}");
            return false;
        }
        if (value == null)
        {
            object? kept = config.GetValue(key.Name);
            log(LogType.Error, $"Remote settings: \"{pair.Name}\" in {sourceName} should be {TypeName(key.StoredType)}, "
                + $"not {pair.Value.ValueKind} {Shorten(pair.Value.GetRawText())}; keeping {Format(kept)}");
            return false;
        }
        config.SetValue(key, value);
        return true;
    }

    private static object? Convert(JsonElement value, Type type)
    {
        if (type == typeof(int))
            return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i) ? i : null;
        if (type == typeof(float))
            return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float f) ? f : null;
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Object or JsonValueKind.Array => value.GetRawText(),
            _ => null,
        };
    }

    // A number too large for an int, or a fraction where a whole number belongs, is judged by the range too.
    private static bool IsNumberBeyondItsType(JsonElement value, Type type) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double d)
        && (type == typeof(float) || Math.Abs(d) > int.MaxValue);

    private static string TypeName(Type type) =>
        type == typeof(int) ? "a whole number" : type == typeof(float) ? "a number" : "a text";

    private static string Format(object? value) => value switch
    {
        string s => "\"" + Shorten(s) + "\"",
        float f => f.ToString(CultureInfo.InvariantCulture),
        _ => System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "nothing",
    };

    private static string Shorten(string text) => text.Length <= 60 ? text : text[..57] + "...";
}
