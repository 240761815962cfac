/*
 * Times whole frames of the demo scene in a raylib window, then reports the draw work of the last
 * one. The display check comes first, before a window or host is made. The scene is built before
 * timing starts, and the totals are read while the host is still alive.
 */
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.Demo;

namespace Chunkshot.Bench;

/// <summary>The demo street at 540x960 in a real window (run under xvfb-run -a on a machine without a screen).</summary>
public sealed class RenderBenchmark : IBenchmark
{
    public string Name => "render";
    public string Description => "demo scene frames at 540x960 through raylib (needs a display or xvfb-run -a)";

    public void Run(string[] args)
    {
        // Returning here is not a failure to the caller: the program still exits with 0.
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("render: no display; run under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return;
        }
        // A missing or non-numeric argument means 600; "300" gives 300.
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 600;
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-bench-" + Guid.NewGuid().ToString("N"));
        var options = new EngineOptions { DataDir = dataDir };
        var backend = new RaylibBackend(options.Width, options.Height, "Chunkshot bench");
        try
        {
            using var host = new EngineHost(backend, options);
            var collector = host.GetSystem<RenderCollector>()!;
            DemoScene.Build(host);
            Time.TargetFrameRate = 0;
            var graphics = (RaylibGraphics)backend.Graphics;
            Measure.Run($"frame (demo scene, {options.Width}x{options.Height})", 60, frames, () => host.RunFrame());
            var frame = host.LastFrame!;
            // Sums over cameras, so a mesh of 1,000 vertices listed by two cameras adds 2,000.
            int vertices = frame.Cameras.Sum(c => c.Meshes.Sum(m => m.Mesh.VertexCount));
            Console.WriteLine($"renderers drawn: {collector.PreparedCount}, mesh draws: {frame.CountMeshDraws()}, " +
                              $"GL draw calls: {graphics.LastDrawCalls}, vertices: {vertices:N0}");
        }
        finally
        {
            // Runs after the host is disposed, as its scope ends with the try block. An
            // IOException, which includes a missing folder, is ignored so that cleanup does not
            // spoil a finished run.
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }
}
