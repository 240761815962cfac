using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Testing;

/// <summary>
/// Records every message logged while it lives by the code it runs around (the creating flow and the
/// tasks and threads it starts, not tests running beside it), and keeps stderr quiet meanwhile.
/// Dispose restores the log's previous filter settings.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly object _gate = new();
    private readonly List<(LogType Type, string Text)> _messages = new();
    private readonly AsyncLocal<bool> _inScope = new();
    private readonly bool _quiet;
    private readonly LogType _filter;
    private readonly bool _enabled;

    public LogCapture(bool quiet = true)
    {
        _filter = Log.FilterLogType;
        _enabled = Log.Enabled;
        _quiet = quiet;
        if (quiet) Log.Mute();
        // Flows into the rest of the caller and whatever it starts; code that was already running elsewhere does not see it.
        _inScope.Value = true;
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
        if (_quiet) Log.Unmute();
        Log.FilterLogType = _filter;
        Log.Enabled = _enabled;
    }

    private void OnMessage(LogType type, string text)
    {
        if (!_inScope.Value) return;
        lock (_gate) _messages.Add((type, text));
    }
}
