/*
 * Checks how anchors, pivot, size and position become a rectangle in window pixels, with y going
 * up from the bottom-left. The canvas scaler first turns the window size into a scale, then each
 * rect is placed in canvas units relative to its parent and multiplied by that scale. Further
 * tests change one input after setup (the window, a parent's transform, the rect's own transform
 * or its offsets) and check that the others follow or stay put.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class UiRectLayoutTests
{
    // 540x960 shows the 1080x1920 reference at half size; 1080x1080 fits its height (x0.5625) and widens the canvas to 1920.
    [Theory]
    // centred
    [InlineData(540, 960, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 220, 455, 100, 50)]
    [InlineData(1080, 1080, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 483.75f, 511.875f, 112.5f, 56.25f)]
    // bottom-left corner, pivot at its own bottom-left
    [InlineData(540, 960, 0, 0, 0, 0, 0, 0, 200, 100, 20, 30, 10, 15, 100, 50)]
    [InlineData(1080, 1080, 0, 0, 0, 0, 0, 0, 200, 100, 20, 30, 11.25f, 16.875f, 112.5f, 56.25f)]
    // top-right corner, inset
    [InlineData(540, 960, 1, 1, 1, 1, 1, 1, 200, 100, -20, -30, 430, 895, 100, 50)]
    [InlineData(1080, 1080, 1, 1, 1, 1, 1, 1, 200, 100, -20, -30, 956.25f, 1006.875f, 112.5f, 56.25f)]
    // stretched over the canvas with a 20-unit margin
    [InlineData(540, 960, 0, 0, 1, 1, 0.5f, 0.5f, -40, -40, 0, 0, 10, 10, 520, 940)]
    [InlineData(1080, 1080, 0, 0, 1, 1, 0.5f, 0.5f, -40, -40, 0, 0, 11.25f, 11.25f, 1057.5f, 1057.5f)]
    // a bar along the top edge, hanging from its top
    [InlineData(540, 960, 0, 1, 1, 1, 0.5f, 1, 0, 150, 0, 0, 0, 885, 540, 75)]
    [InlineData(1080, 1080, 0, 1, 1, 1, 0.5f, 1, 0, 150, 0, 0, 0, 995.625f, 1080, 84.375f)]
    // the middle half of the bottom edge, wider than its anchors, moved off its pivot
    [InlineData(540, 960, 0.25f, 0, 0.75f, 0, 0.5f, 0, 100, 200, 10, 40, 115, 20, 320, 100)]
    [InlineData(1080, 1080, 0.25f, 0, 0.75f, 0, 0.5f, 0, 100, 200, 10, 40, 247.5f, 22.5f, 596.25f, 112.5f)]
    public void Screen_rect_follows_anchors_pivot_size_and_position(int width, int height,
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float sizeX, float sizeY, float posX, float posY,
        float x, float y, float w, float h)
    {
        using var ui = new UiTestScene(width, height);
        // For the last case at 540x960 the anchors span 270..810, so the width is 540 + 100 = 640
        // units. The pivot sits at 540 + 10 = 550, which puts the left edge at 550 - 320 = 230. At
        // half scale that is x 115 and width 320.
        var rect = ui.Rect("r", new(minX, minY), new(maxX, maxY), new(pivotX, pivotY), new(sizeX, sizeY), new(posX, posY));
        UiTestScene.AssertRect(new Rect(x, y, w, h), rect.ScreenRect);
    }

    /// <summary>
    /// A 1080x1080 window gives ratios of 1 for the width and 0.5625 for the height. Expand takes
    /// the smaller and Shrink the larger, while the match value blends from width at 0 to height at
    /// 1. Halfway is the geometric mean, the square root of 0.5625 = 0.75, and not the average
    /// 0.78125.
    /// </summary>
    [Theory]
    [InlineData(540, 960, ScreenMatchMode.Expand, 0f, 0.5f)]
    [InlineData(1080, 1080, ScreenMatchMode.Expand, 0f, 0.5625f)]
    [InlineData(1080, 1080, ScreenMatchMode.Shrink, 0f, 1f)]
    [InlineData(1080, 1080, ScreenMatchMode.MatchWidthOrHeight, 0f, 1f)]
    [InlineData(1080, 1080, ScreenMatchMode.MatchWidthOrHeight, 1f, 0.5625f)]
    [InlineData(1080, 1080, ScreenMatchMode.MatchWidthOrHeight, 0.5f, 0.75f)]
    public void Scaler_turns_the_window_into_a_scale(int width, int height, ScreenMatchMode mode, float match, float expected)
    {
        using var ui = new UiTestScene(width, height);
        var scaler = ui.Canvas.GetComponent<CanvasScaler>()!;
        scaler.MatchMode = mode;
        scaler.MatchWidthOrHeight = match;
        ui.Test.RunFrames(1);
        Assert.Equal(expected, ui.Canvas.ScaleFactor, 4);
        // The canvas always covers the window, so a smaller scale means more units: 1080 / 0.75 =
        // 1440 each way.
        Assert.Equal(new Vector2(width, height) / expected, ui.Canvas.Rect.Size);
    }

    [Fact]
    public void Resizing_the_window_moves_anchored_rects_and_keeps_their_anchored_positions()
    {
        using var ui = new UiTestScene();
        var corner = ui.Rect("corner", Vector2.One, Vector2.One, Vector2.One, new(200, 100), new(-20, -30));
        UiTestScene.AssertRect(new Rect(430, 895, 100, 50), corner.ScreenRect);
        ui.Resize(1080, 1080);
        ui.Test.RunFrames(1);
        UiTestScene.AssertRect(new Rect(956.25f, 1006.875f, 112.5f, 56.25f), corner.ScreenRect);
        // Anchored positions are in canvas units from the anchor, so only the pixels change with
        // the window.
        Assert.Equal(new Vector2(-20, -30), corner.AnchoredPosition);
    }

    [Fact]
    public void Children_take_the_scale_and_turn_of_their_parents_transform()
    {
        using var ui = new UiTestScene();
        var parent = ui.Rect("parent", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(400, 200), Vector2.Zero);
        var child = ui.Rect("child", Vector2.One, Vector2.One, Vector2.One, new(100, 100), Vector2.Zero, parent.Transform);
        parent.Transform.LocalScale = new Vector3(0.5f);
        // 0.25 px per unit: the child's corner sits at the parent's top-right (200, 100 units from its centre).
        UiTestScene.AssertRect(new Rect(295, 480, 25, 25), child.ScreenRect);
        // A quarter turn anticlockwise takes the parent's corner from (50, 25) to (-25, 50) pixels
        // off its centre at (270, 480), which is (245, 530). The child hangs from there to the
        // right and down, giving 245..270 by 505..530.
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        UiTestScene.AssertRect(new Rect(245, 505, 25, 25), child.ScreenRect);
        Assert.True(child.ContainsScreenPoint(new Vector2(257, 517)));
        // This is about the middle of where the child was before the turn, so a hit test using the
        // old placement would fail here.
        Assert.False(child.ContainsScreenPoint(new Vector2(307, 492)));
    }

    [Fact]
    public void Moving_the_transform_directly_is_read_back_as_the_anchored_position()
    {
        using var ui = new UiTestScene();
        var rect = ui.Rect("r", Vector2.Zero, Vector2.Zero, new(0.5f, 0.5f), new(100, 100), new(100, 100));
        // The canvas centre is the transform origin; the bottom-left anchor is (-540, -960) from it.
        Assert.Equal(new Vector3(-440, -860, 0), rect.Transform.LocalPosition);
        // Sets the transform to the canvas centre, which is 540 and 960 units from the bottom-left
        // anchor. The depth has no place in the anchored position.
        rect.Transform.LocalPosition = new Vector3(0, 0, -400);
        Assert.Equal(new Vector2(540, 960), rect.AnchoredPosition);
        ui.Test.RunFrames(1);
        // Layout in the next frame must keep the depth and not put the rect back at its earlier
        // place.
        Assert.Equal(new Vector3(0, 0, -400), rect.Transform.LocalPosition);
        UiTestScene.AssertRect(new Rect(245, 455, 50, 50), rect.ScreenRect);
    }

    [Fact]
    public void Offsets_set_the_edges_of_a_stretched_rect()
    {
        using var ui = new UiTestScene();
        var rect = ui.Rect("r", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        rect.Stretch(left: 40, bottom: 100, right: 20, top: 60);
        Assert.Equal(new Vector2(40, 100), rect.OffsetMin);
        // OffsetMax is measured from the top-right anchor, so insets from the right and top come
        // out negative.
        Assert.Equal(new Vector2(-20, -60), rect.OffsetMax);
        // In pixels the edges are 20 and 50 at the lower left and 540 - 10 = 530 and 960 - 30 =
        // 930 at the upper right.
        UiTestScene.AssertRect(new Rect(20, 50, 510, 880), rect.ScreenRect);
    }
}
