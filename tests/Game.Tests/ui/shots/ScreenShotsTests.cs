using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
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
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class ScreenShotsTests
{
    // The game's default window; CHUNKSHOT_SHOTS_SIZE (e.g. 1080x1920) renders larger pictures to look at closely.
    private static readonly (int Width, int Height) Size = ParseSize(Environment.GetEnvironmentVariable("CHUNKSHOT_SHOTS_SIZE"));
    private static int Width => Size.Width;
    private static int Height => Size.Height;
    // The pictures are taken once the screens settle: coarse steps reach the same end in a third of the frames.
    private const float FrameDelta = 1f / 20f;

    private static (int, int) ParseSize(string? text)
    {
        var parts = text?.Split('x');
        return parts is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) ? (width, height) : (540, 960);
    }

    [DisplayFact]
    public void Every_screen_renders_over_a_level()
    {
        var folder = WindowShots.Folder("screens");
        var failures = new List<string>();
        using (var window = WindowHost.Open(Width, Height, "Chunkshot screens", FrameDelta))
        {
            var host = window.Host;
            host.AddSystem(new TweenStepper());
            ShotScenes.PrepareBackdrop(host);
            var street = Path.Combine(folder, "street.png");
            Settle(host, 0.3f);
            host.RunFrame(street);
            var backdrop = PngImage.Read(File.ReadAllBytes(street));
            foreach (var shot in ShotScenes.All.Concat(OfferShotScenes.All))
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
                double changed = WindowShots.ChangedShare(backdrop, image);
                if (!check.LooksDrawn || changed < 0.04) failures.Add($"{shot.Name}: {check}, {changed:P1} differs from the street");
            }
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

    private sealed class TweenStepper : IEngineSystem
    {
        public void OnLateFrame() => Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
    }
}
