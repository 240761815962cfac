using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The local analytics transport: every row is appended as one JSON line to "analytics.jsonl" in the
/// data folder (see <see cref="AnalyticsFile"/>) and mirrored to the log. Nothing leaves the machine. The rows of the run are also kept
/// in memory (the latest <see cref="KeptRows"/>) for the debug tools.
/// </summary>
public sealed class AnalyticsQueue
{
    public const string FileName = "analytics.jsonl";
    public const int KeptRows = 2000;

    private readonly List<AnalyticsRow> _rows = new();
    private readonly AnalyticsFile _file;
    private bool _writeFailed;

    public AnalyticsQueue(string? path = null) => _file = new AnalyticsFile(path ?? DefaultPath);

    public static string DefaultPath => Path.Combine(DataFolders.Root, FileName);

    public string FilePath => _file.Path;

    public IReadOnlyList<AnalyticsRow> Rows => _rows;

    /// <summary>Raised after each row is queued.</summary>
    public event Action<AnalyticsRow>? RowAdded;

    public void Add(AnalyticsRow row)
    {
        string line = row.ToJsonLine(EngineHost.Current != null ? Time.FrameCount : 0);
        Log.Info("Analytics " + line);
        Append(line);
        if (_rows.Count == KeptRows) _rows.RemoveAt(0);
        _rows.Add(row);
        RowAdded?.Invoke(row);
    }

    private void Append(string line)
    {
        try
        {
            _file.Append(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // say it once: a full disk would otherwise repeat the error for every event
            if (_writeFailed) return;
            _writeFailed = true;
            Log.Error($"Analytics: cannot write {_file.Path}: {e.Message}; rows go to the log only");
        }
    }

    /// <summary>The rows stored in an analytics file, in order; none when it does not exist. A torn line is skipped.</summary>
    public static List<AnalyticsRow> ReadFile(string path) =>
        File.Exists(path) ? File.ReadLines(path).Select(AnalyticsRow.TryFromJsonLine).OfType<AnalyticsRow>().ToList() : new();
}
