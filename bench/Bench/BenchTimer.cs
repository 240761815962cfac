using System.Diagnostics;

namespace Chunkshot.Bench;

/// <summary>Times an action over many runs after a warm-up and prints the cost of one run.</summary>
public static class BenchTimer
{
    public static double Measure(string label, int runs, Action action)
    {
        // Long enough for tiered compilation to settle on optimised code.
        var warmUp = Stopwatch.StartNew();
        for (int i = 0; i < runs && warmUp.ElapsedMilliseconds < 500; i++) action();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < runs; i++) action();
        watch.Stop();
        double micros = watch.Elapsed.TotalMilliseconds * 1000.0 / runs;
        Console.WriteLine(micros < 1 ? $"{label,-44} {micros * 1000.0,10:F1} ns" : $"{label,-44} {micros,10:F1} µs");
        return micros;
    }

    /// <summary>Runs a benchmark body in a fresh temporary folder that is deleted afterwards.</summary>
    public static int InTempFolder(Func<string, int> body)
    {
        string dir = Directory.CreateTempSubdirectory("chunkshot-bench-").FullName;
        try { return body(dir); }
        finally { Directory.Delete(dir, recursive: true); }
    }
}
