/*
 * Opens each popup in a test host, lets it run for a second, then compares the area each visible
 * text fills with the screen rectangle of each active button. Clashes are collected and checked
 * together at the end, so one failure can report several of them.
 */
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI;

/// <summary>The event and gears popups laid out in the game's window: no text runs into a button it is not part of.</summary>
public class PopupLayoutTests
{
    [Theory]
    [InlineData(UIScreens.EventNoEnergy)]
    [InlineData(UIScreens.EventPopup)]
    [InlineData(UIScreens.EventAnnouncePopup)]
    [InlineData(UIScreens.EventReward)]
    [InlineData(UIScreens.GearsTutorialScreen)]
    [InlineData(UIScreens.NotEnoughGears)]
    public void No_text_of_the_popup_overlaps_a_button_it_is_not_part_of(UIScreens type)
    {
        using var ui = new UiScope();
        // Energy is set before Show, so each popup is built with the same empty count.
        Var.EnergyCount = 0;
        EnergyAgent.ResetVisualEnergyCount();
        var screen = ui.Manager.Show(type)!;
        ui.Seconds(1f);

        var buttons = new List<Button>();
        screen.GameObject.GetComponentsInChildren(buttons);
        var texts = new List<Text>();
        screen.GameObject.GetComponentsInChildren(texts);
        var clashes = new List<string>();
        foreach (var text in texts)
        {
            if (string.IsNullOrWhiteSpace(text.Value) || !text.GameObject.ActiveInHierarchy) continue;
            var ink = Ink(text);
            foreach (var button in buttons)
            {
                // A button's own caption is its child and is meant to lie over it, so that pair is
                // skipped.
                if (!button.GameObject.ActiveInHierarchy || text.Transform.IsChildOf(button.Transform)) continue;
                if (button.GetComponent<UiRect>()!.ScreenRect.Overlaps(ink)) clashes.Add($"'{text.Value}' over {button.GameObject.Name}");
            }
        }
        Assert.Empty(clashes);
    }

    // The part of a centred label's box its lines fill, in window pixels.
    private static Rect Ink(Text text)
    {
        var box = text.GetComponent<UiRect>()!.ScreenRect;
        // Window pixels per layout unit: a box 40 pixels high for a rect of 80 gives 0.5, so a
        // preferred width of 200 fills 100 pixels. Max avoids a division by zero for a rect
        // without height.
        var scale = box.Height / Math.Max(1f, text.GetComponent<UiRect>()!.Rect.Height);
        var width = Math.Min(box.Width, text.PreferredWidth * scale);
        var height = Math.Min(box.Height, text.PreferredHeight * scale);
        return new Rect(box.Center.X - width / 2f, box.Center.Y - height / 2f, width, height);
    }
}
