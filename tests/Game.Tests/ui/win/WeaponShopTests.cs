/*
 * Covers the weapon shop that follows the tripled money step on the win screen. The first test
 * asks the resolver directly which guns fill the slots; the others open the shop through a real
 * win and work its slots, way out, empty plate and gears tutorial. Owned guns and coins must be
 * saved before the win, because they decide what the shop offers. The gun ids in the slot cases
 * explain the later tests: owning only gun 1 gives a single slot with gun 2.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI.Elements.WinScreenElements;

namespace Chunkshot.Game.Tests.UI.Win;

/// <summary>The win screen's weapon shop: which guns fill its slots, buying one, and the late way out.</summary>
public class WeaponShopTests
{
    /// <summary>
    /// Two rows differ from another in one setting only. Excluding gun 3 turns 3 and 19 into 19 and
    /// 4, so the next gun moves up instead of leaving a gap. With six guns owned, setting the gears
    /// count to 6 changes the second slot from 20 to 5 and leaves the first at 8.
    /// </summary>
    [Theory]
    // owned weapon ids, remote, offered ids in slot order
    [InlineData(new[] { 1 }, "{}", new[] { 2 })]
    [InlineData(new[] { 1, 2 }, "{}", new[] { 3, 19 })]
    [InlineData(new[] { 1, 10 }, "{}", new[] { 3, 19 })]
    [InlineData(new[] { 1, 2, 3, 19, 4, 10 }, "{}", new[] { 8, 20 })]
    [InlineData(new[] { 1, 2, 3, 19, 4, 10 }, """{"guns_order_buy_count_before_gears": 6}""", new[] { 8, 5 })]
    [InlineData(new[] { 1, 2 }, """{"guns_order_soft": "2", "guns_order_buy_count_before_gears": 1}""", new[] { 20, 21 })]
    [InlineData(new[] { 1, 2 }, """{"guns_order_soft": "2", "guns_order_gears_and_soft": "2"}""", new int[0])]
    [InlineData(new[] { 1, 2 }, """{"excluded_wepons": "3"}""", new[] { 19, 4 })]
    public void The_slots_follow_the_orders_the_owned_guns_and_the_gears_gate(int[] owned, string remote, int[] offered)
    {
        using var s = new WinScope(remote);
        foreach (var id in owned) Var.SetOwnedWeapon(id);
        Assert.Equal(offered, GunShopResolver.GetShopSlots().Select(g => g.Id));
    }

    /// <summary>
    /// Wins level 3, whose steps are the tripled money and then the shop; the step check fails
    /// early if the sequence changes, before a test reaches into the slots.
    /// </summary>
    private static WeaponShop OpenShop(WinScope s)
    {
        var win = s.Win(3);
        s.Ui.Seconds(1f);
        Assert.Equal("money x3|weapon shop", string.Join("|", win.Steps));
        return Assert.IsType<WeaponShop>(win._weaponShop);
    }

    /// <summary>
    /// The gun costs 500, so 600 coins leave 100, while 400 stay untouched.
    /// </summary>
    [Theory]
    // coins, bought, coins after
    [InlineData(600, true, 100)]
    [InlineData(400, false, 400)]
    public void Buying_a_gun_pays_its_price_and_makes_it_owned_and_selected_and_too_little_money_floats_the_missing_text(int coins, bool bought, int coinsAfter)
    {
        using var s = new WinScope();
        Var.SetOwnedWeapon(1);
        Var.Coins = coins;
        var shop = OpenShop(s);
        var slot = shop.CurrentPlate!._slots.Single();
        Assert.Equal("Revolver", slot.SkinInfo!.Name);
        // The slot pumps only when the coins cover the price, so it already tells before the click
        // whether the purchase will succeed.
        Assert.Equal(coins >= 500, slot.Pumps);

        slot._buyButton!.Click();
        s.Ui.Frames(2);

        Assert.Equal(bought, slot.Bought);
        Assert.Equal(coinsAfter, Var.Coins);
        Assert.Equal(bought, Var.GetOwnedWeapons()!.Contains(2));
        // The selected id is still -1 when the purchase fails, so a refused click must not change
        // the selection either.
        Assert.Equal(bought ? 2 : -1, Var.WeaponSkinInfoId);
        var texts = new List<Text>();
        slot._buyButton.GetComponentsInChildren(texts, true);
        var floating = texts.Any(t => t.Value == "Not enough money");
        Assert.Equal(!bought, floating);
    }

    [Fact]
    public void The_way_out_comes_after_the_remote_delay_and_the_back_key_then_ends_the_screen()
    {
        using var s = new WinScope();
        Var.SetOwnedWeapon(1);
        var shop = OpenShop(s);
        var win = s.Ui.Manager.TryGetScreen(Chunkshot.Game.UI.UIScreens.LevelCompleteScreen)!;
        // The shop has been running for a second and the way out is still hidden, so this press
        // must be ignored; the same screen is still open half a second later.
        s.Ui.PressBack();
        s.Ui.Seconds(0.5f);
        Assert.False(shop.WayOutShown);
        Assert.Same(win, s.Ui.Manager.TryGetScreen(Chunkshot.Game.UI.UIScreens.LevelCompleteScreen));
        s.Ui.Seconds(1f);
        Assert.True(shop.WayOutShown);
        s.Ui.PressBack();
        s.Ui.RunUntilClosed(win);
    }

    [Fact]
    public void With_every_gun_owned_the_coming_soon_plate_shows()
    {
        // The lists name guns 2 and 7 and the player owns 1 and 2; the shop then finds nothing to
        // offer and shows its third plate in place of the slot plates.
        using var s = new WinScope("""{"guns_order_soft": "2", "guns_order_gears_and_soft": "7"}""");
        Var.SetOwnedWeapon(1);
        Var.SetOwnedWeapon(2);
        var shop = OpenShop(s);
        Assert.Empty(shop.OfferedSkins);
        Assert.Same(shop._comingSoonPlatePlate, shop.CurrentPlate);
        Assert.True(shop._comingSoonPlatePlate!.GameObject.ActiveSelf);
        Assert.False(shop._twoSlotsPlate!.GameObject.ActiveSelf || shop._oneSlotPlate!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_first_gears_gun_opens_the_tutorial_and_its_close_opens_the_popup_in_tutorial_mode_and_unlocks_the_gears_offer()
    {
        using var s = new WinScope();
        // These six guns bring gun 20 into the second slot, as in the slot cases above, and that
        // opens the tutorial.
        foreach (var id in new[] { 1, 2, 3, 19, 4, 10 }) Var.SetOwnedWeapon(id);
        int unlocked = 0;
        var win = s.Win(3);
        s.Ui.Seconds(1f);
        var shop = Assert.IsType<WeaponShop>(win._weaponShop);
        // The saved flag is already set when the handler is attached, yet the event is still
        // counted once afterwards, so listeners must not expect flag and event to come together.
        shop.GearsOfferUnlocked += () => unlocked++;
        Assert.True(Var.GearsOfferUnlocked);
        Assert.True(Var.IsTutorialComplete(Chunkshot.Game.Core.PlayerData.TutorialType.GearsTutorial));
        var tutorial = Assert.IsType<Chunkshot.Game.UI.Screens.GearsTutorialScreen>(s.Ui.Manager.TryGetScreen(Chunkshot.Game.UI.UIScreens.GearsTutorialScreen));
        tutorial._continueButton!.Click();
        s.Ui.RunUntilClosed(tutorial);
        var popup = Assert.IsType<Chunkshot.Game.UI.Screens.NotEnoughGearsScreen>(s.Ui.Manager.TryGetScreen(Chunkshot.Game.UI.UIScreens.NotEnoughGears));
        Assert.True(popup.IsTutorial);
        Assert.Equal(1, unlocked);
    }
}
