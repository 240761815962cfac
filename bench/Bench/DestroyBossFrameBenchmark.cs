using System.Diagnostics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>
/// Rendered frames of a destroy-boss level through raylib (run under xvfb-run -a without a screen): the real
/// start-up and scene, play started, then timed frames while the giant walks and smashes the street and the
/// scripted player shoots every few frames.
/// </summary>
public sealed class DestroyBossFrameBenchmark : IBenchmark
{
    private const double MedianTarget = 10;
    private const int ShootEvery = 10;

    public string Name => "destroy-boss-frame";
    public string Description => $"rendered frames of a destroy-boss level while the giant walks, 540x960 through raylib (target: median < {MedianTarget} ms); args: [frames] [screenshot.png]";

    public void Run(string[] args)
    {
        if (BenchDisplay.Missing(Name)) return;
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        string? screenshot = args.Length > 1 && args[1] != "-" ? args[1] : null;
        TempBenchFolder.Run(dir => Measure(dir, frames, screenshot));
    }

    private static void Measure(string dataDir, int frames, string? screenshot)
    {
        var options = new EngineOptions { DataDir = dataDir };
        var backend = new RaylibBackend(options.Width, options.Height, "Chunkshot destroy-boss frame");
        using var host = new EngineHost(backend, options);
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none"]));
        var prefs = Data.PlayerPrefs.DestroyBoss;
        prefs.DebugEnableMode = true;
        prefs.DebugLevelIndex = 0;
        KeyValueStore.SetInt("generationSeed", 4242);
        // The revive list starts play without the menu and its start tap.
        Var.IsRevived = true;
        Time.TargetFrameRate = 0;
        int guard = 0;
        while ((SceneManager.ActiveScene.Name != LevelSceneLoader.DestroyBossModeScene || Chunkshot.Game.Core.SceneLoading.SceneLoader.IsActive) && guard++ < 5000) host.RunFrame();
        while (DestroyBossTapPlayer.Game is not { IsStarted: true })
        {
            host.RunFrame();
            if (guard++ > 20000) throw new InvalidOperationException("destroy-boss-frame: no destroy-boss game in the level scene");
        }
        // Two seconds in: the giant walks, the first shops break, the first wave runs.
        for (int i = 0; i < 120; i++) host.RunFrame();
        Time.TargetFrameRate = 0;
        if (screenshot != null) host.RunFrame(screenshot);
        var graphics = (RaylibGraphics)backend.Graphics;
        var times = new double[frames];
        var submit = new double[frames];
        var swap = new double[frames];
        var ui = new double[frames];
        int shots = 0;
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        for (int i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            if (i % ShootEvery == 0 && DestroyBossTapPlayer.Game is { CanShoot: true } game && DestroyBossTapPlayer.Target(game) is { } pixel)
            {
                game.Shooting?.ShootComponent.RequestShot(new System.Numerics.Vector3(pixel.X, pixel.Y, 0f));
                shots++;
            }
            host.RunFrame();
            times[i] = sw.Elapsed.TotalMilliseconds;
            submit[i] = graphics.LastSubmitMs;
            swap[i] = graphics.LastSwapMs;
            ui[i] = graphics.LastUiMs;
        }
        process.Refresh();
        // Processor time of every thread (the software rasteriser's too), which a loaded machine stretches less.
        double cpuPerFrame = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds / frames;
        // Where the frame goes: the game's own step, handing the draws to GL, and the rasteriser's swap.
        var logic = times.Select((t, i) => t - submit[i] - swap[i]).Order().ToArray();
        Array.Sort(submit);
        Array.Sort(swap);
        Array.Sort(ui);
        Array.Sort(times);
        double median = times[frames / 2], p95 = times[(int)(frames * 0.95)];
        Console.WriteLine($"frame (destroy-boss level, {options.Width}x{options.Height}, {frames} frames): median {median:F2} ms (target < {MedianTarget}), " +
                          $"p95 {p95:F2} ms, worst {times[^1]:F2} ms, min {times[0]:F2} ms: {(median < MedianTarget ? "within" : "over")} the target; shots {shots}, GL draw calls {graphics.LastDrawCalls}");
        Console.WriteLine($"medians: game {logic[frames / 2]:F2} ms, draw submission {submit[frames / 2]:F2} ms (interface {ui[frames / 2]:F2} ms), swap (rasteriser) {swap[frames / 2]:F2} ms; " +
                          $"processor time of all threads {cpuPerFrame:F2} ms a frame, load average {MachineLoad.Average()}");
        prefs.DebugEnableMode = false;
        prefs.DebugLevelIndex = -1;
    }
}
