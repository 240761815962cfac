using Chunkshot.Engine.Logging;

namespace Chunkshot.Bench;

/// <summary>Cost of a log call that the filter drops, and of one that reaches the file.</summary>
public static class LogBench
{
    public static int Run() => BenchTimer.InTempFolder(dir =>
    {
        Log.ConsoleOutput = false;
        Log.SetLogFolder(dir);
        try
        {
            Log.FilterLogType = LogType.Error;
            BenchTimer.Measure("log Info dropped by the Error filter", 5_000_000, () => Log.Info("dropped"));
            Log.FilterLogType = LogType.Log;
            BenchTimer.Measure("log Info to the file (flushed per line)", 100_000, () => Log.Info("a typical line of about sixty characters, written out"));
            return 0;
        }
        finally
        {
            Log.SetLogFolder(null);
        }
    });
}
