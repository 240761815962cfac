using System.Globalization;
using System.Text.Json;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// The store's file: one JSON object with a section per value type, keys sorted ordinally so the
/// file diffs cleanly.
/// <code>
/// {
///   "format": 1,
///   "ints": { "CurrentLevel": 12 },
///   "floats": { "MusicVolume": 0.8, "Odd": "NaN" },
///   "strings": { "OwnedSkins": "1,4,7" }
/// }
/// </code>
/// A float that is not finite is written as the string "NaN", "Infinity" or "-Infinity".
/// Unknown top-level members are ignored; a key found in two sections keeps the later one; a value that does not
/// fit its section is dropped alone.
/// </summary>
internal static class KeyValueFormat
{
    private const int Version = 1;

    /// <summary>The whole object, sections in order, each key of the sorted list in the section of its value's type.</summary>
    internal static void Write(Utf8JsonWriter json, List<string> sortedKeys, Dictionary<string, object> values)
    {
        json.WriteStartObject();
        json.WriteNumber("format", Version);
        WriteSection<int>(json, "ints", sortedKeys, values, static (w, v) => w.WriteNumberValue(v));
        WriteSection<float>(json, "floats", sortedKeys, values, WriteFloatValue);
        WriteSection<string>(json, "strings", sortedKeys, values, static (w, v) => w.WriteStringValue(v));
        json.WriteEndObject();
    }

    /// <summary>
    /// Reads a file's bytes; throws <see cref="FormatException"/> when they are not a store at all. A value of the
    /// wrong type for its section (or a section that is not an object) is left out and named in <paramref name="dropped"/>,
    /// so one bad value never costs the others.
    /// </summary>
    public static Dictionary<string, object> Parse(byte[] bytes, List<string>? dropped = null)
    {
        var result = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
            foreach (var section in doc.RootElement.EnumerateObject())
            {
                Func<JsonElement, object?>? read = section.Name switch
                {
                    "ints" => e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int i) ? i : null,
                    "floats" => ReadFloat,
                    "strings" => e => e.ValueKind == JsonValueKind.String ? e.GetString() : null,
                    _ => null,
                };
                if (read == null) continue;
                if (section.Value.ValueKind != JsonValueKind.Object)
                {
                    dropped?.Add($"the section \"{section.Name}\" (not an object)");
                    continue;
                }
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (read(entry.Value) is { } value) result[entry.Name] = value;
                    else dropped?.Add($"\"{entry.Name}\" in \"{section.Name}\" ({Shorten(entry.Value.GetRawText())})");
                }
            }
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        return result;
    }

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..37] + "...";

    private static void WriteSection<T>(Utf8JsonWriter json, string name, List<string> keys,
        Dictionary<string, object> values, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartObject(name);
        foreach (string key in keys)
        {
            if (values[key] is not T value) continue;
            json.WritePropertyName(key);
            write(json, value);
        }
        json.WriteEndObject();
    }

    // A method group would make a new delegate at every write.
    private static readonly Action<Utf8JsonWriter, float> WriteFloatValue = WriteFloat;

    private static void WriteFloat(Utf8JsonWriter json, float value)
    {
        if (float.IsFinite(value)) json.WriteNumberValue(value);
        else json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    private static object? ReadFloat(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float n)) return n;
        if (e.ValueKind == JsonValueKind.String
            && float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f)
            && !float.IsFinite(f))
            return f;
        return null;
    }
}
