using System.Text.Json;
using Chunkshot.Game.Debug.Targets;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>What the running app tells from outside: the latest view of its targets file and its analytics rows.</summary>
internal sealed class GameSigns(GameProcess app)
{
    private readonly GrowingFile _targets = new(app.TargetsPath);
    private readonly GrowingFile _analytics = new(Path.Combine(app.DataDir, AnalyticsQueue.FileName));

    public List<AnalyticsRow> Rows { get; } = new();
    public TargetLine? Latest { get; private set; }

    /// <summary>Reads what was written since the last look; the view is the newest line's.</summary>
    public TargetView? Look()
    {
        foreach (var line in _targets.NewLines()) Latest = JsonSerializer.Deserialize<TargetLine>(line, TargetsReport.Json);
        foreach (var line in _analytics.NewLines()) Rows.Add(AnalyticsRow.FromJsonLine(line));
        return Latest?.View;
    }

    public bool Logged(string name, int level) => Rows.Any(r => r.name == name && r.param1 == level);

    public string RowNames => string.Join(", ", Rows.Select(r => r.param1 != 0 ? $"{r.name}({r.param1})" : r.name));
}
