/*
 * Runs an action untimed, then timed one repetition at a time, and both prints and returns the
 * figures in the chosen unit.
 */
using System.Diagnostics;

namespace Chunkshot.Bench;

/// <summary>Times an action over repetitions after a warm-up; prints min, median and max.</summary>
public static class Measure
{
    public static (double min, double median, double max) Run(string label, int warmup, int reps, Action action, string unit = "ms")
    {
        for (var i = 0; i < warmup; i++) action();
        var times = new double[reps];
        // Read after the times array exists, so that is not counted; each repetition's Stopwatch
        // object is, and allocations on other threads are not.
        var alloc0 = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < reps; i++)
        {
            var sw = Stopwatch.StartNew();
            action();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        var alloc = (GC.GetAllocatedBytesForCurrentThread() - alloc0) / (double)reps;
        Array.Sort(times);
        var k = unit == "us" ? 1000.0 : 1.0;
        var r = (times[0] * k, times[reps / 2] * k, times[^1] * k);
        Console.WriteLine($"{label}: min {r.Item1:F3} {unit}, median {r.Item2:F3} {unit}, max {r.Item3:F3} {unit}, {alloc:F0} B allocated per run");
        return r;
    }
}
