using System.Text.Json;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>The fields of the SDK's stored record, under their JSON names.</summary>
internal sealed class StoredRecord
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true, WriteIndented = true };

    public bool rateAppPopupWasShowed;
    public bool? gdprConsent;
    public string installId = "";
}
