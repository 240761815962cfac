using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Startup;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Bench;

/// <summary>
/// The guns screen with 45 owned guns, each cell a live 3D preview drawn into its own render texture, in a
/// real 540x960 window: opening the grid (targets: under 50 ms) and a frame with it open (under 12 ms).
/// </summary>
public sealed class CustomizeGridBenchmark : IBenchmark
{
    public const int Guns = 45;
    private const double TargetFrameMs = 12;
    public string Name => "customize-grid";
    public string Description => "guns screen with 45 live 3D previews in a window: first open, open again (< 50 ms) and a frame with it open (< 12 ms)";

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
            var guns = GlobalSettings.GetWeaponInfos().Where(w => w.AvailableInShop).Take(Guns).ToList();
            foreach (var gun in guns) Var.SetOwnedWeapon(gun.Id);
            Var.WeaponSkinInfoId = guns[0].Id;
            Console.WriteLine($"guns owned: {guns.Count}");
            for (int i = 0; i < 5; i++) host.RunFrame();

            // The very first opening sets every studio up and draws every picture fresh.
            var cold = System.Diagnostics.Stopwatch.StartNew();
            CustomizeScreen? screen = (CustomizeScreen)manager.Show(UIScreens.GunsScreen)!;
            double coldShow = cold.Elapsed.TotalMilliseconds;
            host.RunFrame();
            Console.WriteLine($"first open of the guns grid with nothing prepared (no lobby before it; the game's first tap: bench guns-first-tap) (show + first frame): {cold.Elapsed.TotalMilliseconds:F3} ms, of which the show {coldShow:F3} ms");
            for (int i = 0; i < 20; i++) host.RunFrame();
            var shows = new List<double>();
            // Opening again: the screen, its grid of cells, the kept pictures and the selected gun's live preview.
            Measure.Run("open the guns grid again (show + first frame)", 3, 20, () =>
            {
                if (screen is not null)
                {
                    // An inactive screen closes at once, without its animation.
                    screen.GameObject.SetActive(false);
                    screen.Close();
                    host.RunFrame();
                }
                var split = System.Diagnostics.Stopwatch.StartNew();
                screen = (CustomizeScreen)manager.Show(UIScreens.GunsScreen)!;
                shows.Add(split.Elapsed.TotalMilliseconds);
                host.RunFrame();
            });
            shows.Sort();
            Console.WriteLine($"  of which the show itself (grid, cells, models): median {shows[shows.Count / 2]:F3} ms");
            int frames = 1;
            while (screen!.GridElements.Any(c => c._skinParent is { Drawn: false }) && frames < 100)
            {
                host.RunFrame();
                frames++;
            }
            Console.WriteLine($"cells: {screen.GridElements.Count}, previews: {screen.GridElements.Count(c => c._skinParent?.Texture != null)}, every preview drawn after {frames} frames");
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
}
