/*
 * Lets the autoplay bot play many levels in a single game and checks whether memory grows or
 * exceptions appear. Run starts the game with the bot and steps frames until enough levels are
 * finished or the bot asks to quit. Every tenth started level it calls Memory and stores a sample;
 * afterwards it compares the average of an early window with that of the last samples. The targets
 * are printed beside the results and do not fail the run.
 */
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
/// logged and memory must stay flat. The managed heap is sampled after a full collection at the start of every
/// tenth level (the same moment of each level, so the figures compare); the mean of the samples of levels
/// 100-199 is the start, the mean of the last ten samples the end, and they must stay within 10%.
/// </summary>
public sealed class BotSoakBench : IBenchmark
{
    private const int Every = 10;
    /// <summary>
    /// The early window takes starts from 100 up to but not including 200, so the samples at 100,
    /// 110 and so on to 190: ten in a full run. Starting this late leaves the first levels' growth
    /// out of the comparison.
    /// </summary>
    private const int BaselineFrom = 100;
    private const int BaselineTo = 200;

    public string Name => "bot-soak";
    public string Description => "1,000 levels played headless by the autoplay bot (target: no exception, memory flat within 10%)";

    public void Run(string[] args)
    {
        int levels = args.Length > 0 ? int.Parse(args[0]) : 1000;
        var console = Log.ConsoleOutput;
        Log.ConsoleOutput = false;
        using var t = TestHost.Create();
        var quit = new BenchQuit();
        // Provided before the game starts, so the bot's request to quit raises a count instead of
        // ending the process.
        GameContext.Current.Provide<IApplicationQuit>(quit);
        GameStartup.Start(t.Host, StartupOptions.Parse(["--bot", "--bot-minutes", "1000000", "--ads", "none"]));
        var report = BotRun.Report();
        var wall = Stopwatch.StartNew();
        var samples = new List<(int Started, long Heap, long Rss)>();
        int sampled = 0;
        // CENSUS=1: which registries of the host grow from level 20 on.
        var census = Environment.GetEnvironmentVariable("CENSUS") != null;
        Dictionary<string, int>? first = null;
        while (Played(report) < levels && quit.Calls == 0)
        {
            t.Host.RunFrame();
            // Started keeps its value for many frames, so remembering the last sampled number
            // gives one sample per tenth level. As sampled begins at 0, nothing is taken before
            // the first level starts.
            if (report.Started % Every != 0 || report.Started == sampled) continue;
            sampled = report.Started;
            var (heap, rss) = Memory();
            samples.Add((sampled, heap, rss));
            if (census && sampled == 20) first = RegistryCensus.Take(t.Host);
            // The counts at level 20 are the base, so the first comparison comes at level 50. The
            // eight entries that grew most are printed, and one absent from the base counts as 0
            // there.
            if (census && sampled % 50 == 0 && first != null)
            {
                var now = RegistryCensus.Take(t.Host);
                foreach (var (key, n) in now.OrderByDescending(p => p.Value - first.GetValueOrDefault(p.Key)).Take(8))
                    Console.WriteLine($"    census {key} {first.GetValueOrDefault(key)} -> {n}");
            }
            if (sampled % 100 == 0 || Environment.GetEnvironmentVariable("SOAKEVERY") != null)
                Console.WriteLine($"  {Played(report),5} levels  {wall.Elapsed.TotalSeconds,5:F0} s wall  heap {heap / 1048576.0,5:F1} MB  " +
                                  $"rss {rss / 1048576.0,4:F0} MB  objects {t.Host.ObjectCount}  listeners {Chunkshot.Game.Core.Events.GlobalEventDispatcher.Instance.ListenerCount}  level {Var.CurrentLevel}  exceptions {report.Exceptions}");
        }
        // A run that never starts level 100 leaves this list empty; its averages and the growth
        // are then reported as 0.
        var start = samples.Where(s => s.Started >= BaselineFrom && s.Started < BaselineTo).ToList();
        var end = samples.TakeLast(10).ToList();
        double startHeap = start.Count > 0 ? start.Average(s => s.Heap) : 0, endHeap = end.Count > 0 ? end.Average(s => s.Heap) : 0;
        double startRss = start.Count > 0 ? start.Average(s => s.Rss) : 0, endRss = end.Count > 0 ? end.Average(s => s.Rss) : 0;
        // Growth in percent of the early average: 50 MB rising to 54 MB gives +8.0.
        double growth = startHeap > 0 ? (endHeap - startHeap) * 100.0 / startHeap : 0;
        Console.WriteLine(report.ToJsonLine());
        foreach (var (mode, tally) in report.ByGameMode.OrderBy(p => p.Key))
            Console.WriteLine($"  {mode,-16} started {tally.Started,4}  won {tally.Won,4}  lost {tally.Lost,4}");
        Console.WriteLine($"bot soak: {Played(report)} levels in {wall.Elapsed.TotalMinutes:F1} min wall ({Played(report) / wall.Elapsed.TotalMinutes:F0} levels/min), " +
                          $"heap at a level's start {startHeap / 1048576.0:F1} MB (levels {BaselineFrom}-{BaselineTo - 1}) -> {endHeap / 1048576.0:F1} MB (last 100) " +
                          $"({growth:+0.0;-0.0}%, target within 10%), rss {startRss / 1048576.0:F0} -> {endRss / 1048576.0:F0} MB, exceptions {report.Exceptions} (target 0)");
        Log.ConsoleOutput = console;
    }

    /// <summary>
    /// Counts finished levels only; the level being played is in Started but not here.
    /// </summary>
    private static int Played(BotReport report) => report.Won + report.Lost + report.Skipped;

    private static (long Heap, long Rss) Memory()
    {
        // The first collection finds objects with finalizers, the wait lets those run, and the
        // second frees what they held. Without this, garbage awaiting collection would look like
        // growth.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(true), process.WorkingSet64);
    }
}
