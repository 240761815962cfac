using System.Text.Json;
using Chunkshot.Game.Debug.Targets;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>Follows a targets file as the app writes it; the latest line is what the window shows now.</summary>
internal sealed class TargetsFile(string path)
{
    private readonly GrowingFile _file = new(path);

    public TargetLine? Latest { get; private set; }

    public TargetView? Look()
    {
        foreach (var line in _file.NewLines()) Latest = JsonSerializer.Deserialize<TargetLine>(line, TargetsReport.Json);
        return Latest?.View;
    }
}
