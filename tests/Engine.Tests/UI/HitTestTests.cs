/*
 * Asks the event system's Raycast which graphic lies under a screen point and compares it with the
 * image expected on top. The tests pile images around the canvas centre, then change one property
 * at a time and cast again. Later assertions therefore depend on the state left by earlier steps.
 * No frame is run in between, so a change has to count at the next cast.
 */
using System.Numerics;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class HitTestTests
{
    // Canvas units from the canvas centre; at 540x960 the screen point is centre / 2 + (270, 480).
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void Top_most_target_wins_by_sibling_order_depth_and_canvas_sort_order()
    {
        using var ui = new UiTestScene();
        var back = ui.Image("back", Vector2.Zero, new(400, 400));
        var front = ui.Image("front", Vector2.Zero, new(200, 200));
        Assert.Same(front, ui.Events.Raycast(Middle));
        // 80 pixels are 160 canvas units: inside the back image's half width of 200, outside the
        // front's 100.
        Assert.Same(back, ui.Events.Raycast(Middle + new Vector2(80, 0)));

        var child = ui.Image("child", Vector2.Zero, new(100, 100), back.Transform);
        // The child is newer, but it belongs to the back image's subtree, which as a whole lies
        // under the later sibling.
        Assert.Same(front, ui.Events.Raycast(Middle));
        front.Transform.SetAsFirstSibling();
        Assert.Same(child, ui.Events.Raycast(Middle));

        // A canvas made later but sorted lower stays underneath.
        var under = UiBuilder.CreateCanvas("under", sortOrder: -1);
        ui.Image("floor", Vector2.Zero, new(1080, 1920), under.Transform);
        Assert.Same(child, ui.Events.Raycast(Middle));
        var over = UiBuilder.CreateCanvas("over", sortOrder: 5);
        var top = ui.Image("popup", Vector2.Zero, new(1080, 1920), over.Transform);
        Assert.Same(top, ui.Events.Raycast(Middle));
        over.SortOrder = -5;
        Assert.Same(child, ui.Events.Raycast(Middle));
    }

    [Fact]
    public void Non_targets_inactive_objects_and_disabled_graphics_are_seen_through()
    {
        using var ui = new UiTestScene();
        var back = ui.Image("back", Vector2.Zero, new(400, 400));
        var label = ui.Image("label", Vector2.Zero, new(400, 400));
        label.RaycastTarget = false;
        Assert.Same(back, ui.Events.Raycast(Middle));

        var cover = ui.Image("cover", Vector2.Zero, new(400, 400));
        cover.GameObject.SetActive(false);
        Assert.Same(back, ui.Events.Raycast(Middle));
        cover.GameObject.SetActive(true);
        cover.Enabled = false;
        Assert.Same(back, ui.Events.Raycast(Middle));

        var text = UiBuilder.CreateText(ui.Canvas.Transform, "caption", "TAP", new(400, 400));
        Assert.False(text.RaycastTarget);
        Assert.Same(back, ui.Events.Raycast(Middle));
        // 150 pixels are 300 units, beyond the 200 units the images reach, so nothing is hit.
        Assert.Null(ui.Events.Raycast(Middle + new Vector2(0, 150)));
    }

    [Fact]
    public void A_group_that_does_not_block_lets_hits_through_its_subtree_unless_a_group_below_ignores_it()
    {
        using var ui = new UiTestScene();
        var back = ui.Image("back", Vector2.Zero, new(600, 600));
        var panel = ui.Image("panel", Vector2.Zero, new(400, 400));
        var inner = ui.Image("inner", new(0, 150), new(100, 100), panel.Transform);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        Assert.Same(back, ui.Events.Raycast(Middle));
        // 75 pixels up is the centre of the inner image, which is let through along with its
        // parent.
        Assert.Same(back, ui.Events.Raycast(Middle + new Vector2(0, 75)));

        var own = inner.GameObject.AddComponent<CanvasGroup>();
        own.IgnoreParentGroups = true;
        Assert.Same(inner, ui.Events.Raycast(Middle + new Vector2(0, 75)));
        // A disabled group no longer applies, so the panel takes hits again.
        group.Enabled = false;
        Assert.Same(panel, ui.Events.Raycast(Middle));
    }

    [Fact]
    public void Hits_follow_turned_and_squashed_rects()
    {
        using var ui = new UiTestScene();
        var bar = ui.Image("bar", Vector2.Zero, new(400, 40));
        // The bar is 200x20 pixels: 90 along it is inside the half length of 100, 90 across is far
        // outside the half height of 10. The quarter turn below swaps the two results.
        Assert.Same(bar, ui.Events.Raycast(Middle + new Vector2(90, 0)));
        Assert.Null(ui.Events.Raycast(Middle + new Vector2(0, 90)));
        bar.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Assert.Null(ui.Events.Raycast(Middle + new Vector2(90, 0)));
        Assert.Same(bar, ui.Events.Raycast(Middle + new Vector2(0, 90)));
        // Popping in from nothing: a zero scale takes no hits.
        bar.Transform.LocalScale = Vector3.Zero;
        Assert.Null(ui.Events.Raycast(Middle));
    }
}
