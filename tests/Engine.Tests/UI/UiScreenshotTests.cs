using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Tools.PngCheck;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>
/// Renders <see cref="UiScreenProbe"/>'s screen in a real window (in a child process: one window per
/// process) and checks the picture. The PNG stays in screenshots/engine/ at the repository root (or in
/// CHUNKSHOT_SCREENSHOTS/engine) for a person to look at.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class UiScreenshotTests
{
    [DisplayFact]
    public void A_screen_with_rich_text_a_mask_a_scroll_list_and_a_3d_preview_renders()
    {
        Assert.True(DisplayCheck.HasDisplay(), "CI=true but no display: run the tests under xvfb-run -a");
        var shot = Path.Combine(WindowShots.Folder("engine"), "ui-canvas.png");
        if (File.Exists(shot)) File.Delete(shot);
        var (exit, output) = ChildProcess.Run(UiScreenProbe.Mode, new Dictionary<string, string> { [UiScreenProbe.OutputVariable] = shot }, TimeSpan.FromSeconds(90));
        Assert.True(exit == 0, output);
        var rects = output.Split('\n').Where(l => l.StartsWith("probe: rect ")).Select(l => l.Split(' '))
            .ToDictionary(p => p[2], p => (X: int.Parse(p[3]), Y: int.Parse(p[4]), W: int.Parse(p[5]), H: int.Parse(p[6])));
        var image = PngImage.Read(File.ReadAllBytes(shot));
        Assert.Equal((UiScreenProbe.Width, UiScreenProbe.Height), (image.Width, image.Height));
        var check = PictureCheck.Of(image);
        Assert.True(check.LooksDrawn, check.ToString());

        // The camera's render texture shows the red box inside the card.
        Assert.True(WindowShots.Count(image, rects["preview"], IsRed) > 200, "the 3D preview shows no red box");
        // Gold numbers and coins in the header's rich text.
        Assert.True(WindowShots.Count(image, rects["header"], IsGold) > 40, "no gold text or coin in the header");
        // Rows fill the list and stop at its edges: none of their purple outside the viewport.
        var view = rects["viewport"];
        Assert.True(WindowShots.Count(image, view, IsRowPurple) > view.W * view.H / 4, "the list shows too few rows");
        Assert.Equal(0, WindowShots.Count(image, (view.X, view.Y - 12, view.W, 10), IsRowPurple));
        Assert.Equal(0, WindowShots.Count(image, (view.X, view.Y + view.H + 2, view.W, 10), IsRowPurple));
        // The street hint is text drawn into a texture on a quad.
        Assert.True(WindowShots.Count(image, rects["billboard"], IsGold) > 15, "the billboard's yellow word is missing");
    }

    private static bool IsRed(int r, int g, int b) => r > 80 && r > 2 * g && r > 2 * b;
    private static bool IsGold(int r, int g, int b) => r > 180 && g > 140 && b < 90;
    private static bool IsRowPurple(int r, int g, int b) => Math.Abs(r - 0x7B) < 20 && Math.Abs(g - 0x5C) < 20 && Math.Abs(b - 0xFF) < 24;
}
