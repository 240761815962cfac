/*
 * Times batches of 10,000 Info calls through Measure.Run, first with a filter that drops them,
 * then with one that lets them through to a file in the folder TempBenchFolder.Run passes in.
 */
using Chunkshot.Engine.Logging;

namespace Chunkshot.Bench;

/// <summary>Cost of a log call that the filter drops, and of one that reaches the file.</summary>
public sealed class LogBench : IBenchmark
{
    private const int Batch = 10_000;

    public string Name => "log";
    public string Description => "log: a message dropped by the filter, a message written to the file (per 10,000)";

    public void Run(string[] args) => TempBenchFolder.Run(dir =>
    {
        Log.ConsoleOutput = false;
        Log.SetLogFolder(dir);
        try
        {
            Log.FilterLogType = LogType.Error;
            Measure.Run("Info dropped by the Error filter x10,000", 200, 200, () => { for (int i = 0; i < Batch; i++) Log.Info("dropped"); }, "us");
            Log.FilterLogType = LogType.Log;
            Measure.Run("Info to the file x10,000 (flushed per line)", 3, 20, () =>
            {
                for (int i = 0; i < Batch; i++) Log.Info("a typical line of about sixty characters, written out");
            });
        }
        finally
        {
            // Runs even if a measurement throws, so the log lets go of the folder before
            // TempBenchFolder.Run gets control back.
            Log.SetLogFolder(null);
        }
    });
}
