/*
 * Draws translucent white panels in a real window, saves the frame as a PNG and checks its red
 * channel pixel by pixel. The panel outlines come from the draw commands of that same frame, so
 * the picture is compared with the geometry that was submitted for it. Outside gives a pixel's
 * distance from an outline, and Blend the red value expected after a number of layers.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tests.Rendering;
using Chunkshot.Engine.Tests.Window;
using Chunkshot.Engine.UI;
using Chunkshot.Tools.PngCheck;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>
/// Half see-through rounded panels over a plain background: every pixel well inside a panel is blended exactly
/// once (a hole shows the background, an overlap of the pieces a panel is cut into blends twice), and every pixel
/// well outside, the corners included, keeps the background.
/// </summary>
[Collection(WindowTests.Collection), Trait(WindowTests.Trait, WindowTests.Category)]
public class RoundedPanelCoverageTests
{
    /// <summary>
    /// Kept small, as the test visits every pixel of the picture.
    /// </summary>
    private const int Width = 300, Height = 480;
    private static readonly Color Background = new(0.05f, 0.05f, 0.08f);

    /// <summary>
    /// The panels must not overlap one another, or two correct layers would look like a double
    /// blend. The pill's radius is half its height, so its ends are half circles; the third radius
    /// exceeds its panel.
    /// </summary>
    private static readonly (string Name, Vector2 Size, float Radius, Vector2 At)[] Panels =
    [
        ("card", new Vector2(400, 260), 60f, new Vector2(0, 560)),
        ("pill", new Vector2(440, 120), 60f, new Vector2(0, 200)),
        ("radius beyond the panel", new Vector2(200, 200), 300f, new Vector2(-120, -200)),
        ("small corners", new Vector2(200, 240), 8f, new Vector2(150, -200)),
    ];

    [DisplayFact]
    public void See_through_rounded_panels_blend_each_pixel_once_and_leave_their_corners_clear()
    {
        using var window = WindowHost.Open(Width, Height, "Chunkshot rounded panels");
        FoggyStage.Build(Background, -10, 50, 60, Quaternion.Identity);
        var canvas = UiBuilder.CreateCanvas("screen");
        foreach (var (name, size, radius, at) in Panels)
            UiBuilder.CreateImage(canvas.Transform, name, size, new Color(1f, 1f, 1f, 0.5f), UiSprite.RoundedRect(radius)).Rect.AnchoredPosition = at;
        var path = Path.Combine(window.DataDir, "shots", "rounded-panels.png");
        window.RunFrames(1);
        window.Host.RunFrame(path);
        var image = PngImage.Read(File.ReadAllBytes(path));
        var panels = window.Host.LastFrame!.Ui.Commands.Where(c => c.Kind == DrawKind2D.RoundedRect).ToList();
        // A panel drawn as some other kind of command would otherwise go unchecked.
        Assert.Equal(Panels.Length, panels.Count);

        // The background is read from the picture near its top left corner, so no panel may reach
        // there.
        var back = WindowShots.Rgb(image.Pixel(2, 2));
        // White at half alpha over a red of 13 gives 134, and a second layer would give about 194,
        // far beyond the allowed difference of 4.
        var once = Blend(back.R, 1);
        for (int row = 0; row < image.Height; row++)
            for (int x = 0; x < image.Width; x++)
            {
                // Picture rows count down from the top while UI coordinates go up, so row 0 has
                // its centre at height - 0.5.
                var p = new Vector2(x + 0.5f, image.Height - row - 0.5f);
                int r = WindowShots.Rgb(image.Pixel(x, row)).R;
                float d = panels.Min(c => Outside(p, c.Rect, c.Radii));
                // Pixels within 1.5 of an outline are not judged, since edge smoothing gives them
                // values in between.
                if (d < -1.5f) Assert.True(Math.Abs(r - once) <= 4, $"({x}, {row}) inside a panel: red {r}, one layer is {once}");
                else if (d > 1.5f) Assert.True(Math.Abs(r - back.R) <= 4, $"({x}, {row}) outside the panels: red {r}, background {back.R}");
            }
    }

    private static int Blend(int back, int layers)
    {
        float v = back;
        for (int i = 0; i < layers; i++) v = v * 0.5f + 255 * 0.5f;
        return (int)MathF.Round(v);
    }

    /// <summary>Distance from the rounded outline, negative inside.</summary>
    private static float Outside(Vector2 p, Rect r, CornerRadii radii)
    {
        // Picks the quadrant, and with it the one corner that matters. This holds only while a
        // radius is at most half the panel's width and height.
        bool right = p.X >= r.Center.X, top = p.Y >= r.Center.Y;
        float radius = (right, top) switch
        {
            (true, true) => radii.TopRight,
            (false, true) => radii.TopLeft,
            (false, false) => radii.BottomLeft,
            _ => radii.BottomRight,
        };
        // How far past the corner's centre the point lies, towards the corner.
        float dx = right ? p.X - (r.XMax - radius) : r.X + radius - p.X;
        float dy = top ? p.Y - (r.YMax - radius) : r.Y + radius - p.Y;
        // Beyond the corner's centre both ways, the outline is the arc: with radius 60, dx 30 and
        // dy 40 the result is 50 - 60 = -10, so inside.
        if (dx > 0 && dy > 0) return MathF.Sqrt(dx * dx + dy * dy) - radius;
        // Elsewhere the nearest straight edge decides: dx -20 and dy 55 give -5, five pixels
        // inside.
        return MathF.Max(dx, dy) - radius;
    }
}
