using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Tests.Config;

/// <summary>Keeps the configuration failure reports of the current game, in order.</summary>
internal sealed class RecordedReports : IAppExceptionSink
{
    public List<(string Name, string Tag, string Detail)> Items { get; } = new();

    public IEnumerable<string> Tags => Items.Select(r => r.Tag);

    /// <summary>Records the current game's reports from here on.</summary>
    public static RecordedReports Start()
    {
        var reports = new RecordedReports();
        GameContext.Current.Provide<IAppExceptionSink>(reports);
        return reports;
    }

    public void Send(string eventName, string tag, string detail) => Items.Add((eventName, tag, detail));
}
