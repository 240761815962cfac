using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Testing;

/// <summary>
/// Records every message logged while it lives, and keeps stderr quiet meanwhile.
/// Dispose restores the log's previous console and filter settings.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly object _gate = new();
    private readonly List<(LogType Type, string Text)> _messages = new();
    private readonly bool _console;
    private readonly LogType _filter;
    private readonly bool _enabled;

    public LogCapture(bool quiet = true)
    {
        _console = Log.ConsoleOutput;
        _filter = Log.FilterLogType;
        _enabled = Log.Enabled;
        if (quiet) Log.ConsoleOutput = false;
        Log.MessageLogged += OnMessage;
    }

    public IReadOnlyList<(LogType Type, string Text)> Messages
    {
        get { lock (_gate) return _messages.ToList(); }
    }

    /// <summary>Errors and exceptions, the two most severe kinds.</summary>
    public IReadOnlyList<string> Errors => Of(LogType.Error, LogType.Exception);

    public IReadOnlyList<string> Warnings => Of(LogType.Warning);

    public IReadOnlyList<string> Of(params LogType[] types)
    {
        lock (_gate) return _messages.Where(m => types.Contains(m.Type)).Select(m => m.Text).ToList();
    }

    public void Clear()
    {
        lock (_gate) _messages.Clear();
    }

    public void Dispose()
    {
        Log.MessageLogged -= OnMessage;
        Log.ConsoleOutput = _console;
        Log.FilterLogType = _filter;
        Log.Enabled = _enabled;
    }

    private void OnMessage(LogType type, string text)
    {
        lock (_gate) _messages.Add((type, text));
    }
}
