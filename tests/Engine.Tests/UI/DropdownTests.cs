/*
 * Drives a dropdown through simulated taps in a UI test scene and checks its value, caption, open
 * state and change events. The canvas is twice the screen's size, so the dropdown's 600x100 units
 * cover 300x50 pixels around (270, 480). Frames run after a tap before the state is read.
 */
using System.Numerics;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

public class DropdownTests
{
    [Fact]
    public void A_tap_opens_the_list_over_everything_and_picking_an_option_sets_it_and_closes()
    {
        using var ui = new UiTestScene();
        var dropdown = UiBuilder.CreateDropdown(ui.Canvas.Transform, "mode", ["Classic", "Cover", "Boss"], new(600, 100));
        var cover = UiBuilder.CreateCanvas("popup", sortOrder: 100);
        ui.Image("over", new Vector2(0, -300), new(1080, 200), cover.Transform);
        var picked = new List<int>();
        dropdown.OnValueChanged.AddListener(picked.Add);
        ui.Test.RunFrames(1);
        Assert.Equal("Classic", dropdown.CaptionText!.Value);

        ui.Test.Tap(new Vector2(270, 480));
        ui.Test.RunFrames(2);
        Assert.True(dropdown.IsExpanded);
        var buttons = new List<Button>();
        dropdown.ListObject!.GetComponentsInChildren(buttons);
        // The name prefix picks out the option rows, so any other button inside the list does not
        // upset the count.
        var items = buttons.Where(b => b.Name.StartsWith("Item")).ToList();
        Assert.Equal(3, items.Count);
        // The third item lies under the other canvas's image, yet the open list is on top.
        var third = UiRect.Of(items[2].GameObject).ScreenRect.Center;
        ui.Test.Tap(third);
        ui.Test.RunFrames(3);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal("Boss", dropdown.CaptionText.Value);
        // One event for the whole exchange, carrying the option's index: opening the list raises
        // none.
        Assert.Equal([2], picked);
    }

    [Fact]
    public void A_tap_beside_the_open_list_closes_it_without_a_change()
    {
        using var ui = new UiTestScene();
        var dropdown = UiBuilder.CreateDropdown(ui.Canvas.Transform, "mode", ["A", "B"], new(600, 100));
        // Starts away from index 0, so a close that reset the value would show.
        dropdown.Value = 1;
        ui.Test.RunFrames(1);
        dropdown.Show();
        ui.Test.RunFrames(1);
        Assert.True(dropdown.IsExpanded);
        ui.Test.Tap(new Vector2(20, 900));
        ui.Test.RunFrames(3);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(1, dropdown.Value);
        // Index 7 lies past the last option, 1, so value and caption must stay at "B".
        dropdown.SetValueWithoutNotify(7);
        Assert.Equal((1, "B"), (dropdown.Value, dropdown.CaptionText!.Value));
    }
}
