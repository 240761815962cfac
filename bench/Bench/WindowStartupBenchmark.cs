using System.Diagnostics;
using System.Globalization;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using SceneLoader = Chunkshot.Game.Core.SceneLoading.SceneLoader;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>
/// The hand-over from the loading bar to the level in a real window, each run in a fresh process: from the
/// frame the bar is full to the first frame of the complete level scene (built over frames and running under a
/// picture of the bar while the fade darkens it), and to the frame the level is on screen, split into the fade that covers the
/// loading screen and what comes after it, with the longest frame of the level.
/// </summary>
public sealed class WindowStartupBenchmark : IBenchmark
{
    private const double TargetMs = 300;

    public string Name => "startup-window";
    public string Description => $"full loading bar to the first level frame in a real window (fresh processes; target {TargetMs} ms); args: [runs]";

    public void Run(string[] args)
    {
        if (BenchDisplay.Missing(Name)) return;
        if (args.Contains(FreshProcess.ChildArgument))
        {
            TempBenchFolder.Run(MeasureOnce);
            return;
        }
        int runs = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 5;
        var figures = FreshProcess.Collect(Name, runs, "bar to first level frame ", "bar to the level on screen ", "after the cover ", "longest frame ");
        var (live, seen, afterCover, longest) = (figures[0], figures[1], figures[2], figures[3]);
        Console.WriteLine($"over {runs} processes (load {MachineLoad.Average()}): bar to first level frame {Spread(live)} (target {TargetMs} ms: {(Median(live) <= TargetMs ? "met" : "NOT MET")}); " +
                          $"bar to the level on screen {Spread(seen)} (the written 0.4 s fade covers the bar first), of it after the cover {Spread(afterCover)}; longest frame {Spread(longest)}");
    }

    private static double Median(List<double> sorted) => sorted[sorted.Count / 2];

    private static string Spread(List<double> sorted) => $"min {sorted[0]:F0} / median {Median(sorted):F0} / max {sorted[^1]:F0} ms";

    private static void MeasureOnce(string dataDir)
    {
        var options = new EngineOptions { DataDir = dataDir };
        using var host = new EngineHost(new RaylibBackend(options), options);
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none"]));
        host.RunFrame();
        var loading = GameObject.Find("LoadingController")!.GetComponent<LoadingController>()!;
        while (!loading.IsBarFull) host.RunFrame();
        var warmUp = loading.WarmUp;
        string warmed = $"{warmUp.TemplatesBuilt} of {warmUp.TemplatesTotal} templates built and {warmUp.SoundsPrepared} of {Chunkshot.Game.Core.Audio.Sounds.All.Length} sounds made behind the bar";
        var barFull = Stopwatch.StartNew();
        double live = double.NaN, covered = double.NaN, longest = 0;
        int frames = 0;
        // The frames of the loading screen's fade before the level comes are what a level frame should not exceed.
        var fadeFrames = new List<double>();
        var all = new List<double>();
        // Until the level shows: the fade has covered the bar and begun to uncover the level.
        while (double.IsNaN(covered) || CoverAlpha() >= 1f || SceneManager.ActiveScene.Name != LevelSceneLoader.GameplayScene)
        {
            double before = barFull.Elapsed.TotalMilliseconds;
            host.RunFrame();
            frames++;
            double now = barFull.Elapsed.TotalMilliseconds;
            all.Add(now - before);
            bool levelNow = SceneManager.ActiveScene.Name == LevelSceneLoader.GameplayScene;
            // The level scene is built over several frames; it runs from the frame it is complete.
            if (double.IsNaN(live) && levelNow && !SceneManager.ActiveScene.IsBuilding) live = now;
            if (double.IsNaN(covered) && CoverAlpha() >= 1f) covered = now;
            if (levelNow) longest = Math.Max(longest, now - before);
            else fadeFrames.Add(now - before);
        }
        double total = barFull.Elapsed.TotalMilliseconds;
        fadeFrames.Sort();
        double normal = fadeFrames.Count > 0 ? fadeFrames[fadeFrames.Count / 2] : double.NaN;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"startup-window: bar to first level frame {live:F1} ms (built and running under the picture of the bar), bar to the level on screen {total:F1} ms, fade covering the bar {covered:F1} ms, after the cover {total - covered:F1} ms, longest frame {longest:F1} ms (a loading frame {normal:F1} ms), {frames} frames ({string.Join(' ', all.Select(f => f.ToString("F0", CultureInfo.InvariantCulture)))} ms), {warmed}"));
    }

    private static float CoverAlpha()
    {
        var loaders = new List<SceneLoader>();
        GameObject.FindActive(loaders);
        return loaders.Count == 0 ? 0f : loaders.Max(l => l.Alpha);
    }
}
