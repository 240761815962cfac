using System.Diagnostics;
using Chunkshot.Engine.Backend.Raylib;

namespace Chunkshot.Bench;

/// <summary>
/// Frames with outlined labels drawn from kept pictures against the same frames with every outline copy drawn,
/// in alternating blocks so both halves meet the same machine load; whole frame and buffer swap (where the
/// software rasteriser finishes) medians of each.
/// </summary>
public static class LabelPicturePairs
{
    private const int Blocks = 10, FramesPerBlock = 30;

    public static void Run(string label, RaylibGraphics graphics, Action frame, double targetMs)
    {
        var frames = (Kept: new List<double>(), Direct: new List<double>());
        var swaps = (Kept: new List<double>(), Direct: new List<double>());
        int kept = 0;
        long made = 0;
        for (int b = 0; b < Blocks * 2; b++)
        {
            bool keep = b % 2 == 0;
            graphics.KeepsOutlinedLabels = keep;
            // The first frames after a switch make the pictures again.
            for (int i = 0; i < 3; i++) frame();
            if (keep) kept = graphics.KeptLabels;
            long before = graphics.LabelPicturesMade;
            for (int i = 0; i < FramesPerBlock; i++)
            {
                var sw = Stopwatch.StartNew();
                frame();
                (keep ? frames.Kept : frames.Direct).Add(sw.Elapsed.TotalMilliseconds);
                (keep ? swaps.Kept : swaps.Direct).Add(graphics.LastSwapMs);
            }
            made += graphics.LabelPicturesMade - before;
        }
        graphics.KeepsOutlinedLabels = true;
        Console.WriteLine($"{label}, outlined labels from kept pictures ({kept} kept, {made} made in the timed frames): median {Median(frames.Kept):F3} ms, swap {Median(swaps.Kept):F3} ms; " +
                          $"drawn copy by copy: median {Median(frames.Direct):F3} ms, swap {Median(swaps.Direct):F3} ms (target under {targetMs} ms; load average {MachineLoad.Average()})");
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
