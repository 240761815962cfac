using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Core.SceneLoading;

namespace Chunkshot.Bench;

/// <summary>
/// Frames of a classic level through raylib: the real start-up and level scene, the start tap skipped, and
/// the camera flown to the first chunk before timing starts (run under xvfb-run -a without a screen).
/// </summary>
public sealed class ClassicLevelFrameBenchmark : IBenchmark
{
    public string Name => "classic-frame";
    public string Description => "rendered frames of a classic level after its start animation, 540x960 through raylib (target 12 ms); args: [frames] [screenshot.png]";

    public void Run(string[] args)
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("classic-frame: no display; run under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return;
        }
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        string? screenshot = args.Length > 1 ? args[1] : null;
        TempBenchFolder.Run(dir => Measure(dir, frames, screenshot));
    }

    private static void Measure(string dataDir, int frames, string? screenshot)
    {
        var options = new EngineOptions { DataDir = dataDir };
        var backend = new RaylibBackend(options.Width, options.Height, "Chunkshot classic frame");
        using var host = new EngineHost(backend, options);
        GameStartup.Start(host, StartupOptions.Parse(["--consent", "accept", "--ads", "none"]));
        Time.TargetFrameRate = 0;
        GlobalSettings.StartImmediately = true;
        int guard = 0;
        while ((SceneManager.ActiveScene.Name != LevelSceneLoader.GameplayScene || Chunkshot.Game.Core.SceneLoading.SceneLoader.IsActive) && guard++ < 5000) host.RunFrame();
        // The start sequence, the start animation and a few seconds of play.
        for (int i = 0; i < 360; i++) host.RunFrame();
        // The level sets the frame rate of its performance tier; the benchmark wants every frame as fast as it goes.
        Time.TargetFrameRate = 0;
        Console.WriteLine($"level state: started animation {Data.LevelState.LevelStartAnimation}, game started {Data.LevelState.GameStarted}");

        var collector = host.GetSystem<RenderCollector>()!;
        var graphics = (RaylibGraphics)backend.Graphics;
        var (_, median, _) = Bench.Measure.Run($"frame (classic level, {options.Width}x{options.Height})", 60, frames, () => host.RunFrame());
        var frame = host.LastFrame!;
        int vertices = frame.Cameras.Sum(c => c.Meshes.Sum(m => m.Mesh.VertexCount));
        int instanced = frame.Cameras.Sum(c => c.Instanced.Sum(d => d.Matrices.Length));
        Console.WriteLine($"renderers drawn: {collector.PreparedCount}, mesh draws: {frame.CountMeshDraws()}, instances: {instanced}, " +
                          $"GL draw calls: {graphics.LastDrawCalls}, vertices: {vertices:N0}, median {(median < 12 ? "within" : "over")} the 12 ms target");
        if (screenshot != null) host.RunFrame(screenshot);
    }
}
