/*
 * Checks ScrollRect under dragging, flicking, the mouse wheel and direct setting of its position.
 * Fixture builds a vertical list in a masked viewport and turns finger steps into input with a
 * frame after each; the sideways test builds its own strip. Positions are normalised, so a
 * distance in pixels is doubled to canvas units and divided by the 1200 units of travel. Moving
 * the finger up moves the content up and lowers the vertical position from 1 towards 0.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class ScrollRectTests
{
    // The viewport is 600x800 canvas units at the centre, 300x400 pixels (120..420 by 280..680);
    // the content is 2000 high, so it travels 1200 units (600 pixels) from top (1) to bottom (0).
    private sealed class Fixture : IDisposable
    {
        public readonly UiTestScene Ui = new();
        public readonly ScrollRect Scroll;
        public readonly UiRect Content;

        public Fixture(ScrollMovement movement = ScrollMovement.Elastic, float contentHeight = 2000)
        {
            var viewport = Ui.Image("viewport", Vector2.Zero, new(600, 800), color: new Color(0.1f, 0.1f, 0.2f));
            viewport.GameObject.AddComponent<RectMask>();
            Content = UiBuilder.CreateRect(viewport.Transform, "content", new(0, contentHeight));
            // Stretched across the viewport's width and hung from its top edge, so the list starts
            // at position 1 and grows downwards.
            Content.SetAnchors(new(0, 1), new(1, 1));
            Content.Pivot = new(0.5f, 1);
            Scroll = viewport.GameObject.AddComponent<ScrollRect>();
            Scroll.Content = Content;
            Scroll.MovementType = movement;
            // Lets the ScrollRect run once with its content set before a test reads or moves it.
            Ui.Test.RunFrames(1);
        }

        public float Position => Scroll.VerticalNormalizedPosition;

        /// <summary>Presses at the centre and moves the finger up by the given pixels, one step per frame.</summary>
        public void Drag(params float[] steps)
        {
            // Starts at the centre on each call, so a second Drag is a new press and not a
            // continuation.
            var at = new Vector2(270, 480);
            Ui.Test.Input.Press(at);
            Ui.Test.RunFrames(1);
            foreach (var s in steps)
            {
                at.Y += s;
                Ui.Test.Input.Move(at);
                Ui.Test.RunFrames(1);
            }
        }

        /// <summary>
        /// Velocity is kept at release, so content that was still moving coasts on. A test that
        /// wants it at rest must first hold the finger still for some frames.
        /// </summary>
        public void Release()
        {
            Ui.Test.Input.Release();
            Ui.Test.RunFrames(1);
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void The_content_follows_the_finger_and_stays_put_when_let_go_after_a_pause()
    {
        using var f = new Fixture();
        Assert.Equal(1f, f.Position, 4);
        f.Drag(20, 20, 20, 20, 20);
        Assert.True(f.Scroll.IsDragging);
        // Five steps of 20 pixels are 200 units, so about 0.833. The travel that was needed to
        // start the drag is not lost.
        Assert.Equal(1f - 200f / 1200f, f.Position, 3);
        // Holding still lets the tracked speed die away; released at once, the list would coast
        // and miss the second position check.
        f.Ui.Test.RunFrames(30);
        Assert.True(f.Scroll.Velocity.Length() < 1f, $"a held finger leaves {f.Scroll.Velocity}");
        f.Release();
        f.Ui.Test.RunFrames(30);
        Assert.False(f.Scroll.IsDragging);
        Assert.Equal(1f - 200f / 1200f, f.Position, 3);
    }

    [Fact]
    public void A_flick_coasts_slower_and_slower_until_it_stops()
    {
        using var f = new Fixture();
        f.Drag(15, 15, 15, 15, 15, 15);
        f.Release();
        var released = f.Position;
        Assert.True(f.Scroll.Velocity.Y > 300f, $"flick speed {f.Scroll.Velocity}");
        var speeds = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            speeds.Add(f.Scroll.Velocity.Y);
            f.Ui.Test.RunFrames(1);
        }
        // Pairs each speed with the next one: it must fall in every frame, so a constant or uneven
        // glide fails.
        Assert.True(speeds.Zip(speeds.Skip(1)).All(p => p.Second < p.First), string.Join(", ", speeds));
        // Waits for exactly zero and not just for a small speed: the coasting has to end.
        f.Ui.Test.RunUntil(() => f.Scroll.Velocity == Vector2.Zero, 600);
        // Velocity is positive upwards while the position falls, so coasting on means a smaller
        // number.
        Assert.True(f.Position < released - 0.05f, $"coasted from {released} to {f.Position}");
        Assert.InRange(f.Position, 0f, 1f);
    }

    [Fact]
    public void Past_an_end_the_content_resists_and_springs_back()
    {
        using var f = new Fixture();
        // Pulling down at the top: 400 units of finger travel.
        f.Drag(-50, -50, -50, -50);
        var (box, view) = Bounds(f);
        var over = view.YMax - box.YMax;
        Assert.InRange(over, 50f, 399f);
        f.Release();
        // Time for the spring to finish. It must end at the top with no speed left, without
        // swinging on.
        f.Ui.Test.RunSeconds(1f);
        Assert.Equal(1f, f.Position, 4);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
    }

    [Fact]
    public void A_clamped_list_stops_hard_at_its_ends_even_when_flung()
    {
        using var f = new Fixture(ScrollMovement.Clamped);
        f.Drag(-50, -50, -50);
        // Unlike the elastic list, a clamped one does not move past its end even while the finger
        // pulls.
        Assert.Equal(1f, f.Position, 4);
        f.Release();
        // 800 pixels are 1600 units, more than the whole travel, and the release adds a fling on
        // top.
        f.Drag(100, 100, 100, 100, 100, 100, 100, 100);
        f.Release();
        f.Ui.Test.RunSeconds(2f);
        Assert.Equal(0f, f.Position, 4);
    }

    [Fact]
    public void The_wheel_moves_by_notches_over_the_list_and_not_past_its_end()
    {
        using var f = new Fixture();
        var input = f.Ui.Test.Input;
        input.MoveMouse(new Vector2(270, 480));
        input.Scroll(-1f);
        f.Ui.Test.RunFrames(1);
        // One notch moves the content by ScrollSensitivity canvas units.
        Assert.Equal(1f - f.Scroll.ScrollSensitivity / 1200f, f.Position, 3);
        // Far more than the list can travel. The wheel stops at the end although this list is
        // elastic to a finger.
        input.Scroll(-100f);
        f.Ui.Test.RunFrames(1);
        Assert.Equal(0f, f.Position, 4);
        // Outside the viewport the wheel does nothing to it.
        input.MoveMouse(new Vector2(20, 20));
        // Upwards, because at position 0 a downward notch could not show whether it was ignored.
        input.Scroll(3f);
        f.Ui.Test.RunFrames(1);
        Assert.Equal(0f, f.Position, 4);
    }

    [Fact]
    public void Short_content_sits_at_the_top_and_the_normalised_position_moves_it()
    {
        // Content of 300 units in a viewport of 800 has nothing to scroll, so after pulls both
        // ways it must return to the top. The edges are compared because the normalised position
        // says little without any travel.
        using var small = new Fixture(contentHeight: 300);
        small.Drag(-100, 200);
        small.Release();
        small.Ui.Test.RunSeconds(1f);
        var (box, view) = Bounds(small);
        Assert.Equal(view.YMax, box.YMax, 2);

        using var f = new Fixture();
        var changes = new List<Vector2>();
        f.Scroll.OnValueChanged.AddListener(changes.Add);
        f.Scroll.VerticalNormalizedPosition = 0.25f;
        f.Ui.Test.RunFrames(1);
        Assert.Equal(0.25f, f.Position, 3);
        // One assignment gives one notification, carrying the vertical position in Y.
        Assert.Equal(0.25f, Assert.Single(changes).Y, 3);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_the_list_scrolls_instead_of_clicking()
    {
        using var f = new Fixture();
        var button = UiBuilder.CreateButton(f.Content.Transform, "row", "Row", new(500, 160), Color.White);
        UiRect.Of(button.GameObject).AnchoredPosition = new Vector2(0, -400);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        f.Ui.Test.RunFrames(1);
        f.Drag(30, 30);
        f.Release();
        Assert.Equal(0, clicks);
        Assert.True(f.Position < 1f);
        // Lets the list come to rest, or the button would move on between reading its centre and
        // tapping it.
        f.Ui.Test.RunSeconds(1f);
        var centre = UiRect.Of(button.GameObject).ScreenRect.Center;
        f.Ui.Test.Tap(centre);
        f.Ui.Test.RunFrames(2);
        // Shows that the button does work, so the missing click above was due to the drag.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_sideways_list_moves_only_sideways_from_the_left_end()
    {
        using var ui = new UiTestScene();
        var viewport = ui.Image("strip", Vector2.Zero, new(600, 200));
        viewport.GameObject.AddComponent<RectMask>();
        var content = UiBuilder.CreateRect(viewport.Transform, "cards", new(1800, 0));
        // Fixed to the left edge and stretched in height, so 1800 units of cards in a 600 wide
        // viewport travel 1200.
        content.SetAnchors(new(0, 0), new(0, 1));
        content.Pivot = new(0, 0.5f);
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content, true, false);
        ui.Test.RunFrames(1);
        // Sideways the start is 0 at the left, whereas a column starts at 1 at the top.
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition, 4);
        var at = new Vector2(300, 480);
        ui.Test.Input.Press(at);
        ui.Test.RunFrames(1);
        for (var i = 0; i < 5; i++)
        {
            // The upward part carries the finger out of the strip, which ends at y 530, and the
            // drag goes on regardless.
            at += new Vector2(-30, 25);
            ui.Test.Input.Move(at);
            ui.Test.RunFrames(1);
        }
        // 150 pixels left is 300 units of the 1200 the strip travels; the upward part is ignored.
        Assert.Equal(0.25f, scroll.HorizontalNormalizedPosition, 3);
        Assert.Equal(0f, scroll.Velocity.Y);
        // Held until the speed is gone, so that the wheel check can start from 0.25 exactly.
        ui.Test.RunFrames(30);
        ui.Test.Input.Release();
        ui.Test.Input.MoveMouse(new Vector2(270, 480));
        ui.Test.Input.Scroll(-1f);
        ui.Test.RunFrames(2);
        // Wheel down moves on through the strip, as it moves on down a column.
        Assert.Equal(0.25f + scroll.ScrollSensitivity / 1200f, scroll.HorizontalNormalizedPosition, 3);
    }

    private static (Chunkshot.Engine.Mathx.Rect Box, Chunkshot.Engine.Mathx.Rect View) Bounds(Fixture f) =>
        (f.Content.ScreenRect, f.Scroll.ViewRect.ScreenRect);
}
