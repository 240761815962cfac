/*
 * Times frames of the event lobby, first on a headless host and then, if a display answers, in a
 * raylib window. Both passes go through Measure, which starts the game, waits for the gameplay
 * scene, starts an event, loads the city and times frames once its controller is ready. Measure
 * returns the times sorted, and Report relies on that order to pick its percentiles by index. Draw
 * and swap figures exist only in the windowed pass.
 */
using System.Diagnostics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.PlayerData;
using SceneLoader = Chunkshot.Game.Core.SceneLoading.SceneLoader;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>
/// Frames of the live-event lobby "City" once its flyer stands at its step and its menu is up: the night city, the
/// gunmen, the menus and the once-a-second event step. Headless (no drawing) and, with a display, through raylib.
/// </summary>
public sealed class EventLobbyBenchmark : IBenchmark
{
    private const double HeadlessTarget = 1, RenderedTarget = 12;

    public string Name => "event-lobby";
    public string Description => $"frames of the event lobby \"City\": headless (target median under {HeadlessTarget} ms), then rendered at 540x960 when a display answers (target under {RenderedTarget} ms); args: [frames] [screenshot.png]";

    public void Run(string[] args)
    {
        // The screenshot path is the second argument, so a frame count has to be given before it.
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        string? screenshot = args.Length > 1 ? args[1] : null;
        // The braceless using disposes the headless host before the windowed one is created.
        using (var t = TestHost.Create()) Report("headless", Measure(t.Host, frames, null), HeadlessTarget);
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("event-lobby: no display for the rendered frames; run under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return;
        }
        TempBenchFolder.Run(dir =>
        {
            var options = new EngineOptions { DataDir = dir };
            using var host = new EngineHost(new RaylibBackend(options.Width, options.Height, "Chunkshot event lobby"), options);
            Report("rendered 540x960", Measure(host, frames, screenshot), RenderedTarget);
        });
    }

    /// <summary>
    /// Returns whole-frame milliseconds in ascending order. Throws if no event starts or the lobby
    /// does not become ready, rather than timing some other scene.
    /// </summary>
    private static double[] Measure(EngineHost host, int frames, string? screenshot)
    {
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none"]));
        Var.CurrentLevel = 11;
        Time.TargetFrameRate = 0;
        // One counter serves both waits: the first loop stops at 5000 frames, and the second goes
        // on from the count reached, up to 20000 in total.
        int guard = 0;
        while ((SceneManager.ActiveScene.Name != LevelSceneLoader.GameplayScene || SceneLoader.IsActive) && guard++ < 5000) host.RunFrame();
        // Event states are refreshed before the waiting event is started, and the city is loaded
        // only once an event is running.
        EventManager.Instance.UpdateEventsState();
        EventManager.Instance.StartWaitingEvent();
        if (!EventUtils.IsRunningEvent()) throw new InvalidOperationException("event-lobby: the welcome event did not start");
        SceneLoader.Load(LevelSceneLoader.CityScene, LevelSceneLoader.FadeTime, null);
        while (!(GameObject.Find("EventSceneController")?.GetComponent<EventSceneController>() is { Ready: true }) && guard++ < 20000) host.RunFrame();
        if (guard >= 20000) throw new InvalidOperationException("event-lobby: the lobby never became ready");
        // Set again after the city has loaded, so the timed frames run with this value whatever
        // loading did to it.
        Time.TargetFrameRate = 0;
        // Sixty untimed frames let the freshly opened lobby settle; the screenshot frame is also
        // kept out of the timings.
        for (int i = 0; i < 60; i++) host.RunFrame();
        if (screenshot != null) host.RunFrame(screenshot);
        var times = new double[frames];
        // Null when the backend is not raylib; the submit and swap arrays then stay at zero and
        // their report is skipped.
        var graphics = host.Backend.Graphics as RaylibGraphics;
        var submit = new double[frames];
        var swap = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            host.RunFrame();
            times[i] = sw.Elapsed.TotalMilliseconds;
            submit[i] = graphics?.LastSubmitMs ?? 0;
            swap[i] = graphics?.LastSwapMs ?? 0;
        }
        Array.Sort(times);
        if (graphics != null && host.LastFrame is { } last)
        {
            // Each array is sorted on its own, so the printed medians may come from different
            // frames and need not add up to the median frame time.
            Array.Sort(submit);
            Array.Sort(swap);
            Console.WriteLine($"medians: draw submission {submit[frames / 2]:F2} ms, swap (rasteriser) {swap[frames / 2]:F2} ms; mesh draws {last.CountMeshDraws()}, " +
                              $"GL draw calls {graphics.LastDrawCalls}, vertices {last.Cameras.Sum(c => c.Meshes.Sum(m => m.Mesh.VertexCount)):N0}; load average {LoadAverage()}");
        }
        // Optional dump of the last frame, by camera: the 25 mesh names with the most vertices
        // summed over their draws, then the instanced batches. It runs after the timing, so it
        // does not affect the figures.
        if (Environment.GetEnvironmentVariable("LOBBYDUMP") == "1" && host.LastFrame != null)
            foreach (var c in host.LastFrame!.Cameras)
            {
                Console.WriteLine($"camera: {c.Meshes.Count} meshes, {c.Instanced.Count} instanced");
                foreach (var g in c.Meshes.GroupBy(m => m.Mesh.Name).OrderByDescending(g => g.Sum(m => m.Mesh.VertexCount)).Take(25))
                    Console.WriteLine($"  {g.Key}: {g.Count()} draws, {g.Sum(m => m.Mesh.VertexCount)} vertices, materials {g.Select(m => m.Material.Name).Distinct().Count()}");
                foreach (var b in c.Instanced) Console.WriteLine($"  instanced {b.Mesh.Name}: {b.Matrices.Length} x {b.Mesh.VertexCount}");
            }
        return times;
    }

    /// <summary>
    /// The first three fields of the Linux load file, or "unknown" where that file does not exist.
    /// </summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    /// <summary>
    /// Needs a non-empty array in ascending order. With 600 frames the median is index 300 and p95
    /// is index 570; a median equal to the target counts as missed.
    /// </summary>
    private static void Report(string what, double[] sorted, double target)
    {
        double median = sorted[sorted.Length / 2], p95 = sorted[(int)(sorted.Length * 0.95)];
        Console.WriteLine($"event-lobby {what}, {sorted.Length} frames: median {median:F3} ms, p95 {p95:F3} ms, worst {sorted[^1]:F3} ms " +
                          $"(target under {target} ms: {(median < target ? "met" : "MISSED")})");
    }
}
