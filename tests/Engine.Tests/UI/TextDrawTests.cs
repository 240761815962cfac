/*
 * Checks where label text lands on screen by reading the draw commands recorded for a frame. Each
 * test builds a scene with render collection on, runs a frame and reads LastFrame, so a label
 * changed afterwards needs another frame before its commands can be checked. Expected widths come
 * from the backend's own text measurer, which keeps the checks independent of the font metrics in
 * use.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class TextDrawTests
{
    // A 600x300 label at the canvas centre covers (120..420, 405..555) at half scale; size 40 draws at 20 px.
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 1f)]
    [InlineData(TextAnchor.UpperCenter, 0.5f, 1f)]
    [InlineData(TextAnchor.MiddleRight, 1f, 0.5f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 0f)]
    [InlineData(TextAnchor.LowerRight, 1f, 0f)]
    public void Lines_sit_at_their_alignment_inside_the_rect(TextAnchor alignment, float fx, float fy)
    {
        using var ui = new UiTestScene(collectRender: true);
        var text = UiBuilder.CreateText(ui.Canvas.Transform, "t", "Play now", new Vector2(600, 300), 40f);
        text.Alignment = alignment;
        ui.Test.RunFrames(1);
        var cmd = Assert.Single(ui.Test.Host.LastFrame!.Ui.Commands);
        var width = EngineHost.Current!.Backend.Graphics.Text.Measure("Play now", 20f, true).X;
        Assert.Equal((20f, true), (cmd.FontSize, cmd.Bold));
        Assert.Equal(text.OutlineWidth * 0.5f, cmd.Width, 4);
        // Only the free space is shared out, so a factor of 1 puts the line's right edge at 420.
        Assert.Equal(120 + (300 - width) * fx, cmd.A.X, 3);
        // A is the lower left of the line with y going up: an upper line sits at 405 + 130 = 535,
        // its top at 555.
        Assert.Equal(405 + (150 - 20) * fy, cmd.A.Y, 3);
    }

    [Fact]
    public void Wrapped_lines_stack_downwards_and_follow_the_rect_width()
    {
        using var ui = new UiTestScene(collectRender: true);
        var text = UiBuilder.CreateText(ui.Canvas.Transform, "t", "one two three four", new Vector2(1000, 400), 40f);
        ui.Test.RunFrames(1);
        Assert.Equal(["one two three four"], ui.Test.Host.LastFrame!.Ui.Commands.Select(c => c.Text));

        // Narrow enough for about two words at a time.
        var perChar = EngineHost.Current!.Backend.Graphics.Text.Measure("x", 40f, true).X;
        // The width is in canvas units, hence the measurement at 40 and not 20. "one two" has 7
        // characters and fits in 9.5, while "three four" has 10 and must break.
        text.Rect.SizeDelta = new Vector2(perChar * 9.5f, 400);
        ui.Test.RunFrames(1);
        var lines = ui.Test.Host.LastFrame!.Ui.Commands;
        Assert.Equal(["one two", "three", "four"], lines.Select(c => c.Text));
        Assert.True(lines[0].A.Y > lines[1].A.Y && lines[1].A.Y > lines[2].A.Y);
        Assert.Equal(20f, lines[0].A.Y - lines[1].A.Y, 3);
        Assert.Equal(text.Layout.Lines.Count, lines.Count);
    }
}
