/*
 * Draws one or more chunks into a single PNG. Run loads the chunks first, then opens an engine
 * host and builds the scene in it: Light sets palette, fog and sun, Stack piles up the chunks and
 * returns their total height, and Frame uses that height to place the camera. Three frames run
 * before the one that is given the picture's path. Light and Frame share the same progress value,
 * so sun and camera turn together.
 */
using Chunkshot.Game;
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Authoring;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Config.Worlds;

namespace Chunkshot.Tools.ChunkTool;

/// <summary>
/// `render FILE... -o PNG`: builds the chunks (files or sources) stacked like tower floors, lights them with
/// a world's palette and takes one picture from the camera's side of the tower. Needs a display (xvfb-run -a).
/// </summary>
internal static class RenderCommand
{
    public static int Run(ToolArgs args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Inputs.Count == 0) throw new ArgumentException("render needs at least one chunk");
        if (args.Output is null) throw new ArgumentException("render needs -o PNG");
        if (!DisplayCheck.HasDisplay()) return ChunkToolCommand.Fail(stderr, ChunkToolCommand.Misuse, "no display: run under xvfb-run -a");
        var config = ContentFolder.Open(args.Content);
        // ToList loads and compiles each input here, so a bad source fails before a window opens.
        var chunks = args.Inputs.Select(input => Load(input, config)).ToList();
        // A fresh folder name per run keeps simultaneous renders from sharing engine data.
        var dataDir = Path.Combine(Path.GetTempPath(), "chunktool-" + Guid.NewGuid().ToString("N"));
        var shot = Path.GetFullPath(args.Output);
        var options = new EngineOptions { DataDir = dataDir, Width = 540, Height = 960 };
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its data folder.
            using var host = new EngineHost(new RaylibBackend(options.Width, options.Height, "ChunkTool"), options);
            Chunkshot.Game.Config.GlobalSettings.SetChunkPrefabConfig(config);
            Light(args.World ?? "default", args.View);
            float height = Stack(chunks);
            Frame(height, args.View);
            for (int i = 0; i < 3; i++) host.RunFrame();
            host.RunFrame(shot);
        }
        finally
        {
            // An IOException, such as the folder never having been created, must not replace the
            // render's own result or error.
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
        stdout.WriteLine($"rendered {shot}");
        return ChunkToolCommand.Ok;
    }

    /// <summary>
    /// A .json input is compiled in memory, leaving no output file; any other extension is taken as
    /// compiled chunk bytes.
    /// </summary>
    private static TextAsset Load(string input, ChunkPrefabConfig config) =>
        input.EndsWith(".json", StringComparison.OrdinalIgnoreCase)
            ? new TextAsset(Path.GetFileNameWithoutExtension(input), ChunkCompiler.CompileToBytes(ChunkSourceReader.Load(input), config))
            : new TextAsset(Path.GetFileNameWithoutExtension(input), File.ReadAllBytes(input));

    /// <summary>Builds each chunk on top of the previous one, measured by its colliders as the tower does.</summary>
    private static float Stack(List<TextAsset> chunks)
    {
        var level = new GameObject("Level");
        float y = 0;
        foreach (var chunk in chunks)
        {
            var root = ChunkEditor.InstantiateChunk(chunk, level.Transform);
            // Height compares collider bounds with y, so the chunk must be in place before it is
            // measured. If the first chunk tops out at 4 and the second at 9, y goes 0, 4, 9.
            root.Transform.Position = new Vector3(0, y, 0);
            y += Height(root.Transform, y);
        }
        return y;
    }

    private static float Height(Transform root, float bottom)
    {
        var colliders = new List<Collider>();
        root.GameObject.GetComponentsInChildren(colliders, includeInactive: true);
        // Starting from the bottom makes a chunk without counted colliders 0 high, never negative.
        // Enemies and hostages are left out so that they don't lift the next floor.
        float top = bottom;
        foreach (var c in colliders)
            if (c.GameObject.Layer is not (Layers.Enemy or Layers.Hostage)) top = MathF.Max(top, c.Bounds.Max.Y);
        return top - bottom;
    }

    private static void Light(string worldId, float progress)
    {
        var world = Assets.Load<WorldsConfig>(WorldsConfig.Path)?.GetWorldById(worldId);
        // A world that isn't found falls back to a default palette, with fog from 15 + 15 = 30 to
        // 60 + 40 = 100.
        var palette = world?.Palette ?? new WorldPalette();
        ChunkMaterials.ApplyPalette(palette);
        RenderSettings.ApplyPalette(palette.skyTop, palette.skyBottom, palette.fog, Color.Lerp(palette.skyBottom, Color.FromHex("#8A8FA8"), 0.5f));
        RenderSettings.Fog = true;
        RenderSettings.FogStartDistance = (world?.FogStart ?? 15) + 15;
        RenderSettings.FogEndDistance = (world?.FogEnd ?? 60) + 40;
        // At progress 0.08 the yaw is 180 - 28.8 - 40 = 111.2 degrees, 40 off the camera's own
        // heading.
        var sun = new GameObject("Sun");
        // From over the camera's shoulder, so the faces it looks at are lit.
        sun.Transform.Rotation = Rotations.Euler(45, 180 - 360f * progress - 40, 0);
        sun.AddComponent<Light>().Intensity = 1.05f;
    }

    private static void Frame(float height, float progress)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = 60;
        var target = new Vector3(0, MathF.Max(1.6f, height * 0.5f), 0);
        // Fit the tower's height in the vertical view and about 20 units across in the narrow horizontal one.
        float halfWide = MathF.Atan(MathF.Tan(30 * Rotations.Deg2Rad) * 540f / 960f);
        // The width term is 10 / (0.577 * 0.5625), about 30.8, and the height term is close to the
        // height itself, so the height decides only above roughly 31 units. The 540 and 960 must
        // match the window size in Run.
        float distance = MathF.Max(10f / MathF.Tan(halfWide), height * 0.5f / MathF.Tan(30 * Rotations.Deg2Rad) * 1.15f);
        // Progress 0 puts the camera on the +Z side and 1 brings it back there; 0.08 turns it by
        // -28.8 degrees.
        var outward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, -360f * progress, 0));
        camera.Transform.Position = target + outward * distance + new Vector3(0, 4f, 0);
        camera.Transform.LookAt(target);
    }
}
