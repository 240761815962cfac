using Chunkshot.Game.Debug.Targets;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>What the running app tells from outside: the latest view of its targets file and its analytics rows.</summary>
internal sealed class GameSigns(GameProcess app)
{
    private readonly TargetsFile _targets = new(app.TargetsPath);
    private readonly GrowingFile _analytics = new(Path.Combine(app.DataDir, AnalyticsQueue.FileName));

    public List<AnalyticsRow> Rows { get; } = new();
    public TargetLine? Latest => _targets.Latest;

    /// <summary>Reads what was written since the last look; the view is the newest line's.</summary>
    public TargetView? Look()
    {
        foreach (var line in _analytics.NewLines()) Rows.Add(AnalyticsRow.FromJsonLine(line));
        return _targets.Look();
    }

    public bool Logged(string name, int level) => Rows.Any(r => r.name == name && r.param1 == level);

    public string RowNames => string.Join(", ", Rows.Select(r => r.param1 != 0 ? $"{r.name}({r.param1})" : r.name));
}
