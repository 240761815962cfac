/*
 * Checks the order, colour and position of the draw commands that canvases produce. Each test
 * builds a small tree of coloured images, lets Frame run one host frame and return its commands,
 * and compares them as a list from back to front. The colours identify the images. After a change
 * to the tree a new call to Frame is needed, because a list shows only the frame it came from.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class DrawOrderTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Grey = new(0.5f, 0.5f, 0.5f);

    private static IReadOnlyList<DrawCommand2D> Frame(UiTestScene ui)
    {
        // The frame has to run first, as LastFrame holds what it collected; callers create the
        // scene with collectRender on.
        ui.Test.RunFrames(1);
        return ui.Test.Host.LastFrame!.Ui.Commands;
    }

    [Fact]
    public void Canvases_draw_by_sort_order_and_each_tree_parents_first_then_children_in_order()
    {
        using var ui = new UiTestScene(collectRender: true);
        var parent = ui.Image("parent", Vector2.Zero, new(600, 600), color: Red);
        var first = ui.Image("first", Vector2.Zero, new(200, 200), parent.Transform, Green);
        UiBuilder.CreateText(first.Transform, "label", "hi", new(200, 100)).Color = Color.White;
        ui.Image("second", Vector2.Zero, new(100, 100), parent.Transform, Blue);
        // One image has its object inactive and the next only its component disabled; neither may
        // leave a command.
        ui.Image("hidden", Vector2.Zero, new(100, 100), parent.Transform, Color.Yellow).GameObject.SetActive(false);
        ui.Image("off", Vector2.Zero, new(100, 100), parent.Transform, Color.Yellow).Enabled = false;
        // Created last but sorted below the first canvas.
        var under = UiBuilder.CreateCanvas("under", sortOrder: -1);
        ui.Image("backdrop", Vector2.Zero, new(1080, 1920), under.Transform, Grey);

        // Text is shown by its string and other commands by kind and colour, so the list reads as
        // the draw order.
        var drawn = Frame(ui).Select(c => c.Kind == DrawKind2D.Text ? "text " + c.Text : $"{c.Kind} {c.Color}").ToList();
        Assert.Equal([$"Rect {Grey}", $"Rect {Red}", $"Rect {Green}", "text hi", $"Rect {Blue}"], drawn);

        // Green moves behind blue in the child order and takes its label along. The grey canvas
        // goes from order -1 to 1 and so from first to last.
        first.Transform.SetAsLastSibling();
        under.SortOrder = 1;
        drawn = Frame(ui).Select(c => c.Kind == DrawKind2D.Text ? "text " + c.Text : $"{c.Kind} {c.Color}").ToList();
        Assert.Equal([$"Rect {Red}", $"Rect {Blue}", $"Rect {Green}", "text hi", $"Rect {Grey}"], drawn);
    }

    [Fact]
    public void A_nested_canvas_that_sorts_itself_draws_with_its_own_order()
    {
        using var ui = new UiTestScene(collectRender: true);
        var panel = ui.Image("panel", Vector2.Zero, new(600, 600), color: Red);
        var overlay = ui.Image("overlay", Vector2.Zero, new(300, 300), panel.Transform, Green);
        // Without OverrideSorting a nested canvas draws in its parent's place, before the top
        // canvas of order 3.
        var nested = overlay.GameObject.AddComponent<Canvas>();
        var top = UiBuilder.CreateCanvas("top", sortOrder: 3);
        ui.Image("banner", Vector2.Zero, new(200, 200), top.Transform, Blue);
        Assert.Equal([Red, Green, Blue], Frame(ui).Select(c => c.Color));

        nested.OverrideSorting = true;
        nested.SortOrder = 10;
        // Order 10 now beats 3, so green comes last. Its 300x300 rect is 150x150 at half scale,
        // centred on the 540x960 window: 270 - 75 = 195 and 480 - 75 = 405.
        Assert.Equal([Red, Blue, Green], Frame(ui).Select(c => c.Color));
        // It still sits where its parent puts it.
        UiTestScene.AssertRect(new(195, 405, 150, 150), Frame(ui)[2].Rect);
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_clear_graphics_draw_nothing()
    {
        using var ui = new UiTestScene(collectRender: true);
        var panel = ui.Image("panel", Vector2.Zero, new(600, 600), color: Red);
        var child = ui.Image("child", Vector2.Zero, new(200, 200), panel.Transform, Green with { A = 0.8f });
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        child.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        // The panel gives 1 * 0.5 = 0.5, and the child 0.8 * 0.5 * 0.5 = 0.2.
        Assert.Equal([0.5f, 0.2f], Frame(ui).Select(c => c.Color.A));

        panel.GetComponent<CanvasGroup>()!.Alpha = 0f;
        // Zero on the panel makes the child's product zero too, and neither leaves a command, not
        // even a clear one.
        Assert.Empty(Frame(ui));
    }
}
