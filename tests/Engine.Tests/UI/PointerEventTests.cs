/*
 * Plays finger gestures on small canvases and checks which handler gets which pointer event, and
 * in what order. The nested behaviours append "name.event" lines to a log, so a whole gesture is
 * compared as one list. A step of input is followed by RunFrames, because the expected drag deltas
 * run from one frame's position to the next. Input positions are pixels, with the canvas centre at
 * (270, 480), while image sizes are canvas units of half a pixel.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class PointerEventTests
{
    private class Hover : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> Log = new();
        public void OnPointerDown(PointerEventData e) => Log.Add($"{Name}.down");
        public void OnPointerUp(PointerEventData e) => Log.Add($"{Name}.up");
        public void OnPointerEnter(PointerEventData e) => Log.Add($"{Name}.enter");
        public void OnPointerExit(PointerEventData e) => Log.Add($"{Name}.exit");
    }

    /// <summary>
    /// Writes to the log inherited from Hover, so clicks and drags appear in sequence with the
    /// downs, ups, enters and exits of the same object.
    /// </summary>
    private sealed class Recorder : Hover, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnPointerClick(PointerEventData e) => Log.Add($"{Name}.click");
        public void OnBeginDrag(PointerEventData e) => Log.Add($"{Name}.begin");
        public void OnDrag(PointerEventData e) => Log.Add($"{Name}.drag {e.Delta.X}");
        public void OnEndDrag(PointerEventData e) => Log.Add($"{Name}.end");
    }

    /// <summary>
    /// Takes presses but has no drag handler, so a drag that starts on it has to be offered to an
    /// ancestor.
    /// </summary>
    private sealed class ClickOnly : Behaviour, IPointerClickHandler, IPointerDownHandler
    {
        /// <summary>
        /// Null until a test assigns it, which must happen before the first press. Sharing another
        /// object's list shows the order of events between the two.
        /// </summary>
        public List<string> Log = null!;
        public void OnPointerDown(PointerEventData e) => Log.Add($"{Name}.down");
        public void OnPointerClick(PointerEventData e) => Log.Add($"{Name}.click");
    }

    [Fact]
    public void Events_go_to_the_nearest_handler_above_the_hit_graphic_in_order()
    {
        using var ui = new UiTestScene();
        var panel = ui.Image("panel", Vector2.Zero, new(600, 600));
        var recorder = panel.GameObject.AddComponent<Recorder>();
        var icon = ui.Image("icon", Vector2.Zero, new(100, 100), panel.Transform);
        // The icon covers the 50 pixels around this point and is hit first, but it has no handler,
        // so the events climb to the panel.
        ui.Test.Tap(new Vector2(270, 480));
        ui.Test.RunFrames(3);
        Assert.Equal(["panel.enter", "panel.down", "panel.up", "panel.click", "panel.exit"], recorder.Log);
        Assert.Null(ui.Events.GetPointer(0));
        Assert.Same(icon, ui.Events.Raycast(new Vector2(270, 480)));
    }

    [Fact]
    public void Dragging_inside_a_drag_target_cancels_the_press_of_a_button_within_it()
    {
        using var ui = new UiTestScene();
        var list = ui.Image("list", Vector2.Zero, new(800, 800));
        var scroller = list.GameObject.AddComponent<Recorder>();
        var item = ui.Image("item", Vector2.Zero, new(400, 200), list.Transform);
        var button = item.GameObject.AddComponent<ClickOnly>();
        button.Log = scroller.Log;
        var input = ui.Test.Input;

        input.Press(new Vector2(270, 480));
        ui.Test.RunFrames(1);
        input.Move(new Vector2(274, 480));
        ui.Test.RunFrames(1);
        // Four pixels of travel is still a press and starts no drag. Enter lines are dropped
        // because the list logs one too, as the parent of the item under the finger.
        Assert.Equal(["item.down"], scroller.Log.Where(l => !l.EndsWith("enter")));
        // This move starts the drag. Its delta is 16, from 274 to 290, and not the 20 pixels
        // travelled since the press.
        input.Move(new Vector2(290, 480));
        ui.Test.RunFrames(1);
        input.Move(new Vector2(300, 480));
        ui.Test.RunFrames(1);
        input.Release();
        ui.Test.RunFrames(2);
        // Past the threshold the list takes the finger: no click, and the list never saw a down.
        Assert.Equal(["item.down", "list.begin", "list.drag 16", "list.drag 10", "list.end"],
            scroller.Log.Where(l => !l.EndsWith("enter") && !l.EndsWith("exit")));
    }

    [Fact]
    public void Enter_and_exit_follow_the_finger_between_siblings_but_not_within_a_parent()
    {
        using var ui = new UiTestScene();
        var left = ui.Image("left", new(-200, 0), new(300, 300)).GameObject.AddComponent<Hover>();
        var right = ui.Image("right", new(200, 0), new(300, 300)).GameObject.AddComponent<Hover>();
        var inner = ui.Image("inner", Vector2.Zero, new(100, 100), left.Transform).GameObject.AddComponent<Hover>();
        var input = ui.Test.Input;
        // At y 540 the finger is inside the left panel (405 to 555) but above the inner one (455
        // to 505), so only the left panel is entered and pressed.
        input.Press(new Vector2(170, 480 + 60));
        ui.Test.RunFrames(1);
        input.Move(new Vector2(170, 480));
        ui.Test.RunFrames(1);
        // Leaves the inner and left panels in one step and lands on the right one. The release
        // still goes to the left panel, which took the press, so its up comes after its exit.
        input.Move(new Vector2(370, 480));
        ui.Test.RunFrames(1);
        input.Release();
        ui.Test.RunFrames(2);
        Assert.Equal(["left.enter", "left.down", "left.exit", "left.up"], left.Log);
        // The press went to the left panel; the inner one only saw the finger pass.
        Assert.Equal(["inner.enter", "inner.exit"], inner.Log);
        // No down or up here: being under the finger at release is not enough without the press.
        Assert.Equal(["right.enter", "right.exit"], right.Log);
    }
}
