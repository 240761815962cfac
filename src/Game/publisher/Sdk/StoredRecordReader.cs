using System.Text.Json;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// Reads the SDK's stored record member by member, so one value of the wrong type (or a null where a value
/// must be) costs only that value: it keeps its default and the fault is reported for the repair.
/// </summary>
internal static class StoredRecordReader
{
    /// <summary>The record; <paramref name="fault"/> names what had to be dropped, or is null for a sound file.</summary>
    public static StoredRecord Read(string text, out string? fault)
    {
        var record = new StoredRecord();
        JsonDocument document;
        try { document = JsonDocument.Parse(text); }
        catch (JsonException e)
        {
            fault = "not JSON: " + e.Message;
            return record;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                fault = "not a JSON object";
                return record;
            }
            var bad = new List<string>();
            foreach (var member in document.RootElement.EnumerateObject())
                if (!TryTake(record, member)) bad.Add($"\"{member.Name}\" is {Describe(member.Value)}");
            fault = bad.Count == 0 ? null : string.Join(", ", bad);
            return record;
        }
    }

    private static bool TryTake(StoredRecord record, JsonProperty member)
    {
        var value = member.Value;
        switch (member.Name)
        {
            case nameof(StoredRecord.rateAppPopupWasShowed):
                if (!IsBool(value)) return false;
                record.rateAppPopupWasShowed = value.GetBoolean();
                return true;
            case nameof(StoredRecord.gdprConsent):
                // Null is a real answer here: the consent window was not answered yet.
                if (value.ValueKind == JsonValueKind.Null) return true;
                if (!IsBool(value)) return false;
                record.gdprConsent = value.GetBoolean();
                return true;
            case nameof(StoredRecord.installId):
                if (value.ValueKind != JsonValueKind.String) return false;
                record.installId = value.GetString()!;
                return true;
            default:
                // Members of a later version are not ours to judge.
                return true;
        }
    }

    private static bool IsBool(JsonElement value) => value.ValueKind is JsonValueKind.True or JsonValueKind.False;

    private static string Describe(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Null) return "null";
        string raw = value.GetRawText();
        return value.ValueKind.ToString().ToLowerInvariant() + (raw.Length <= 40 ? " " + raw : "");
    }
}
