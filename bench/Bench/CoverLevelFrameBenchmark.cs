using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;
using SceneLoader = Chunkshot.Game.Core.SceneLoading.SceneLoader;

namespace Chunkshot.Bench;

/// <summary>
/// Rendered frames of a cover level through raylib (run under xvfb-run -a without a screen): the real start-up
/// with a shipped cover chunk first, the helicopter on its rail, the hostage running, the waves chasing it and
/// the scripted player shooting the enemy nearest the hostage every few frames.
/// </summary>
public sealed class CoverLevelFrameBenchmark : IBenchmark
{
    private const double MedianTarget = 10;
    private const int ShootEvery = 12;

    public string Name => "cover-frame";
    public string Description => $"rendered frames of a cover level while shooting, 540x960 through raylib (target: median < {MedianTarget} ms); args: [frames] [chunk] [screenshot.png]";

    public void Run(string[] args)
    {
        if (BenchDisplay.Missing(Name)) return;
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        string chunk = args.Length > 1 ? args[1] : "Cover_Street_01";
        string? screenshot = args.Length > 2 ? args[2] : null;
        TempBenchFolder.Run(dir => Measure(dir, frames, chunk, screenshot));
    }

    private static string Remote(string chunk) =>
        "{ \"aim_autoshoot\": 0, \"overridden_levels\": \"{\\\"config\\\":[{\\\"level\\\":1,\\\"type\\\":\\\"cover_mode\\\",\\\"chunks\\\":[\\\"" + chunk +
        "\\\"],\\\"world\\\":\\\"cover_mode_default\\\"}]}\" }";

    private static void Measure(string dataDir, int frames, string chunk, string? screenshot)
    {
        var remote = Path.Combine(dataDir, "cover_remote.json");
        File.WriteAllText(remote, Remote(chunk));
        var options = new EngineOptions { DataDir = dataDir };
        var backend = new RaylibBackend(options.Width, options.Height, "Chunkshot cover frame");
        using var host = new EngineHost(backend, options);
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none", "--remote-config", remote]));
        KeyValueStore.SetInt("generationSeed", 4242);
        // The revive list starts play without the menu and its start tap.
        Var.IsRevived = true;
        Time.TargetFrameRate = 0;
        int guard = 0;
        while ((SceneManager.ActiveScene.Name != LevelSceneLoader.CoverModeScene || SceneLoader.IsActive) && guard++ < 5000) host.RunFrame();
        while (CoverTapPlayer.Game is not { CanShoot: true })
        {
            host.RunFrame();
            if (guard++ > 20000) throw new InvalidOperationException("cover-frame: no cover game in the cover scene");
        }
        var game = CoverTapPlayer.Game!;
        // The level sets the frame rate of its performance tier; timed frames must not wait for it.
        Time.TargetFrameRate = 0;
        var graphics = (RaylibGraphics)backend.Graphics;
        int shots = 0, frame = 0, enemiesSeen = 0;
        void Step()
        {
            if (frame++ % ShootEvery == 0 && game.CanShoot && CoverTapPlayer.TargetOnScreen(game) is { } pixel)
            {
                game.Shooting?.ShootComponent.RequestShot(new Vector3(pixel.X, pixel.Y, 0f));
                shots++;
            }
            host.RunFrame();
            enemiesSeen = Math.Max(enemiesSeen, game.Enemies?.Enemies.Count ?? 0);
        }
        // Past the start cut-scene's swoop: the helicopter on its rail and the first wave out.
        for (int i = 0; i < 180; i++) Step();
        if (screenshot != null) host.RunFrame(screenshot);
        var times = new double[frames];
        var submit = new double[frames];
        var swap = new double[frames];
        int timed = 0;
        for (; timed < frames && !game.IsGameOver; timed++)
        {
            var sw = Stopwatch.StartNew();
            Step();
            times[timed] = sw.Elapsed.TotalMilliseconds;
            submit[timed] = graphics.LastSubmitMs;
            swap[timed] = graphics.LastSwapMs;
        }
        if (timed < 10) throw new InvalidOperationException($"cover-frame: the level ended after {timed} timed frames");
        Array.Resize(ref times, timed);
        Array.Resize(ref submit, timed);
        Array.Resize(ref swap, timed);
        // Where the frame goes: the game's own step, handing the draws to GL, and the rasteriser's swap.
        var logic = times.Select((t, i) => t - submit[i] - swap[i]).Order().ToArray();
        Array.Sort(times);
        Array.Sort(submit);
        Array.Sort(swap);
        double median = times[timed / 2], p95 = times[(int)(timed * 0.95)];
        Console.WriteLine($"frame (cover level {chunk}, {options.Width}x{options.Height}, {timed} frames): median {median:F2} ms (target < {MedianTarget}), " +
                          $"p95 {p95:F2} ms, worst {times[^1]:F2} ms: {(median < MedianTarget ? "within" : "over")} the target; " +
                          $"shots {shots}, up to {enemiesSeen} live enemies, GL draw calls {graphics.LastDrawCalls}");
        Console.WriteLine($"medians: game {logic[timed / 2]:F2} ms, draw submission {submit[timed / 2]:F2} ms, swap (rasteriser) {swap[timed / 2]:F2} ms");
    }
}
