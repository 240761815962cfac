using System.Text.Encodings.Web;
using System.Text.Json;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// One row of the analytics queue: the event name and its seven slots, in this order. Slots an
/// event does not fill are 0 or "". Structured records (levels, chunks, items) carry their JSON data in
/// <see cref="extra"/>.
/// </summary>
public sealed record AnalyticsRow(
    string name,
    int param1 = 0,
    int param2 = 0,
    string extra = "",
    int param3 = 0,
    int param4 = 0,
    string extra2 = "",
    string tag = "")
{
    /// <summary>One JSON object on one line, slots in row order, then the frame it was queued in.</summary>
    public string ToJsonLine(int frame)
    {
        using var buffer = new MemoryStream();
        // relaxed escaping keeps the mirrored log line readable (quotes and control characters are still escaped)
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString(nameof(name), name);
            w.WriteNumber(nameof(param1), param1);
            w.WriteNumber(nameof(param2), param2);
            w.WriteString(nameof(extra), extra);
            w.WriteNumber(nameof(param3), param3);
            w.WriteNumber(nameof(param4), param4);
            w.WriteString(nameof(extra2), extra2);
            w.WriteString(nameof(tag), tag);
            w.WriteNumber("frame", frame);
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The row of a line, or null for one that is empty, torn or not a row.</summary>
    public static AnalyticsRow? TryFromJsonLine(string line)
    {
        if (line.Length == 0) return null;
        try { return FromJsonLine(line); }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException) { return null; }
    }

    /// <summary>Reads a line written by <see cref="ToJsonLine"/>.</summary>
    public static AnalyticsRow FromJsonLine(string line)
    {
        using var document = JsonDocument.Parse(line);
        var root = document.RootElement;
        string Text(string key) => root.TryGetProperty(key, out var v) ? v.GetString() ?? "" : "";
        int Number(string key) => root.TryGetProperty(key, out var v) ? v.GetInt32() : 0;
        return new AnalyticsRow(Text(nameof(name)), Number(nameof(param1)), Number(nameof(param2)), Text(nameof(extra)),
            Number(nameof(param3)), Number(nameof(param4)), Text(nameof(extra2)), Text(nameof(tag)));
    }
}
