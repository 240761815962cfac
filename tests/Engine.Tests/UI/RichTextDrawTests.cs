/*
 * Checks the draw commands that a rich text label leaves in a frame: where its runs and icons are
 * placed, their colours, and how a canvas group fades them. Labels are built through UiBuilder,
 * one frame is run, and the commands are read from the host's last frame. A font size of 40 canvas
 * units is 20 pixels, which is the size passed to the measurer.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class RichTextDrawTests
{
    [Fact]
    public void Runs_draw_edge_to_edge_on_one_baseline_with_their_own_colours_and_icons()
    {
        using var ui = new UiTestScene(collectRender: true);
        var text = UiBuilder.CreateText(ui.Canvas.Transform, "t", "Get <color=#FF0000>50</color> <sprite name=coin>", new Vector2(1000, 200), 40f);
        text.OutlineWidth = 0f;
        // Blue differs from both the red run and the gold icon, so a colour taken from the wrong
        // place shows.
        text.Color = new Color(0.2f, 0.4f, 1f);
        ui.Test.RunFrames(1);
        var commands = ui.Test.Host.LastFrame!.Ui.Commands;
        var texts = commands.Where(c => c.Kind == DrawKind2D.Text).ToList();
        // The space between "50" and the coin gives no text command of its own, but it still takes
        // up width.
        Assert.Equal(["Get ", "50"], texts.Select(c => c.Text));
        Assert.Equal(text.Color, texts[0].Color);
        Assert.Equal(new Color(1, 0, 0), texts[1].Color);
        var measurer = EngineHost.Current!.Backend.Graphics.Text;
        // Measured as bold although the markup has no bold tag, because the label itself is bold.
        Assert.Equal(texts[0].A.X + measurer.Measure("Get ", 20f, true).X, texts[1].A.X, 3);
        Assert.Equal(texts[0].A.Y, texts[1].A.Y, 3);
        // The coin comes after "50 " and is drawn in its own gold, not in the label's blue.
        var icon = commands.Where(c => c.Kind is DrawKind2D.Circle or DrawKind2D.Triangle or DrawKind2D.Ring or DrawKind2D.Line).ToList();
        // Guards the check on the circles, since Assert.All passes on an empty list.
        Assert.NotEmpty(icon);
        var after = texts[1].A.X + measurer.Measure("50 ", 20f, true).X;
        Assert.All(icon.Where(c => c.Kind == DrawKind2D.Circle), c => Assert.True(c.A.X >= after - 1e-3f && c.A.X <= after + 20f + 1e-3f));
        Assert.Contains(icon, c => c.Color.R > 0.9f && c.Color.G > 0.7f && c.Color.B < 0.4f);
    }

    [Fact]
    public void A_canvas_group_fades_tagged_runs_icons_and_outlines_alike()
    {
        using var ui = new UiTestScene(collectRender: true);
        var panel = UiBuilder.CreateRect(ui.Canvas.Transform, "panel", new Vector2(1000, 400));
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        UiBuilder.CreateText(panel.Transform, "t", "<color=#00FF0080>x</color> <b>y</b> <sprite index=2>", new Vector2(1000, 400), 40f);
        ui.Test.RunFrames(1);
        var commands = ui.Test.Host.LastFrame!.Ui.Commands;
        var texts = commands.Where(c => c.Kind == DrawKind2D.Text).ToList();
        // Run alpha and group alpha multiply: hex 80 is 128 of 255, and half of that is about
        // 0.251.
        Assert.Equal(0.5f * 128f / 255f, texts[0].Color.A, 3);
        Assert.Equal(0.5f, texts[1].Color.A, 3);
        // The outline takes only the group's fade: the first run's outline stays at 0.5 although
        // its fill is at 0.251.
        Assert.All(texts, c => Assert.Equal(0.5f, c.OutlineColor.A, 3));
        var shapes = commands.Where(c => c.Kind != DrawKind2D.Text).ToList();
        Assert.NotEmpty(shapes);
        // A range and not one value, so parts of an icon may be fainter than the group's 0.5, but
        // none may be stronger or vanish.
        Assert.All(shapes, c => Assert.InRange(c.Color.A, 0.01f, 0.5f + 1e-4f));
    }

    [Fact]
    public void Rich_text_off_shows_tags_as_typed()
    {
        using var ui = new UiTestScene(collectRender: true);
        var text = UiBuilder.CreateText(ui.Canvas.Transform, "t", "<b>x</b>", new Vector2(1000, 200), 40f);
        Assert.Equal(("x", true), (Assert.Single(text.Runs).Text, text.Runs[0].Bold));
        text.RichText = false;
        // Runs reflect the switch at once, before a frame is run.
        Assert.Equal("<b>x</b>", Assert.Single(text.Runs).Text);
        ui.Test.RunFrames(1);
        Assert.Equal("<b>x</b>", Assert.Single(ui.Test.Host.LastFrame!.Ui.Commands).Text);
        var literal = text.PreferredWidth;
        text.RichText = true;
        // The literal text has 8 characters and the parsed one has 1. The ratio is exactly 8 only
        // because the label is bold either way, so the characters are equally wide.
        Assert.Equal(literal / 8f, text.PreferredWidth, 3);
    }
}
