using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Debug.Bot;

/// <summary>Counts the exceptions one host logs into the bot's report, from the bot run's start to its end.</summary>
public sealed class BotExceptionCounter : IDisposable
{
    private readonly EngineHost? _host;
    private readonly BotReport _report;

    public BotExceptionCounter(EngineHost? host, BotReport report)
    {
        _host = host;
        _report = report;
        Log.MessageLogged += OnMessage;
    }

    private void OnMessage(LogType type, string message)
    {
        // Hosts on other threads log through the same event.
        if (type == LogType.Exception && ReferenceEquals(EngineHost.Current, _host)) _report.Exceptions++;
    }

    public void Dispose() => Log.MessageLogged -= OnMessage;
}
