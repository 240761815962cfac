using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.Demo;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.UI;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.UI.Shots;

/// <summary>
/// Renders every screen of the main road in a real portrait window over a lit street, one PNG each in
/// screenshots/screens/ at the repository root (or CHUNKSHOT_SCREENSHOTS/screens), and checks that each
/// shows a picture that differs from the bare street. All window work happens in this one test.
/// </summary>
public class ScreenShotsTests
{
    // The game's default window; CHUNKSHOT_SHOTS_SIZE (e.g. 1080x1920) renders larger pictures to look at closely.
    private static readonly (int Width, int Height) Size = ParseSize(Environment.GetEnvironmentVariable("CHUNKSHOT_SHOTS_SIZE"));
    private static int Width => Size.Width;
    private static int Height => Size.Height;

    private static (int, int) ParseSize(string? text)
    {
        var parts = text?.Split('x');
        return parts is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) ? (width, height) : (540, 960);
    }

    [DisplayFact]
    public void Every_screen_renders_over_a_level()
    {
        Assert.True(Chunkshot.Engine.Backend.Raylib.DisplayCheck.HasDisplay(), "CI=true but no display: run the tests under xvfb-run -a");
        var folder = ShotFolder();
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-screens-" + Guid.NewGuid().ToString("N"));
        var failures = new List<string>();
        try
        {
            var options = new EngineOptions { DataDir = dataDir, Width = Width, Height = Height };
            using var host = new EngineHost(new RaylibBackend(Width, Height, "Chunkshot screens"), options);
            host.AddSystem(new TweenStepper());
            ShotScenes.PrepareBackdrop(host);
            var street = Path.Combine(folder, "street.png");
            Settle(host, 0.3f);
            host.RunFrame(street);
            var backdrop = PngImage.Read(File.ReadAllBytes(street));
            foreach (var shot in ShotScenes.All)
            {
                var path = Path.Combine(folder, shot.Name + ".png");
                GlobalEventDispatcher.Instance.Clear();
                var manager = UiRoot.Create();
                ShotScenes.ResetPlayer();
                shot.Show(manager);
                Settle(host, shot.Seconds);
                host.RunFrame(path);
                GameObject.Destroy(manager.GameObject);
                host.RunFrame();
                var image = PngImage.Read(File.ReadAllBytes(path));
                var check = PictureCheck.Of(image);
                double changed = ChangedShare(backdrop, image);
                if (!check.LooksDrawn || changed < 0.04) failures.Add($"{shot.Name}: {check}, {changed:P1} differs from the street");
            }
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static void Settle(EngineHost host, float seconds)
    {
        float until = Time.UnscaledTime + seconds;
        int frames = 0;
        while ((Time.UnscaledTime < until || frames < 3) && frames < 2000)
        {
            host.RunFrame();
            frames++;
        }
    }

    private static double ChangedShare(PngImage a, PngImage b)
    {
        int changed = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                uint p = a.Pixel(x, y), q = b.Pixel(x, y);
                int d = Math.Abs((int)(p >> 24) - (int)(q >> 24)) + Math.Abs((int)(p >> 16 & 255) - (int)(q >> 16 & 255)) + Math.Abs((int)(p >> 8 & 255) - (int)(q >> 8 & 255));
                if (d > 60) changed++;
            }
        return (double)changed / (a.Width * a.Height);
    }

    private static string ShotFolder()
    {
        if (Environment.GetEnvironmentVariable("CHUNKSHOT_SCREENSHOTS") is { Length: > 0 } custom)
            return Directory.CreateDirectory(Path.Combine(custom, "screens")).FullName;
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Chunkshot.sln"))) dir = dir.Parent;
        return Directory.CreateDirectory(Path.Combine(dir?.FullName ?? Path.GetTempPath(), "screenshots", "screens")).FullName;
    }

    private sealed class TweenStepper : IEngineSystem
    {
        public void OnLateFrame() => Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
    }
}
