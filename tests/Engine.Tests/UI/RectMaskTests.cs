/*
 * Checks RectMask from two sides: the clip commands that a frame records for drawing, and the
 * graphics that a raycast finds. A mask wraps its children in a PushClip and PopClip pair, and the
 * same rectangle limits where those children can be hit. Sizes are given in canvas units and the
 * expected rectangles in pixels, at two units to the pixel.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class RectMaskTests
{
    /// <summary>
    /// Centre of the 540 by 960 screen in pixels, where an image at position zero has its middle.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void Children_draw_inside_the_clip_the_mask_draws_outside_it_and_rows_out_of_view_are_skipped()
    {
        using var ui = new UiTestScene(collectRender: true);
        var window = ui.Image("window", Vector2.Zero, new(400, 400), color: Color.Blue);
        window.GameObject.AddComponent<RectMask>();
        ui.Image("inner", Vector2.Zero, new(300, 300), window.Transform);
        ui.Image("wide", Vector2.Zero, new(1000, 100), window.Transform);
        ui.Image("scrolled away", new Vector2(0, 900), new(100, 100), window.Transform);
        ui.Image("after", Vector2.Zero, new(50, 50));
        ui.Test.RunFrames(1);

        // The row at 900 units sits 450 pixels up, at 905 to 955, wholly above the clip's top at
        // 580, so it adds no command. The image named "after" follows the PopClip.
        var commands = ui.Test.Host.LastFrame!.Ui.Commands;
        Assert.Equal([DrawKind2D.Rect, DrawKind2D.PushClip, DrawKind2D.Rect, DrawKind2D.Rect, DrawKind2D.PopClip, DrawKind2D.Rect],
            commands.Select(c => c.Kind));
        UiTestScene.AssertRect(new Rect(170, 380, 200, 200), commands[1].Rect);
        Assert.False(commands[4].HasClip);
        Assert.Equal(Color.Blue, commands[0].Color);
        // The wide image overruns the clip yet keeps its full 500 pixel width in the command; the
        // clip does the cutting.
        UiTestScene.AssertRect(new Rect(20, 455, 500, 50), commands[3].Rect);
    }

    [Fact]
    public void Masks_nest_by_intersection_and_take_away_hits_outside_them()
    {
        using var ui = new UiTestScene(collectRender: true);
        var outer = ui.Image("outer", Vector2.Zero, new(400, 400));
        outer.GameObject.AddComponent<RectMask>();
        var inner = ui.Image("inner", new Vector2(150, 0), new(400, 200), outer.Transform);
        inner.GameObject.AddComponent<RectMask>();
        var row = ui.Image("row", Vector2.Zero, new(1000, 1000), inner.Transform);
        ui.Test.RunFrames(1);

        var clips = ui.Test.Host.LastFrame!.Ui.Commands.Where(c => c.Kind == DrawKind2D.PushClip).Select(c => c.Rect).ToList();
        // The inner window (pixels 245..445 by 430..530) cut by the outer one (170..370 by 380..580).
        UiTestScene.AssertRect(new Rect(245, 430, 125, 100), clips[1]);
        Assert.Same(row, ui.Events.Raycast(Middle + new Vector2(50, 0)));
        // Inside the row but outside the inner clip: the outer window underneath answers.
        Assert.Same(outer, ui.Events.Raycast(Middle + new Vector2(-50, 0)));
        // Outside both: nothing.
        Assert.Null(ui.Events.Raycast(Middle + new Vector2(0, 200)));
        var hits = new List<Graphic>();
        // Pixel (360, 520) lies in both windows, so the row and both windows are listed, front to
        // back.
        ui.Events.RaycastAll(Middle + new Vector2(90, 40), hits);
        Assert.Equal([row, inner, outer], hits);

        // Inside the inner window but outside the outer one.
        Assert.Null(ui.Events.Raycast(Middle + new Vector2(130, 0)));
        // With the outer mask off, x = 400 is limited only by the inner window, which reaches 445.
        // The raycast sees the change without another frame.
        outer.GetComponent<RectMask>()!.Enabled = false;
        Assert.Same(row, ui.Events.Raycast(Middle + new Vector2(130, 0)));
    }
}
