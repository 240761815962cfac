using System.Diagnostics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Scripted;

namespace Chunkshot.Bench;

/// <summary>
/// The win cut-scene of a cover level played headless: the street won by scripted taps, then every frame from
/// the hostage's arrival at the finish to the end of the cut-scene (the jump into the helicopter, the end shot).
/// </summary>
public sealed class CoverWinBench : IBenchmark
{
    public const double TargetMs = 1.0;

    public string Name => "cover-win";
    public string Description => "a cover win cut-scene played headless, frame time (target < 1 ms per frame)";

    public void Run(string[] args)
    {
        var filter = Log.FilterLogType;
        Log.FilterLogType = LogType.Error;
        using var quiet = new LogCapture();
        Play(); // warm-up: JIT, templates, content caches
        var times = Play();
        Log.FilterLogType = filter;
        if (times.Count == 0)
        {
            Console.WriteLine("cover win cut-scene: the level was not won");
            return;
        }
        times.Sort();
        var median = times[times.Count / 2];
        var p95 = times[(int)(times.Count * 0.95)];
        Console.WriteLine($"cover win cut-scene: {times.Count} frames, median {median:F3} ms, p95 {p95:F3} ms, max {times[^1]:F3} ms, " +
                          $"mean {times.Average():F3} ms per frame (target < {TargetMs:F0} ms): {(p95 < TargetMs ? "met" : "missed")}");
    }

    private static List<double> Play()
    {
        using var t = TestHost.Create();
        CoverBenchScene.Load(t, 3);
        var player = new CoverTapPlayer(t, 6);
        var game = player.Begin();
        bool won = false;
        game.GameWin += () => won = true;
        player.PlayUntil(() => won || CoverTapPlayer.Level?.GameFinished == true, shoot: true, maxFrames: 60 * 60);
        var times = new List<double>();
        var level = CoverTapPlayer.Level;
        if (!won || level == null) return times;
        var sw = new Stopwatch();
        while (!level.WinActivityStarted && times.Count < 60 * 20)
        {
            sw.Restart();
            t.RunFrames(1);
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        PoolManager.SetPoolConfig(null);
        return times;
    }
}
