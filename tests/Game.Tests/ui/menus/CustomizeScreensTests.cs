/*
 * Exercises the customization screens against real player data: how they open, what their grids
 * hold, and what buying or unlocking changes. Unlock fills in a level and some owned items for the
 * tests that need a mixed grid, while the purchase test sets up its own. Actions go through the
 * buttons of a grid cell, and results are read both from the cell's state and from Var. The
 * relaunch is played by two scopes, one after the other, on the same data folder.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The customization popups: opened from the main menu, their grids, purchase, selection kept across a relaunch.</summary>
public class CustomizeScreensTests
{
    /// <summary>
    /// Passing the same dataDir to two scopes lets the second read what the first stored; null
    /// leaves the choice to UiScope.
    /// </summary>
    private static UiScope Scope(string? dataDir = null) => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path), dataDir);

    private static void Unlock()
    {
        // The models the previews show are the game's own templates.
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        Var.CurrentLevel = 30;
        foreach (var id in new[] { 1, 2, 3 }) Var.SetOwnedWeapon(id);
        foreach (var c in GlobalSettings.GetCharacterInfos().Take(5)) Var.SetOwnedCharacter(c.Id);
        foreach (var h in GlobalSettings.GetHelicopterInfos().Take(2)) Var.SetOwnedHelicopters(h.Id);
    }

    /// <summary>
    /// Each row pairs a screen with a function that finds its button, because the menu does not
    /// exist yet when the rows are built.
    /// </summary>
    public static TheoryData<UIScreens, Func<MainMenu, Chunkshot.Game.UI.Elements.LockableButton?>> Entries => new()
    {
        { UIScreens.GunsScreen, m => m.gunsButton },
        { UIScreens.CharactersScreen, m => m.lookButton },
        { UIScreens.HelicopterCustomiseScreen, m => m.garageButton },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_screen_opens_from_its_main_menu_button_with_a_filled_grid_and_closes_by_its_cross(UIScreens key, Func<MainMenu, Chunkshot.Game.UI.Elements.LockableButton?> entry)
    {
        using var win = new Chunkshot.Game.Tests.UI.Win.WinScope("""{"unlock_level_guns": 1, "unlock_level_characters": 1}""");
        var s = win.Ui;
        Unlock();
        var menu = (MainMenu)s.Manager.Show(UIScreens.MainMenu)!;
        s.Frames(2);
        entry(menu)!.Button!.Click();
        s.Frames(2);
        var screen = Assert.IsAssignableFrom<CustomizeGridScreen>(s.Manager.TryGetScreen(key));
        Assert.NotEmpty(screen.GridElements);
        // Only the guns grid is held to exactly one selected cell here; the other two screens skip
        // this check.
        if (key == UIScreens.GunsScreen) Assert.Single(screen.GridElements, c => c.State == CustomizeGridElementState.Selected);
        // Closed cells are exempt, so just the cells in another state must have a preview texture.
        Assert.All(screen.GridElements.Where(c => c.State != CustomizeGridElementState.Closed), c => Assert.NotNull(c._skinParent!.Texture));
        Assert.False(menu.GameObject.ActiveInHierarchy);
        screen._closeButton!.Click();
        s.RunUntilClosed(screen);
        Assert.True(menu.GameObject.ActiveInHierarchy);
    }

    [Theory]
    // coins, bought
    [InlineData(50000, true)]
    [InlineData(10, false)]
    public void A_gun_bought_in_the_guns_screen_is_paid_owned_and_selected_and_stays_so_after_a_relaunch(int coins, bool bought)
    {
        // A fresh folder name per run keeps one case's saved data out of the other.
        var dir = Path.Combine(Path.GetTempPath(), "chunkshot-relaunch-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        int id;
        using (var s = Scope(dir))
        {
            Var.SetOwnedWeapon(1);
            Var.SetOwnedWeapon(10);
            // Gun 1 is selected at the start, so a refused purchase has a known selection to fall
            // back on.
            Var.WeaponSkinInfoId = 1;
            Var.Coins = coins;
            var screen = (CustomizeScreen)s.Manager.Show(UIScreens.GunsScreen)!;
            s.Frames(2);
            // Guns that also cost gears are passed over, so coins alone decide whether the
            // purchase succeeds.
            var cell = screen.GridElements.First(c => c.State == CustomizeGridElementState.AvailableForSoft && c.SkinInfo!.GetGearsPrice() == 0);
            id = cell.SkinInfo!.Id;
            int price = cell.SkinInfo.GetPrice();
            // Guards the test data: a price of at least 11 is out of reach with 10 coins, and with
            // 50000 coins it must not exceed them. Otherwise the expected result would not follow
            // from the coins.
            Assert.InRange(price, 11, coins == 10 ? int.MaxValue : coins);
            cell._softButton!.Click();
            s.Frames(2);
            Assert.Equal(bought, cell.State == CustomizeGridElementState.Selected);
            Assert.Equal(bought ? coins - price : coins, Var.Coins);
        }
        // The first scope is disposed by now, so these values must come from the folder and not
        // from the earlier screen.
        using (var again = Scope(dir))
        {
            Assert.Equal(bought, Var.GetOwnedWeapons()!.Contains(id));
            Assert.Equal(bought ? id : 1, Var.WeaponSkinInfoId);
            var screen = (CustomizeScreen)again.Manager.Show(UIScreens.GunsScreen)!;
            again.Frames(2);
            var cell = screen.GridElements.Single(c => c.SkinInfo!.Id == id);
            Assert.Equal(bought ? CustomizeGridElementState.Selected : CustomizeGridElementState.AvailableForSoft, cell.State);
        }
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void A_skipped_outfit_part_is_unlocked_by_a_video_owned_and_worn()
    {
        using var s = Scope();
        Unlock();
        // The part must still be closed, or the video would prove nothing, and be listed in
        // HeadsCustomizeOrder. If none fits, or the order is null, First throws.
        var skipped = GlobalSettings.GetCharacterInfos().First(c => c.Type == Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType.Head && !GlobalSettings.IsCharacterSkinOpen(c.Id)
            && (RemoteConfigWrapper.HeadsCustomizeOrder ?? []).Contains(c.Id));
        Var.SetSkipCharacter(skipped.Id);
        // Marked ready before the screen opens, so that the cell can offer the video.
        s.ReadyPlacements.Add(CustomizeGridElement.AdsPlacement);
        var screen = (CharactersScreen)s.Manager.Show(UIScreens.CharactersScreen)!;
        s.Frames(2);
        var cell = screen.GridElements.Single(c => c.SkinInfo!.Id == skipped.Id);
        Assert.Equal(CustomizeGridElementState.AvailableForAds, cell.State);
        cell._adsButton!.Button!.Click();
        s.Videos.Single().Closed(true);
        Assert.True(GlobalSettings.IsCharacterSkinOpen(skipped.Id));
        // Unlocking must also take the part off the skipped list, or it would count as both owned
        // and skipped.
        Assert.DoesNotContain(skipped.Id, Var.GetSkipCharacters());
        Assert.True(skipped.IsSelected());
        Assert.Single(screen.GridElements, c => c.State == CustomizeGridElementState.Selected);
    }

    /// <summary>
    /// Index 7 of 12 is expected to need no scrolling, while index 12 of 15 moves the content by
    /// 1630 - 1150 = 480.
    /// </summary>
    [Theory]
    [InlineData(7, 12, 0f)]
    [InlineData(12, 15, 1630f - 1150f)]
    public void The_grid_scrolls_the_selected_row_into_view(int selected, int count, float scrolled)
    {
        using var s = Scope();
        var screen = (CustomizeScreen)s.Manager.Show(UIScreens.GunsScreen)!;
        // Starting from zero makes the expected offsets independent of any scrolling done when the
        // screen opened.
        screen._content!.AnchoredPosition = System.Numerics.Vector2.Zero;
        screen.ScrollTo(selected, count);
        Assert.Equal(scrolled, screen._content.AnchoredPosition.Y, 1);
    }
}
