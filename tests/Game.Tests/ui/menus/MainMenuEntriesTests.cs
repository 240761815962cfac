/*
 * Checks that the main menu hides its map entry when the screen mapping has no map, and that a
 * click on the promotion card adds one promo_click row to the analytics. Scope prepares the
 * mapping with or without a map screen, and each test then shows the menu on it and reads the
 * buttons.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Tests.UI.Framework;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The main menu's entries and promotion card never sit there doing nothing.</summary>
public class MainMenuEntriesTests
{
    private static UiScope Scope(bool withMap)
    {
        // A copy: the loaded asset is cached and shared with every other test.
        var shipped = Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path)!;
        var mapping = new UIPrefabMapping { mapping = [.. shipped.mapping], components = [.. shipped.components], preloaded = [.. shipped.preloaded] };
        // The shipped mapping has the map; without it the entry must hide.
        mapping.mapping.RemoveAll(m => m.type == UIScreens.MapHomeScreen);
        // The shipped map entry is gone in both cases by now, so withMap leaves exactly one, built
        // from a plain test popup.
        if (withMap)
            mapping.mapping.Add(new SinglePrefabMapping { type = UIScreens.MapHomeScreen, prefab = new Chunkshot.Game.Core.Utils.GameObjectLink(TestScreens.Link(TestScreens.Popup(UIScreens.MapHomeScreen))) });
        return new UiScope(mapping);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_entry_shows_only_when_its_screen_can_open(bool withMap)
    {
        using var s = Scope(withMap);
        var menu = (MainMenu)s.Manager.Show(UIScreens.MainMenu)!;
        Assert.Equal(withMap, menu._mapButton!.GameObject.ActiveSelf);
        // These three must stay visible in both cases: a missing map hides its own entry alone.
        Assert.True(menu.garageButton!.GameObject.ActiveSelf);
        Assert.True(menu.lookButton!.GameObject.ActiveSelf);
        Assert.True(menu.gunsButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_promotion_card_is_the_publisher_promotion_click()
    {
        using var s = Scope(withMap: false);
        var menu = (MainMenu)s.Manager.Show(UIScreens.MainMenu)!;
        s.Frames(2);
        var promo = menu._vexaPromo!;
        promo.Show();
        // The rows may already hold earlier clicks, so the test counts them just before its own
        // and expects one more.
        int before = Chunkshot.Game.Publisher.VexaKit.Session.Analytics.Rows.Count(e => e.name == "promo_click");
        promo._button!.Click();
        Assert.Equal(before + 1, Chunkshot.Game.Publisher.VexaKit.Session.Analytics.Rows.Count(e => e.name == "promo_click"));
    }
}
