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

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        var keys = values.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", Version);
            WriteSection<int>(json, "ints", keys, values, (w, v) => w.WriteNumberValue(v));
            WriteSection<float>(json, "floats", keys, values, WriteFloat);
            WriteSection<string>(json, "strings", keys, values, (w, v) => w.WriteStringValue(v));
            json.WriteEndObject();
        }
        return buffer.ToArray();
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

    private static void WriteSection<T>(Utf8JsonWriter json, string name, string[] keys,
        IReadOnlyDictionary<string, object> values, Action<Utf8JsonWriter, T> write)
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
