using System.Globalization;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Logging;

/// <summary>
/// The engine's log: stderr, an optional rotating file and an event for the debug console and tests.
/// The filter and the file are the current host's own (each host logs to its data folder). Callable from
/// any thread and never throws, so a worker can log while the main thread does too; a worker has no host,
/// so its lines follow the hostless filter and file.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    // Lines logged with no host current (workers, tools) share one file and one filter of their own.
    private static readonly LogState Detached = new();

    private static LogState S =>
        EngineHost.Current is { States.IsDisposed: false } host ? host.States.Get(static () => new LogState()) : Detached;
    private static volatile bool _console = true;
    private static int _muted;

    // A handler that logs must not raise the event again on the same thread.
    [ThreadStatic] private static bool _inHandler;

    /// <summary>Raised for every message that passes the filter, on the thread that logged it.</summary>
    public static event Action<LogType, string>? MessageLogged;

    /// <summary>Least severe type the log file always keeps, whatever <see cref="FilterLogType"/> says.</summary>
    public const LogType FileFloor = LogType.Warning;

    /// <summary>
    /// Least severe type still written to stderr and raised (for the current host); Error leaves only errors and
    /// exceptions there. The file keeps <see cref="FileFloor"/> and above in any case.
    /// </summary>
    public static LogType FilterLogType { get => S.Filter; set => S.Filter = value; }

    /// <summary>When false nothing is written and no event is raised.</summary>
    public static bool Enabled { get => S.Enabled; set => S.Enabled = value; }

    /// <summary>Whether messages also go to stderr (tests switch it off to keep their output readable).</summary>
    public static bool ConsoleOutput { get => _console; set => _console = value; }

    /// <summary>The file messages are appended to, or null while no log folder is set.</summary>
    public static string? FilePath { get { lock (Gate) return S.Sink?.FilePath; } }

    /// <summary>Keeps stderr quiet until as many <see cref="Unmute"/> calls, however many callers overlap.</summary>
    internal static void Mute() => Interlocked.Increment(ref _muted);

    internal static void Unmute() => Interlocked.Decrement(ref _muted);

    public static void Info(string message) => Write(LogType.Log, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    public static void Assert(bool condition, string message)
    {
        if (!condition) Write(LogType.Assert, message);
    }

    public static void Exception(System.Exception exception, string? context = null)
    {
        string text = exception?.ToString() ?? "(null exception)";
        Write(LogType.Exception, string.IsNullOrEmpty(context) ? text : context + ": " + text);
    }

    /// <summary>Whether a message of this type would be written with the current filter.</summary>
    public static bool IsWritten(LogType type) => IsWritten(S, type);

    private static bool IsWritten(LogState state, LogType type) => state.Enabled && Passes(state.Filter, type);

    /// <summary>Whether a filter lets a message type through.</summary>
    public static bool Passes(LogType filter, LogType type) => Severity(type) >= Severity(filter);

    public static void Write(LogType type, string message)
    {
        var state = S;
        bool passes = IsWritten(state, type);
        // The file keeps warnings whatever the filter: a quiet stderr must not hide why data was repaired or dropped.
        bool toFile = state.Enabled && (passes || Passes(FileFloor, type));
        if (!toFile) return;
        message ??= string.Empty;
        string line = FormatLine(type, message);
        lock (Gate)
        {
            if (passes && _console && Volatile.Read(ref _muted) == 0) TryWriteConsole(line);
            state.Sink?.Write(line);
        }
        if (passes) Raise(type, message);
    }

    /// <summary>
    /// Starts appending to folder/chunkshot.log (rotated at 1 MiB, three old files kept);
    /// null stops file output. The folder is created when the first message arrives.
    /// </summary>
    public static void SetLogFolder(string? folder) =>
        SetLogFolder(folder, LogFileSink.DefaultMaxBytes, LogFileSink.DefaultKeptFiles);

    internal static void SetLogFolder(string? folder, long maxBytes, int keptFiles)
    {
        var state = S;
        lock (Gate)
        {
            state.Sink?.Dispose();
            state.Sink = folder == null ? null : new LogFileSink(folder, maxBytes, keptFiles);
        }
    }

    private static int Severity(LogType type) => type switch
    {
        LogType.Error or LogType.Exception => 3,
        LogType.Assert => 2,
        LogType.Warning => 1,
        _ => 0,
    };

    private static string FormatLine(LogType type, string message) =>
        DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)
        + " [" + type + "] " + message;

    private static void TryWriteConsole(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (System.Exception) { /* a closed stderr must not break the caller */ }
    }

    private static void Raise(LogType type, string message)
    {
        var handlers = MessageLogged;
        if (handlers == null || _inHandler) return;
        _inHandler = true;
        try
        {
            foreach (var handler in handlers.GetInvocationList())
            {
                try { ((Action<LogType, string>)handler)(type, message); }
                catch (System.Exception e) { TryWriteConsole("[Log] a MessageLogged handler threw: " + e); }
            }
        }
        finally { _inHandler = false; }
    }
}
