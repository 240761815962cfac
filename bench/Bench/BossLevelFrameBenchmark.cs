/*
 * Measures rendered frames of a boss fight in a real window. Run checks for a display, reads the
 * arguments and calls Measure inside a temporary data folder. Measure starts the whole game with a
 * remote configuration file that makes the boss level the first one, runs frames until shooting is
 * possible, then times steps that each render a frame and now and then fire at the boss. The
 * sorted times give the median and the 95th percentile, which are printed against the targets.
 */
using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Level;
using SceneLoader = Chunkshot.Game.Core.SceneLoading.SceneLoader;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>
/// Frames of a boss level through raylib (run under xvfb-run -a without a screen): the real start-up with the
/// boss level first, the fight under way, the player shooting the boss every few frames; shields are infinite
/// so thrown debris never ends the level while it is timed.
/// </summary>
public sealed class BossLevelFrameBenchmark : IBenchmark
{
    private const double MedianTarget = 10, P95Target = 14;
    private const int ShootEvery = 20;

    public string Name => "boss-frame";
    public string Description => $"rendered frames of a boss level while shooting, 540x960 through raylib (targets: median {MedianTarget} ms, p95 {P95Target} ms); args: [frames] [screenshot.png]";

    public void Run(string[] args)
    {
        if (BenchDisplay.Missing(Name)) return;
        // A missing or unreadable count falls back to 600 frames.
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        string? screenshot = args.Length > 1 ? args[1] : null;
        TempBenchFolder.Run(dir => Measure(dir, frames, screenshot));
    }

    private static void Measure(string dataDir, int frames, string? screenshot)
    {
        var remote = Path.Combine(dataDir, "boss_remote.json");
        File.WriteAllText(remote, BossLevelBench.Remote("Boss_Kaiju_01"));
        var options = new EngineOptions { DataDir = dataDir };
        var backend = new RaylibBackend(options.Width, options.Height, "Chunkshot boss frame");
        using var host = new EngineHost(backend, options);
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none", "--remote-config", remote]));
        KeyValueStore.SetInt("generationSeed", 4242);
        Time.TargetFrameRate = 0;
        // The boss level's revive start has no menu to wait on: the fight starts by itself.
        Chunkshot.Game.Core.PlayerData.Var.IsRevived = true;
        GlobalSettings.InfiniteShields = true;
        // One counter serves both waits. The first loop stops quietly at 5,000 frames; the second
        // then carries on from there and throws once the total passes 20,000.
        int guard = 0;
        while ((SceneManager.ActiveScene.Name != LevelSceneLoader.BossModeScene || SceneLoader.IsActive) && guard++ < 5000) host.RunFrame();
        while (BossTapPlayer.Game is not { CanShoot: true })
        {
            host.RunFrame();
            if (guard++ > 20000) throw new InvalidOperationException("boss-frame: no boss fight in the boss scene");
        }
        // Set again after loading, so a frame rate chosen during start-up or by the scene cannot
        // pace the timed frames.
        Time.TargetFrameRate = 0;
        var game = BossTapPlayer.Game!;
        int shots = 0, frame = 0;
        void Step()
        {
            // A shot is tried on frames 0, 20, 40 and so on. It is skipped when the shooting parts
            // are missing or the boss is off screen, but the frame still counts, so shots may be
            // lower than the number of tries.
            if (frame++ % ShootEvery == 0 && game.ShootComponent is { Logic: { } logic, Shooter: { } shooter } && BossTapPlayer.BossOnScreen() is { } pixel)
            {
                logic.ShootPositionWithShooter(new Vector3(pixel.X, pixel.Y, 0f), shooter);
                shots++;
            }
            host.RunFrame();
        }
        // These 120 untimed steps let the fight settle. The frame counter runs on, so the first
        // timed step is number 120 and tries a shot.
        for (int i = 0; i < 120; i++) Step();
        // Taken before timing starts, so writing the picture does not show up in the results.
        if (screenshot != null) host.RunFrame(screenshot);
        var graphics = (RaylibGraphics)backend.Graphics;
        var times = new double[frames];
        var swap = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
            swap[i] = graphics.LastSwapMs;
        }
        // The arrays are sorted separately, so afterwards an index no longer pairs a frame with
        // its own swap.
        Array.Sort(times);
        Array.Sort(swap);
        // With 600 frames these are entries 300 and 570 of the sorted times. At least one frame is
        // needed for the lookups to work.
        double median = times[frames / 2], p95 = times[(int)(frames * 0.95)];
        var boss = game.Boss;
        Console.WriteLine($"frame (boss level, {options.Width}x{options.Height}, {frames} frames): median {median:F2} ms (target {MedianTarget}), " +
                          $"p95 {p95:F2} ms (target {P95Target}), worst {times[^1]:F2} ms, swap median {swap[frames / 2]:F2} ms: " +
                          $"{(median <= MedianTarget && p95 <= P95Target ? "within" : "over")} the targets");
        Console.WriteLine($"shots {shots}, boss health {boss?.CurrentHealth}/{boss?.MaxHealth}, game over {game.IsGameOver}, won {game.WinSequenceStarted}");
        GlobalSettings.InfiniteShields = false;
    }
}
