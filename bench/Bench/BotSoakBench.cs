using System.Diagnostics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>
/// The autoplay bot plays 1,000 levels headless in one game, as `--bot --headless` does: no exception may be
/// logged and the managed heap after a full collection must stay within 10% of its size at the 100th level.
/// </summary>
public sealed class BotSoakBench : IBenchmark
{
    private const int BaselineLevel = 100;

    public string Name => "bot-soak";
    public string Description => "1,000 levels played headless by the autoplay bot (target: no exception, memory flat within 10%)";

    public void Run(string[] args)
    {
        int levels = args.Length > 0 ? int.Parse(args[0]) : 1000;
        var console = Log.ConsoleOutput;
        Log.ConsoleOutput = false;
        using var t = TestHost.Create();
        var quit = new BenchQuit();
        GameContext.Current.Provide<IApplicationQuit>(quit);
        GameStartup.Start(t.Host, StartupOptions.Parse(["--bot", "--bot-minutes", "1000000", "--ads", "none"]));
        var report = BotRun.Report();
        var wall = Stopwatch.StartNew();
        long baseline = 0, baselineRss = 0;
        int next = BaselineLevel;
        while (Played(report) < levels && quit.Calls == 0)
        {
            t.Host.RunFrame();
            if (Played(report) < next) continue;
            var (heap, rss) = Memory();
            if (next == BaselineLevel) (baseline, baselineRss) = (heap, rss);
            Console.WriteLine($"  {Played(report),5} levels  {wall.Elapsed.TotalSeconds,7:F0} s wall  heap {heap / 1048576.0,6:F1} MB  rss {rss / 1048576.0,6:F0} MB  " +
                              $"objects {t.Host.ObjectCount}  routines {t.Host.RoutineCount}  level {Var.CurrentLevel}  exceptions {report.Exceptions}");
            next += BaselineLevel;
        }
        var (endHeap, endRss) = Memory();
        double growth = baseline > 0 ? (endHeap - baseline) * 100.0 / baseline : 0;
        Console.WriteLine(report.ToJsonLine());
        foreach (var (mode, tally) in report.ByGameMode.OrderBy(p => p.Key))
            Console.WriteLine($"  {mode,-16} started {tally.Started,4}  won {tally.Won,4}  lost {tally.Lost,4}");
        Console.WriteLine($"bot soak: {Played(report)} levels in {wall.Elapsed.TotalMinutes:F1} min wall ({Played(report) / wall.Elapsed.TotalMinutes:F0} levels/min), " +
                          $"heap {baseline / 1048576.0:F1} MB at level {BaselineLevel} -> {endHeap / 1048576.0:F1} MB at the end ({growth:+0.0;-0.0}%, target within 10%), " +
                          $"rss {baselineRss / 1048576.0:F0} -> {endRss / 1048576.0:F0} MB, exceptions {report.Exceptions} (target 0)");
        Log.ConsoleOutput = console;
    }

    private static int Played(BotReport report) => report.Won + report.Lost + report.Skipped;

    private static (long Heap, long Rss) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(true), process.WorkingSet64);
    }
}
