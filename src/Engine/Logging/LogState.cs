namespace Chunkshot.Engine.Logging;

/// <summary>
/// The log settings and file of one host, or of everything that logs with no host current. A host starts
/// from the default settings, whatever hostless code set; its file is closed when the host goes.
/// </summary>
internal sealed class LogState : IDisposable
{
    public LogFileSink? Sink;
    public volatile LogType Filter = LogType.Log;
    public volatile bool Enabled = true;

    public LogState() { }

    public void Dispose()
    {
        Sink?.Dispose();
        Sink = null;
    }
}
