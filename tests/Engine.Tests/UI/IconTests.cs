/*
 * Renders icons through an image in a collecting UI scene and inspects the draw commands of the
 * last frame. One test runs once per entry of the icon list and checks extent, tones and drawing
 * order; the other checks that the image's alpha reaches the commands. Points reduces a command to
 * the points that bound it, and Brightness orders colours.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class IconTests
{
    /// <summary>
    /// Hands out indexes instead of the icons themselves; the test looks the icon up again, and a
    /// new entry in the list is covered without a change here.
    /// </summary>
    public static TheoryData<int> IconIndexes()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < Icons.All.Count; i++) data.Add(i);
        return data;
    }

    /// <summary>
    /// Circles and rings give two opposite corners of their bounding box. A line counts by its end
    /// points, without its thickness. Other kinds throw, which fails the test.
    /// </summary>
    private static IEnumerable<Vector2> Points(DrawCommand2D c) => c.Kind switch
    {
        DrawKind2D.Triangle => [c.A, c.B, c.C],
        DrawKind2D.Line => [c.A, c.B],
        DrawKind2D.Circle or DrawKind2D.Ring => [c.A - new Vector2(c.Radius), c.A + new Vector2(c.Radius)],
        _ => throw new InvalidOperationException($"icons draw no {c.Kind}"),
    };

    [Theory]
    [MemberData(nameof(IconIndexes))]
    public void Every_icon_draws_outline_body_and_highlight_inside_its_square(int index)
    {
        using var ui = new UiTestScene(collectRender: true);
        // A wide rectangle: the icon keeps its square in the middle (100 px at half scale).
        var image = ui.Image("icon", Vector2.Zero, new Vector2(400, 200));
        image.Sprite = Icons.All[index];
        ui.Test.RunFrames(1);
        var commands = ui.Test.Host.LastFrame!.Ui.Commands;

        var points = commands.SelectMany(Points).ToList();
        // The 100 pixel square around (270, 480) spans 220 to 320 across and 430 to 530 up, with
        // half a pixel of slack.
        Assert.True(points.Min(p => p.X) >= 220 - 0.5f && points.Max(p => p.X) <= 320 + 0.5f, "icon spills sideways");
        Assert.True(points.Min(p => p.Y) >= 430 - 0.5f && points.Max(p => p.Y) <= 530 + 0.5f, $"icon spills vertically: {points.Min(p => p.Y)}..{points.Max(p => p.Y)}");
        // It fills a good part of its square, not a speck.
        Assert.True(points.Max(p => p.X) - points.Min(p => p.X) > 60 && points.Max(p => p.Y) - points.Min(p => p.Y) > 60);
        // Three tones of the icon's colour: outline (drawn first), body, and a lighter or darker detail.
        var colours = commands.Select(c => c.Color).Distinct().ToList();
        Assert.True(colours.Count >= 3, $"only {colours.Count} colours");
        var icon = Icons.All[index];
        Assert.True(Brightness(commands[0].Color) < Brightness(icon.BaseColor), "the first thing drawn is the dark outline");
        Assert.Contains(icon.BaseColor, colours);
    }

    [Fact]
    public void The_image_colour_tints_an_icon()
    {
        using var ui = new UiTestScene(collectRender: true);
        var image = ui.Image("coin", Vector2.Zero, new Vector2(200, 200), color: new Color(1, 1, 1, 0.5f));
        image.Sprite = Icons.Coin;
        ui.Test.RunFrames(1);
        Assert.All(ui.Test.Host.LastFrame!.Ui.Commands, c => Assert.Equal(0.5f, c.Color.A));
    }

    /// <summary>
    /// A plain channel sum without alpha is enough, as only the order of two colours matters.
    /// </summary>
    private static float Brightness(Color c) => c.R + c.G + c.B;
}
