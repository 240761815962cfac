/*
 * Lays out the main menu while a live event runs and compares window rectangles: the banner must
 * not overlap the shop and settings buttons or any visible wallet item, and its tutorial hand must
 * not cover a text line. The clock and player data are set first, then the event is launched, then
 * both screens are shown, and only after a second of frames is anything measured. Box, Ink and
 * Find supply the rectangles and the hand.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Tests.Meta.Events;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The main menu's live-event banner beside the level bar's buttons and full wallet, in the game's window, while an event runs.</summary>
public class EventBannerLayoutTests
{
    [Fact]
    public void The_banner_leaves_the_energy_counter_and_its_own_lines_in_view()
    {
        using var events = new EventScope(EventScope.Start + 10);
        // Declared after the event scope, so it is disposed before it, as using declarations
        // unwind in reverse order.
        using var ui = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path), drawsFrames: true);
        // The UI's host brings a context of its own: the event's clock goes there too.
        Chunkshot.Game.Core.Context.GameContext.Current.Provide<Chunkshot.Game.Core.Clock.IWallClock>(events.Clock);
        Var.CurrentLevel = 30;
        // The wallet at its fullest: money, gears, energy and shields.
        Var.CanShowGearsHeader = true;
        Var.ShieldBoosterOfferShown = true;
        var manager = events.Launch();
        manager.UpdateEventsState();
        manager.StartWaitingEvent();
        var bar = (LevelBar)ui.Manager.Show(UIScreens.LevelBar)!;
        var menu = (MainMenu)ui.Manager.Show(UIScreens.MainMenu)!;
        ui.Seconds(1f);

        // An overlap check says nothing about hidden parts, so the banner, energy and shields must
        // be active first.
        Assert.True(menu._eventBanner!.ActiveInHierarchy);
        Assert.True(bar.EnergyTransform!.GameObject.ActiveInHierarchy);
        Assert.True(bar.ShieldHeader!.GameObject.ActiveInHierarchy);
        var banner = Box(menu._eventBanner.Transform);
        var neighbours = new List<(string Name, Transform Part)> { ("shop button", bar._shopButton!.Transform), ("settings button", bar._buttonPause!.Transform) };
        foreach (var header in new[] { bar._moneyParent!, bar._gearsParent!, bar._shieldParent! })
            for (int i = 0; i < header.ChildCount; i++)
                if (header.GetChild(i).GameObject.ActiveInHierarchy) neighbours.Add((header.GetChild(i).GameObject.Name, header.GetChild(i)));
        // Without the two buttons exactly four wallet items must remain. An item that failed to
        // show would otherwise drop out of the overlap loop unnoticed.
        Assert.Equal(4, neighbours.Count - 2);
        foreach (var (name, part) in neighbours)
            Assert.False(banner.Overlaps(Box(part)), $"the banner {banner} covers the {name} {Box(part)}");

        var hand = Find(menu._eventBanner.Transform, "TutorialHand");
        var lines = new List<Text>();
        menu._eventBanner.GetComponentsInChildren(lines);
        foreach (var line in lines.Where(l => l.GameObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(l.Value)))
            Assert.False(hand!.GameObject.ActiveInHierarchy && Ink(line).Overlaps(Box(hand)), $"the banner's hand covers '{line.Value}'");
    }

    /// <summary>
    /// Depth-first search that tests the root itself first and returns null when no name matches.
    /// </summary>
    private static Transform? Find(Transform root, string name)
    {
        if (root.GameObject.Name == name) return root;
        for (int i = 0; i < root.ChildCount; i++)
            if (Find(root.GetChild(i), name) is { } found) return found;
        return null;
    }

    private static Rect Box(Transform t) => t.GetComponent<UiRect>()!.ScreenRect;

    // The part of a centred label's box its line fills, in window pixels.
    private static Rect Ink(Text text)
    {
        var box = Box(text.Transform);
        // Window pixels per layout unit. A box 60 pixels high for a rect of 40 units gives 1.5, so
        // a preferred width of 100 units becomes 150 pixels. Math.Max keeps a zero-height rect
        // from dividing by zero.
        var scale = box.Height / Math.Max(1f, text.GetComponent<UiRect>()!.Rect.Height);
        var width = Math.Min(box.Width, text.PreferredWidth * scale);
        var height = Math.Min(box.Height, text.PreferredHeight * scale);
        return new Rect(box.Center.X - width / 2f, box.Center.Y - height / 2f, width, height);
    }
}
