/*
 * Checks how an image's sprite, type and fill settings turn into 2D draw commands with exact
 * screen geometry. Most tests go through Draw, which puts one image into a fresh scene, applies
 * the settings, runs a frame and returns the commands. Sizes are given in canvas units and
 * expected in pixels, at half the value. Screen y grows upwards, so the bottom edge has the
 * smaller y.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.Tests.UI;

public class ImageDrawTests
{
    // A 400x200 image at the canvas centre lands on (170, 430, 200, 100) at half scale.
    private static readonly Rect OnScreen = new(170, 430, 200, 100);

    /// <summary>
    /// The setup runs before the frame, so the commands already reflect it. They are copied to a
    /// list because the scene is disposed on return.
    /// </summary>
    private static List<DrawCommand2D> Draw(Action<Image> setup, Vector2? size = null)
    {
        using var ui = new UiTestScene(collectRender: true);
        setup(ui.Image("image", Vector2.Zero, size ?? new Vector2(400, 200)));
        ui.Test.RunFrames(1);
        return ui.Test.Host.LastFrame!.Ui.Commands.ToList();
    }

    [Fact]
    public void Shapes_map_to_their_primitives_in_screen_pixels()
    {
        var solid = Assert.Single(Draw(_ => { }));
        Assert.Equal((DrawKind2D.Rect, OnScreen), (solid.Kind, solid.Rect));

        // A corner radius of 40 canvas units becomes 20 pixels.
        var rounded = Assert.Single(Draw(i => i.Sprite = UiSprite.RoundedRect(40)));
        Assert.Equal((DrawKind2D.RoundedRect, OnScreen, CornerRadii.Uniform(20)), (rounded.Kind, rounded.Rect, rounded.Radii));

        // Keeping the aspect fits the circle into the shorter side: 100 pixels high gives a radius
        // of 50.
        var circle = Assert.Single(Draw(i => { i.Sprite = UiSprite.Circle; i.PreserveAspect = true; }));
        Assert.Equal((DrawKind2D.Circle, new Vector2(270, 480), 50f), (circle.Kind, circle.A, circle.Radius));

        // The ring's thickness is a share of its radius: 50 - 0.25 * 50 = 37.5.
        var ring = Assert.Single(Draw(i => i.Sprite = UiSprite.Ring(0.25f), new Vector2(200, 200)));
        Assert.Equal((DrawKind2D.Ring, 50f, 37.5f), (ring.Kind, ring.Radius, ring.InnerRadius));

        // Nine-slice borders are canvas units per texel, so they shrink with the canvas; simple images ignore them.
        var texture = new Texture(64, 64);
        var sprite = UiSprite.FromTexture(texture, border: NineSlice.Uniform(16));
        var sliced = Assert.Single(Draw(i => { i.Sprite = sprite; i.Type = ImageType.Sliced; }));
        Assert.Equal((DrawKind2D.Image, OnScreen, NineSlice.Uniform(16, 0.5f)), (sliced.Kind, sliced.Rect, sliced.Slice));
        Assert.Null(Assert.Single(Draw(i => i.Sprite = sprite)).Slice);
        // Preserving aspect centres the square texture in the wide rectangle.
        var fitted = Assert.Single(Draw(i => { i.Sprite = sprite; i.PreserveAspect = true; }));
        Assert.Equal(new Rect(220, 430, 100, 100), fitted.Rect);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Default, 170, 430, 50, 100)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 320, 430, 50, 100)]
    [InlineData(FillMethod.Vertical, FillOrigin.Default, 170, 430, 200, 25)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 170, 505, 200, 25)]
    public void Linear_fills_show_the_part_from_their_origin(FillMethod method, FillOrigin origin, float x, float y, float w, float h)
    {
        // A quarter fill covers 50 of the 200 pixels across or 25 of the 100 up. From the right it
        // starts at 370 - 50 = 320, from the top at 530 - 25 = 505.
        void Fill(Image i)
        {
            i.Type = ImageType.Filled;
            i.FillMethod = method;
            i.FillOrigin = origin;
            i.FillAmount = 0.25f;
        }

        var part = new Rect(x, y, w, h);
        Assert.Equal(part, Assert.Single(Draw(Fill)).Rect);

        // A rounded shape keeps its corners: it is drawn whole and clipped to the part.
        var clipped = Draw(i => { Fill(i); i.Sprite = UiSprite.RoundedRect(40); });
        // The order matters: the clip must be set before the shape and taken off after it, or it
        // would miss the shape or cut later drawing.
        Assert.Equal([DrawKind2D.PushClip, DrawKind2D.RoundedRect, DrawKind2D.PopClip], clipped.Select(c => c.Kind));
        Assert.Equal((part, OnScreen), (clipped[0].Rect, clipped[1].Rect));

        // A texture shows the matching part of itself instead of squeezing.
        var texture = new Texture(64, 32);
        var image = Assert.Single(Draw(i => { Fill(i); i.Sprite = UiSprite.FromTexture(texture); }));
        Assert.Equal(part, image.Rect);
        // The drawn part as a share of the whole image. Filled from the right, x = 320 gives (320
        // - 170) / 200 = 0.75 with a width of 0.25.
        Assert.Equal(new Rect((x - 170) / 200, (y - 430) / 100, w / 200, h / 100), image.Uv);
    }

    [Theory]
    [InlineData(FillOrigin.Default, true, 90f, -90f)]
    [InlineData(FillOrigin.Right, false, 0f, 90f)]
    [InlineData(FillOrigin.Bottom, true, 270f, -90f)]
    public void Radial_fills_of_rings_are_slices_from_their_origin(FillOrigin origin, bool clockwise, float start, float sweep)
    {
        var slice = Assert.Single(Draw(i =>
        {
            i.Sprite = UiSprite.Ring(0.5f);
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Radial360;
            i.FillOrigin = origin;
            i.FillClockwise = clockwise;
            i.FillAmount = 0.25f;
        }, new Vector2(200, 200)));
        // Angles count anticlockwise from the right, so the top is 90 and the bottom 270. A
        // quarter fill sweeps 90 degrees, negative when clockwise. The ring share of 0.5 leaves an
        // inner radius of 25.
        Assert.Equal((DrawKind2D.Sector, start, sweep, 50f, 25f), (slice.Kind, slice.StartAngle, slice.Sweep, slice.Radius, slice.InnerRadius));
    }

    [Fact]
    public void A_radial_fill_of_a_rectangle_covers_the_swept_share_of_its_area()
    {
        // 0.375 of a full turn is 135 degrees, which ends exactly at the lower right corner.
        var triangles = Draw(i => { i.Type = ImageType.Filled; i.FillMethod = FillMethod.Radial360; i.FillAmount = 0.375f; }, new Vector2(200, 200));
        Assert.All(triangles, t => Assert.Equal(DrawKind2D.Triangle, t.Kind));
        // From the top centre clockwise by 135 degrees: the top-right quarter plus the half of the right-lower quarter above the diagonal.
        var area = triangles.Sum(t => MathF.Abs((t.B.X - t.A.X) * (t.C.Y - t.A.Y) - (t.C.X - t.A.X) * (t.B.Y - t.A.Y)) / 2);
        // Summing the triangles' areas leaves open how the shape is split up; the absolute value
        // makes their winding irrelevant. The expected area is 3750 square pixels.
        Assert.Equal(100f * 100f * 0.375f, area, 1);
        // The swept part lies wholly in the right half, so no corner may fall left of the centre
        // at x = 270.
        Assert.All(triangles.SelectMany(t => new[] { t.A, t.B, t.C }), p => Assert.True(p.X >= 270 - 1e-3f && p.Y >= 430 - 1e-3f));
    }

    [Fact]
    public void A_turned_image_is_drawn_as_triangles_on_its_turned_corners()
    {
        using var ui = new UiTestScene(collectRender: true);
        var image = ui.Image("image", Vector2.Zero, new Vector2(400, 200));
        // A quarter turn makes the 200x100 pixel image 100 wide and 200 high around (270, 480):
        // 220 to 320 across, 380 to 580 up.
        image.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        ui.Test.RunFrames(1);
        var corners = ui.Test.Host.LastFrame!.Ui.Commands.SelectMany(c => new[] { c.A, c.B, c.C }).ToList();
        Assert.All(ui.Test.Host.LastFrame!.Ui.Commands, c => Assert.Equal(DrawKind2D.Triangle, c.Kind));
        Assert.Equal(220f, corners.Min(p => p.X), 3);
        Assert.Equal(320f, corners.Max(p => p.X), 3);
        Assert.Equal(380f, corners.Min(p => p.Y), 3);
        Assert.Equal(580f, corners.Max(p => p.Y), 3);
    }
}
