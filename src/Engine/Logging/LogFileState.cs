namespace Chunkshot.Engine.Logging;

/// <summary>The log file of one host (or of a hostless thread); closed when its owner goes.</summary>
internal sealed class LogFileState : IDisposable
{
    public LogFileSink? Sink;

    public void Dispose()
    {
        Sink?.Dispose();
        Sink = null;
    }
}
