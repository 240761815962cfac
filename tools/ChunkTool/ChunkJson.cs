/*
 * Turns a parsed ChunkFile into indented UTF-8 JSON. Write emits the sections in a fixed order
 * through one Utf8JsonWriter: geometry goes through Vector and Number, while records go through
 * JsonSerializer with RecordOptions on the same writer. The two routes handle NaN and infinity
 * separately and must stay in agreement.
 */
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Tools.ChunkTool;

/// <summary>
/// A chunk file as JSON: its transforms (rotation in degrees), hierarchy, the extension indexes in file
/// order and each present block's records keyed by index. Non-finite numbers are written as strings.
/// </summary>
public static class ChunkJson
{
    /// <summary>
    /// The serializer skips public fields unless told to include them, and throws on NaN or
    /// infinity unless named literals are allowed.
    /// </summary>
    private static readonly JsonSerializerOptions RecordOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(ChunkFile file)
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes its buffer into the stream; ToArray
        // before that would miss the tail of the JSON.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = RecordOptions.Encoder }))
        {
            w.WriteStartObject();
            w.WriteString("name", file.Name);
            w.WriteStartArray("transforms");
            foreach (var t in file.Transforms)
            {
                w.WriteStartObject();
                w.WriteNumber("id", t.Id);
                w.WriteString("name", t.Name);
                w.WriteNumber("prefabId", t.PrefabId);
                Vector(w, "position", t.Position);
                Vector(w, "rotation", t.EulerDegrees);
                Vector(w, "scale", t.Scale);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("hierarchy");
            foreach (var h in file.Hierarchy)
            {
                w.WriteStartObject();
                w.WriteNumber("id", h.Id);
                w.WriteNumber("parentId", h.ParentId);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteStartArray("extensions");
            foreach (int index in file.Extensions.ReadIndexes) w.WriteNumberValue(index);
            w.WriteEndArray();
            w.WriteStartObject("blocks");
            // An index may repeat in the file, but property names must stay unique: indexes 3, 5,
            // 3 are listed in full under extensions and give just the blocks "3" and "5".
            foreach (int index in file.Extensions.ReadIndexes.Distinct())
            {
                var extension = file.Extensions.Extensions[index];
                w.WritePropertyName(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
                w.WriteStartObject();
                w.WriteString("extension", extension.GetType().Name);
                w.WriteStartArray("records");
                // Passing the runtime type writes the members of the concrete record, not just
                // those of the declared type. An extension matching neither branch keeps an empty
                // records array.
                if (extension is IChunkRecordBlock block)
                    foreach (var record in block.GetRecords()) JsonSerializer.Serialize(w, record, record.GetType(), RecordOptions);
                else if (extension is Game.Modes.Cover.CoverModeExtension { Data.IsCorrect: true } cover)
                    JsonSerializer.Serialize(w, cover.Data, RecordOptions);
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    private static void Vector(Utf8JsonWriter w, string name, Vector3 v)
    {
        w.WriteStartArray(name);
        Number(w, v.X);
        Number(w, v.Y);
        Number(w, v.Z);
        w.WriteEndArray();
    }

    private static void Number(Utf8JsonWriter w, float f)
    {
        // JSON has no literal for NaN or infinity and WriteNumberValue throws on them. The
        // invariant culture gives "NaN", "Infinity" and "-Infinity", the same strings the
        // serializer uses for records.
        if (float.IsFinite(f)) w.WriteNumberValue(f);
        else w.WriteStringValue(f.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
