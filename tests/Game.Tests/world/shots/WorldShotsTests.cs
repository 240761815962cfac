using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Game.Tests.UI.Shots;
using Chunkshot.Game.World.Hints;
using Chunkshot.Game.World.Tutorials;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Game.Tests.World.Shots;

/// <summary>
/// The world's texts in a real window over the lit street: a centre-screen streak hint, a floating head shot
/// and a tutorial bubble, written to screenshots/world/hints.png, and checked to show over the street.
/// </summary>
public class WorldShotsTests
{
    [DisplayFact]
    public void Hints_and_the_tutorial_bubble_render_over_the_street()
    {
        Assert.True(DisplayCheck.HasDisplay(), "CI=true but no display: run the tests under xvfb-run -a");
        var folder = ShotFolder();
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-world-" + Guid.NewGuid().ToString("N"));
        try
        {
            var options = new EngineOptions { DataDir = dataDir, Width = 540, Height = 960 };
            using var host = new EngineHost(new RaylibBackend(540, 960, "Chunkshot world"), options);
            ShotScenes.PrepareBackdrop(host);
            for (int i = 0; i < 5; i++) host.RunFrame();
            var street = Path.Combine(folder, "street.png");
            host.RunFrame(street);

            var camera = Camera.Main!.Transform;
            var collector = GameHintView.CreateForLevel();
            var view = (GameHintView)collector.View!;
            view.ShowGlobal(GameHint.HintType.DoubleKill, GameHintTexts.TextOf(GameHint.HintType.DoubleKill));
            view.ShowFloating(GameHint.HintType.HeadShot, GameHintTexts.TextOf(GameHint.HintType.HeadShot),
                camera.Position + camera.Forward * 7f + camera.Right * 1.2f - camera.Up * 1.5f);
            var bubble = TutorialBubble.Open();
            bubble.Init(camera.Position + camera.Forward * 8f - camera.Right * 1.0f - camera.Up * 2.2f,
                "Tap the enemy to shoot!", false, TutorialMessageAlign.Center, true);
            for (int i = 0; i < 20; i++) host.RunFrame();
            var path = Path.Combine(folder, "hints.png");
            host.RunFrame(path);

            var backdrop = PngImage.Read(File.ReadAllBytes(street));
            var image = PngImage.Read(File.ReadAllBytes(path));
            Assert.True(PictureCheck.Of(image).LooksDrawn, PictureCheck.Of(image).ToString());
            Assert.True(ChangedShare(backdrop, image) > 0.01, "the texts do not show over the street");
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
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
            return Directory.CreateDirectory(Path.Combine(custom, "world")).FullName;
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Chunkshot.sln"))) dir = dir.Parent;
        return Directory.CreateDirectory(Path.Combine(dir?.FullName ?? Path.GetTempPath(), "screenshots", "world")).FullName;
    }
}
