/*
 * Compares two ways of drawing the same field of props in a raylib window. One scene is built with
 * a plain renderer per prop and timed; then those renderers are disabled, their mesh, material and
 * transform are handed to an instancing service, and the same host is timed again. The plain pass
 * has to come first, because the switch is made in place and not undone.
 */
using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Rendering;

namespace Chunkshot.Bench;

/// <summary>
/// 2,500 copies of one prop through raylib, drawn once as plain renderers and once through the level's
/// instanced drawing (batches of 1023): frame time and GL draw calls of each (run under xvfb-run -a).
/// </summary>
public sealed class InstancedPropsBenchmark : IBenchmark
{
    private const int Props = 2500;

    public string Name => "instanced-props";
    public string Description => "2,500 props through raylib: plain renderers against instanced batches (needs a display or xvfb-run -a); args: [frames] [screenshot.png]";

    public void Run(string[] args)
    {
        // Without a display it prints a hint and returns without throwing.
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("instanced-props: no display; run under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return;
        }
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 300;
        string? screenshot = args.Length > 1 ? args[1] : null;
        TempBenchFolder.Run(dir =>
        {
            var options = new EngineOptions { DataDir = dir };
            var backend = new RaylibBackend(options.Width, options.Height, "Chunkshot instanced props");
            using var host = new EngineHost(backend, options);
            Time.TargetFrameRate = 0;
            var graphics = (RaylibGraphics)backend.Graphics;
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.AddComponent<Camera>().FieldOfView = 55f;
            camera.Transform.Position = new Vector3(0, 30, -60);
            camera.Transform.LookAt(new Vector3(0, 0, 20));
            new GameObject("Sun").AddComponent<Light>();

            // One material and one mesh are shared by all props, so the two passes differ in how
            // they draw and not in what.
            var material = new Material(Color.FromHex("#D9734E"), name: "Prop");
            var renderers = new List<MeshRenderer>();
            for (int i = 0; i < Props; i++)
            {
                var go = new GameObject("Prop" + i);
                // Fills a 50 by 50 grid, 1.6 apart; i / 50 is an integer division and gives the
                // row. Prop 127 is column 27, row 2, so x = 27 * 1.6 - 40 = 3.2 and z = 3.2.
                go.Transform.Position = new Vector3(i % 50 * 1.6f - 40f, 0f, i / 50 * 1.6f);
                var r = go.AddComponent<MeshRenderer>();
                r.Mesh = Meshes.BevelledCube;
                r.SharedMaterial = material;
                renderers.Add(r);
            }
            Bench.Measure.Run($"frame ({Props} plain renderers)", 30, frames, () => host.RunFrame());
            // Read straight after the timed run, so the count belongs to the last frame drawn, not
            // to a sum over the run.
            Console.WriteLine($"GL draw calls: {graphics.LastDrawCalls}");

            var service = new InstanceRenderingService();
            foreach (var r in renderers)
            {
                // Disabled as it is handed over; otherwise the prop would be drawn by its renderer
                // and by the service as well.
                r.Enabled = false;
                service.Add(new InstanceRenderData(InstanceIds.Of(r), r.Mesh!, material, null, r.Transform), false);
            }
            // Added only now, so the plain pass carries none of the service's cost. At 1023 to a
            // batch, 2,500 props need three: 1023, 1023 and 454.
            host.AddSystem(new RenderEachFrame(service));
            Bench.Measure.Run($"frame ({Props} instances in batches of {InstanceRenderingService.MAX_BATCH_SIZE})", 30, frames, () => host.RunFrame());
            Console.WriteLine($"GL draw calls: {graphics.LastDrawCalls}");
            if (screenshot != null) host.RunFrame(screenshot);
        });
    }

    // Stands in for the level timer, which draws the service once per frame.
    private sealed class RenderEachFrame(InstanceRenderingService service) : IEngineSystem
    {
        /// <summary>
        /// With the renderers disabled, this call is what puts the props into each frame.
        /// </summary>
        public void OnAfterUpdate() => service.Render();
    }
}
