using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Startup;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Bench;

/// <summary>
/// A customization grid, each cell a 3D preview drawn into its own render texture, in a real 540x960 window:
/// the first opening, opening again (target: under 50 ms) and a frame with it open (under 12 ms), also with its
/// outlined labels kept as pictures against drawn copy by copy.
/// </summary>
public abstract class CustomizeGridBench : IBenchmark
{
    private const double TargetFrameMs = 12;

    public abstract string Name { get; }
    public abstract string Description { get; }

    /// <summary>"guns", "outfits": how the lines name the grid.</summary>
    protected abstract string Grid { get; }
    protected abstract UIScreens Screen { get; }

    /// <summary>Owns and selects what the grid shows; the game's templates are registered.</summary>
    protected abstract void Prepare();

    /// <summary>After the first opening: what else the screen does before it is opened again.</summary>
    protected virtual void AfterFirstOpen(CustomizeGridScreen screen, EngineHost host) { }

    public void Run(string[] args)
    {
        if (BenchDisplay.Missing(Name)) return;
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-bench-" + Guid.NewGuid().ToString("N"));
        var options = new EngineOptions { DataDir = dataDir };
        try
        {
            using var host = new EngineHost(new RaylibBackend(options.Width, options.Height, "Chunkshot customize grid"), options);
            Time.TargetFrameRate = 0;
            GameStartup.RegisterTemplates();
            var manager = UiRoot.Create();
            Prepare();
            for (int i = 0; i < 5; i++) host.RunFrame();

            // The very first opening sets every studio up and draws every picture fresh.
            var cold = System.Diagnostics.Stopwatch.StartNew();
            CustomizeGridScreen? screen = (CustomizeGridScreen)manager.Show(Screen)!;
            double coldShow = cold.Elapsed.TotalMilliseconds;
            host.RunFrame();
            Console.WriteLine($"first open of the {Grid} grid with nothing prepared (no lobby before it; the game's first tap on guns: bench guns-first-tap) (show + first frame): {cold.Elapsed.TotalMilliseconds:F3} ms, of which the show {coldShow:F3} ms");
            for (int i = 0; i < 20; i++) host.RunFrame();
            AfterFirstOpen(screen, host);
            var shows = new List<double>();
            // Opening again: the screen, its grid of cells, the kept pictures and the selected item's live preview.
            Measure.Run($"open the {Grid} grid again (show + first frame)", 3, 20, () =>
            {
                if (screen is not null)
                {
                    // An inactive screen closes at once, without its animation.
                    screen.GameObject.SetActive(false);
                    screen.Close();
                    host.RunFrame();
                }
                var split = System.Diagnostics.Stopwatch.StartNew();
                screen = (CustomizeGridScreen)manager.Show(Screen)!;
                shows.Add(split.Elapsed.TotalMilliseconds);
                host.RunFrame();
            });
            shows.Sort();
            Console.WriteLine($"  of which the show itself (grid, cells, models): median {shows[shows.Count / 2]:F3} ms");
            int frames = DrawAll(screen!, host);
            Console.WriteLine($"cells: {screen!.GridElements.Count}, previews: {screen.GridElements.Count(c => c._skinParent?.Texture != null)}, every preview drawn after {frames} frames");
            for (int i = 0; i < 30; i++) host.RunFrame();
            void Frame()
            {
                host.RunFrame();
                Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
            }
            Measure.Run("frame with the grid open (540x960)", 30, 300, Frame);
            if (host.Backend.Graphics is RaylibGraphics graphics) LabelPicturePairs.Run("frame with the grid open", graphics, Frame, TargetFrameMs);
            if (args.Length > 0) host.RunFrame(args[0]);
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Frames until every cell's first picture is drawn (at most 100).</summary>
    protected static int DrawAll(CustomizeGridScreen screen, EngineHost host)
    {
        int frames = 1;
        while (screen.GridElements.Any(c => c._skinParent is { Drawn: false }) && frames < 100)
        {
            host.RunFrame();
            frames++;
        }
        return frames;
    }
}
