/*
 * Chooses between two ways of exercising the skins. Without "render" as first argument it hands
 * over to SkinsCrowd, which times a headless crowd. With it, Render opens a raylib host on a
 * temporary data folder and either times the line-up of families or, for "looks", plays the
 * showcase up to the middle of a dissolve and takes no timing.
 */
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Showcase;

namespace Chunkshot.Bench;

/// <summary>
/// Skinned characters: 30 enemies animating and 10 dissolving, headless (target at most 1 ms per frame);
/// with "render [png]" the families' line-up through raylib at 540x960 (needs a display or xvfb-run -a).
/// </summary>
public sealed class SkinsBenchmark : IBenchmark
{
    public string Name => "skins";
    public string Description => "30 animated and 10 dissolving skins headless; 'render [png]' draws the families' line-up";

    public void Run(string[] args)
    {
        // Arguments go by position: "looks" counts only in third place, after the png path.
        if (args.Length > 0 && args[0] == "render") Render(args.Length > 1 ? args[1] : null, args.Length > 2 && args[2] == "looks");
        else SkinsCrowd.RunHeadless();
    }

    private static void Render(string? png, bool looks)
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("skins render: no display; run under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return;
        }
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-bench-" + Guid.NewGuid().ToString("N"));
        var options = new EngineOptions { DataDir = dataDir };
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its data folder, on the early return too.
            using var host = new EngineHost(new RaylibBackend(options.Width, options.Height, "Chunkshot skins"), options);
            Time.TargetFrameRate = 0;
            if (looks)
            {
                var skins = SkinLooksShowcase.Build();
                for (int i = 0; i < 20; i++) host.RunFrame();
                SkinLooksShowcase.Act(skins, dissolveTime: 1.2f);
                // About half-way through the dissolve (and well into the fade).
                var dissolving = (DissolvableSkinMeshRenderer)skins[3].MeshRenderer;
                // The limit of 600 frames ends the wait even if the dissolve never reaches one
                // half.
                for (int i = 0; i < 600 && dissolving.DeathProgress < 0.5f; i++) host.RunFrame();
                if (png != null) host.RunFrame(png);
                return;
            }
            SkinLineup.Build(SkinsCrowd.Families, perRow: 4);
            Measure.Run("rendered frame (skin line-up, 540x960)", 30, 300, () => host.RunFrame());
            if (png != null) host.RunFrame(png);
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }
}
