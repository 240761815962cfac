using System.Text.Json;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The SDK's own small persisted record ("vexakit_storage.json" in the data folder's files): the rate
/// prompt flag, the consent answer and the installation id. Saved at once on every change; the single
/// instance follows the data folder, so each test host reads its own. A damaged file, or a value of the
/// wrong type in it, is repaired on load (see <see cref="StoredRecordReader"/>) with a warning.
/// </summary>
public sealed class Storage
{
    public const string FileName = "vexakit_storage.json";

    private readonly string _path;
    private readonly StoredRecord _record;
    // A folder that takes no writes says so once, not on every change.
    private bool _saveFailed;

    private Storage(string path)
    {
        _path = path;
        _record = Load(path, out bool repaired);
        if (repaired) Save();
    }

    public static Storage instance
    {
        get
        {
            string path = Path.Combine(DataFolders.PersistentDataPath, FileName);
            var state = GameContext.Current.State<VexaKitState>();
            if (state.Storage == null || state.Storage._path != path) state.Storage = new Storage(path);
            return state.Storage;
        }
    }

    /// <summary>Set the first time the custom rate prompt runs; never cleared.</summary>
    public bool rateAppPopupWasShowed
    {
        get => _record.rateAppPopupWasShowed;
        set => _record.rateAppPopupWasShowed = value;
    }

    /// <summary>The player's consent answer, or null before the consent window was answered.</summary>
    public bool? gdprConsent
    {
        get => _record.gdprConsent;
        set => _record.gdprConsent = value;
    }

    /// <summary>This installation's identifier, made on first use.</summary>
    public string installId
    {
        get
        {
            if (!string.IsNullOrEmpty(_record.installId)) return _record.installId;
            _record.installId = Guid.NewGuid().ToString("N");
            Save();
            return _record.installId;
        }
    }

    public void Save()
    {
        string temp = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.WriteAllText(temp, JsonSerializer.Serialize(_record, StoredRecord.Options));
            File.Move(temp, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_saveFailed) Log.Error($"VexaKit: cannot save {_path}: {e.Message}");
            _saveFailed = true;
        }
    }

    private static StoredRecord Load(string path, out bool repaired)
    {
        repaired = false;
        if (!File.Exists(path)) return new StoredRecord();
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable file (no rights) is left alone: writing over it would fail the same way.
            Log.Warning($"VexaKit: {path} is unreadable ({e.Message}); starting a fresh record");
            return new StoredRecord();
        }
        var record = StoredRecordReader.Read(text, out string? fault);
        if (fault == null) return record;
        Log.Warning($"VexaKit: {path} is damaged ({fault}); repaired it, keeping every value that reads");
        repaired = true;
        return record;
    }
}
