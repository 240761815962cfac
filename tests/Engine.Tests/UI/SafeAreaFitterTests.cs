/*
 * Checks that SafeAreaFitter sets a panel's anchors so that it covers the screen's safe area, on
 * the edges chosen for it. The tests set up a panel, force a canvas update in place of running
 * frames, and compare the resulting screen rectangle. Where a notch is needed, AreaOverride
 * supplies the area in pixels.
 */
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class SafeAreaFitterTests
{
    [Fact]
    public void On_a_desktop_window_the_panel_fills_the_canvas_and_follows_a_resize()
    {
        using var ui = new UiTestScene();
        // Starts with anchors well inside the canvas, so filling it can only be the fitter's
        // doing.
        var panel = ui.Rect("panel", new(0.2f, 0.2f), new(0.4f, 0.4f), new(0.5f, 0.5f), new(30, 30), new(5, 5));
        panel.GameObject.AddComponent<SafeAreaFitter>();
        Canvas.ForceUpdateCanvases();
        Assert.Equal(new Rect(0, 0, 540, 960), Screen.SafeArea);
        UiTestScene.AssertRect(new Rect(0, 0, 540, 960), panel.ScreenRect);
        Assert.Equal((Vector2.Zero, Vector2.One), (panel.AnchorMin, panel.AnchorMax));
        // The fitter is not touched again; the next canvas update alone must pick up the new size.
        ui.Resize(1080, 1080);
        Canvas.ForceUpdateCanvases();
        UiTestScene.AssertRect(new Rect(0, 0, 1080, 1080), panel.ScreenRect, 1e-2f);
    }

    /// <summary>
    /// The area runs from y 40 to 900 on a 960 high screen. An edge that follows it loses its own
    /// offset: the bottom lands on 40, not 45. An edge that does not follow stays, so Left and
    /// Bottom leave the top at 960, a height of 920.
    /// </summary>
    [Theory]
    [InlineData(SafeAreaEdges.All, 0f, 40f, 540f, 860f)]
    // Only the top follows the notch: the bottom keeps its own anchor (0) and offset (+10 units = 5 px).
    [InlineData(SafeAreaEdges.Top, 0f, 5f, 540f, 895f)]
    [InlineData(SafeAreaEdges.Left | SafeAreaEdges.Bottom, 0f, 40f, 540f, 920f)]
    public void Chosen_edges_keep_to_a_notched_safe_area(SafeAreaEdges edges, float x, float y, float w, float h)
    {
        using var ui = new UiTestScene();
        var panel = ui.Rect("panel", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        panel.OffsetMin = new Vector2(0, 10);
        var fitter = panel.GameObject.AddComponent<SafeAreaFitter>();
        fitter.Edges = edges;
        fitter.AreaOverride = new Rect(0, 40, 540, 860);
        Canvas.ForceUpdateCanvases();
        UiTestScene.AssertRect(new Rect(x, y, w, h), panel.ScreenRect, 1e-2f);
        // A child placed at the panel's top stays below the notch.
        var bar = UiBuilder.CreateRect(panel.Transform, "bar", new(0, 100));
        // Anchor and pivot both sit at the top, so the bar hangs down from the panel's upper edge.
        bar.SetAnchors(new(0, 1), Vector2.One);
        bar.Pivot = new Vector2(0.5f, 1f);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(y + h, bar.ScreenRect.YMax, 2);
    }

    [Fact]
    public void Under_a_smaller_parent_the_anchors_are_fractions_of_that_parent()
    {
        using var ui = new UiTestScene();
        var half = ui.Rect("half", new(0.5f, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var panel = UiBuilder.CreateRect(half.Transform, "panel", new(10, 10));
        var fitter = panel.GameObject.AddComponent<SafeAreaFitter>();
        fitter.AreaOverride = new Rect(0, 0, 540, 480);
        Canvas.ForceUpdateCanvases();
        // The parent spans x 270 to 540, so the area's left edge gives (0 - 270) / 270 = -1.
        // Anchors may therefore lie outside 0 to 1. Upwards, 480 of 960 gives 0.5.
        Assert.Equal(new Vector2(-1f, 0f), panel.AnchorMin);
        Assert.Equal(new Vector2(1f, 0.5f), panel.AnchorMax);
        UiTestScene.AssertRect(new Rect(0, 0, 540, 480), panel.ScreenRect, 1e-2f);
    }
}
