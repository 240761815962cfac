using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Core.SceneLoading;

namespace Chunkshot.Bench;

/// <summary>
/// Frames of a classic level through raylib: the real start-up and level scene, the start tap skipped, and
/// the camera flown to the first chunk before timing starts (run under xvfb-run -a without a screen). During
/// the timed frames the player cannot die and shoots the enemy the tap player would pick every few frames, so
/// shots, hits, kills and the camera's moves between chunks are all in the figures.
/// </summary>
public sealed class ClassicLevelFrameBenchmark : IBenchmark
{
    private const double MedianTarget = 8, P95Target = 12;
    private const int ShootEvery = 10;
    private const int Seed = 12345;
    private const float SettleSeconds = 6f;

    public string Name => "classic-frame";
    public string Description => $"rendered frames of a classic level while shooting, 540x960 through raylib (targets: median {MedianTarget} ms, p95 {P95Target} ms); args: [frames] [screenshot.png, taken before timing; the run then steps a fixed 1/60 s a frame] [level]";

    public void Run(string[] args)
    {
        if (BenchDisplay.Missing(Name)) return;
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        string? screenshot = args.Length > 1 && args[1] != "-" ? args[1] : null;
        int level = args.Length > 2 && int.TryParse(args[2], out var l) ? l : 0;
        TempBenchFolder.Run(dir => Measure(dir, frames, screenshot, level));
    }

    private static void Measure(string dataDir, int frames, string? screenshot, int level)
    {
        // A picture run steps the clock by a fixed step, so that every run and build reaches the same moment.
        var options = new EngineOptions { DataDir = dataDir, FixedFrameDelta = screenshot != null ? 1f / 60f : 0f };
        var backend = new RaylibBackend(options.Width, options.Height, "Chunkshot classic frame");
        using var host = new EngineHost(backend, options);
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none"]));
        if (level > 0) Var.CurrentLevel = level;
        // The same level layout every run, so two builds draw the same picture.
        KeyValueStore.SetInt("generationSeed", Seed);
        KeyValueStore.SetInt("debugRestarted", 1);
        Time.TargetFrameRate = 0;
        GlobalSettings.StartImmediately = true;
        int guard = 0;
        while ((SceneManager.ActiveScene.Name != LevelSceneLoader.GameplayScene || Chunkshot.Game.Core.SceneLoading.SceneLoader.IsActive) && guard++ < 5000) host.RunFrame();
        // The start sequence, the start animation and a few seconds of play, by the clock so that every build
        // reaches the same moment. Enemy bullets still fly and hit, but the level never ends in a loss.
        GameController? game = null;
        float settleUntil = Time.UnscaledTime + SettleSeconds;
        while (Time.UnscaledTime < settleUntil || game == null)
        {
            if (game == null && ClassicTapPlayer.Game is { } started)
            {
                game = started;
                GlobalEventDispatcher.Instance.RemoveListener<EnemyBulletCollidePlayer>(game.OnBulletCollidePlayer);
            }
            host.RunFrame();
            if (guard++ > 20000) throw new InvalidOperationException("classic-frame: no classic game in the level scene");
        }
        // The level sets the frame rate of its performance tier; the benchmark wants every frame as fast as it goes.
        Time.TargetFrameRate = 0;
        // The picture is taken here, the camera at rest on the first chunk, so two builds can be compared.
        if (screenshot != null) host.RunFrame(screenshot);
        Console.WriteLine($"level {Var.CurrentLevel}: started animation {Data.LevelState.LevelStartAnimation}, game started {Data.LevelState.GameStarted}");

        var collector = host.GetSystem<RenderCollector>()!;
        var graphics = (RaylibGraphics)backend.Graphics;
        int shots = 0, frame = 0;
        int aliveBefore = LiveEnemies(game);
        void Step()
        {
            if (frame++ % ShootEvery == 0 && game.ShootLogic is { } logic && game.Shooter is { } shooter && ClassicTapPlayer.TargetOnScreen(game) is { } pixel)
            {
                logic.ShootPositionWithShooter(new Vector3(pixel.X, pixel.Y, 0f), shooter);
                shots++;
            }
            host.RunFrame();
        }
        for (int i = 0; i < 60; i++) Step();
        var times = new double[frames];
        var submit = new double[frames];
        var swap = new double[frames];
        var ui = new double[frames];
        int kills = 0, lastAlive = LiveEnemies(game);
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        for (int i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
            submit[i] = graphics.LastSubmitMs;
            swap[i] = graphics.LastSwapMs;
            ui[i] = graphics.LastUiMs;
            int alive = LiveEnemies(game);
            if (alive < lastAlive) kills += lastAlive - alive;
            lastAlive = alive;
        }
        process.Refresh();
        // Processor time of every thread (the software rasteriser's too): the frame's work, which a loaded machine
        // stretches less than the wall-clock figures.
        double cpuPerFrame = (process.TotalProcessorTime - cpuBefore).TotalMilliseconds / frames;
        var logic = times.Select((t, i) => t - submit[i] - swap[i]).Order().ToArray();
        Array.Sort(times);
        Array.Sort(submit);
        Array.Sort(swap);
        Array.Sort(ui);
        double median = times[frames / 2], p95 = times[(int)(frames * 0.95)], worst = times[^1];
        var last = host.LastFrame!;
        int vertices = last.Cameras.Sum(c => c.Meshes.Sum(m => m.Mesh.VertexCount));
        Console.WriteLine($"frame (classic level, {options.Width}x{options.Height}, {frames} frames): median {median:F2} ms (target {MedianTarget}), " +
                          $"p95 {p95:F2} ms (target {P95Target}), worst {worst:F2} ms, min {times[0]:F2} ms: " +
                          $"{(median <= MedianTarget && p95 <= P95Target ? "within" : "over")} the targets");
        Console.WriteLine($"medians: game {logic[frames / 2]:F2} ms, draw submission {submit[frames / 2]:F2} ms (of it the UI {ui[frames / 2]:F2} ms), swap (rasteriser) {swap[frames / 2]:F2} ms; " +
                          $"processor time of all threads {cpuPerFrame:F2} ms a frame, load average {MachineLoad.Average()}");
        Console.WriteLine($"shots {shots}, kills while timed {kills} (live enemies {aliveBefore} before), game over {game.IsGameOver}; " +
                          $"renderers drawn: {collector.PreparedCount}, mesh draws: {last.CountMeshDraws()}, GL draw calls: {graphics.LastDrawCalls}, vertices: {vertices:N0}");
    }

    private static int LiveEnemies(GameController game) =>
        game.Enemies.Values.Sum(list => list.Count(e => e.IsAlive));
}
