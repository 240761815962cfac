/*
 * Measures elements of the win screen in screen coordinates and fails when one covers another.
 * Each test sets up saved state that makes a certain offer appear, advances time until it has
 * settled, and compares rectangles taken through the Box helper. Before measuring, the tests check
 * that the elements are active or show the expected text, because a hidden one would prove
 * nothing.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Engine.Mathx;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.UI.Elements.WinScreenElements;

namespace Chunkshot.Game.Tests.UI.Win;

/// <summary>The win screen's offers laid out in the game's window: no text hidden under another element.</summary>
public class WinScreenLayoutTests
{
    [Fact]
    public void The_panel_leaves_the_won_level_number_above_it_in_view()
    {
        using var s = new WinScope("""{"clothes_customize_start_level": 1}""");
        foreach (var id in RewardResolver.GetOrderCharacters().Take(3)) Var.SetOwnedCharacter(id);
        // A bar takes four wins, so with three stored this one fills it and opens the offer panel.
        Var.LevelRewardProgress = 3;
        var win = s.Win(4);
        s.Ui.Seconds(3f);
        var progress = Assert.IsType<Progress>(win._progress);
        Assert.True(progress.Offering);

        var label = win._header!.CurrentHeader!.Transform.Find("TextLevel")!.GameObject.GetComponent<Text>()!;
        Assert.True(label.GameObject.ActiveInHierarchy);
        Assert.Equal("LEVEL 4", label.Value);
        var labelBox = label.GetComponent<UiRect>()!.ScreenRect;
        var panelBox = progress._rewardGO!.GetComponent<UiRect>()!.ScreenRect;
        Assert.False(panelBox.Overlaps(labelBox), $"the panel {panelBox} covers the level label {labelBox}");
    }

    [Fact]
    public void The_gun_name_stays_clear_of_the_buy_button_and_of_the_equipped_label()
    {
        using var s = new WinScope();
        Var.SetOwnedWeapon(1);
        // Enough for the 500 coin gun, so the click below really buys it and the equipped label
        // appears.
        Var.Coins = 600;
        var win = s.Win(3);
        s.Ui.Seconds(1f);
        var slot = Assert.IsType<WeaponShop>(win._weaponShop).CurrentPlate!._slots.Single();
        Assert.Equal("REVOLVER", slot._gunName!.Value);
        // Taken once before the purchase and used again afterwards, so the equipped label is
        // compared with the place the name had while the gun was for sale.
        var name = Box(slot._gunName);
        Assert.False(name.Overlaps(Box(slot._buyButton!)), $"the gun name {name} is under the buy button {Box(slot._buyButton!)}");

        slot._buyButton!.Click();
        s.Ui.Frames(2);
        Assert.True(slot.Bought);
        Assert.True(slot._equippedTextField!.GameObject.ActiveInHierarchy);
        Assert.False(name.Overlaps(Box(slot._equippedTextField)), "the gun name runs into the equipped label");
    }

    [Fact]
    public void The_chests_best_prize_row_stays_clear_of_the_wallet()
    {
        // The chest settings are a JSON text inside a JSON string, hence the escaped quotes. They
        // make a gun the best prize, which gives the row a gun picture to measure.
        const string gunBest = """{"winscreen_chests_rewards": "{\"config\":[{\"p\":1,\"chests\":[100,200,300],\"default_reward_type\":\"money\",\"best_reward\":{\"type\":\"gun\",\"value\":-1,\"chests_p\":[1,1,1]}}]}"}""";
        // Frames are drawn here because layout groups place their children only then, and without
        // that the rectangles would not match what a window shows.
        using var s = new WinScope(gunBest, drawsFrames: true);
        Var.ShieldBoosterOfferShown = true;
        var win = s.Win(5);
        s.Ui.Seconds(1.5f);
        var offer = Assert.IsType<ChestOffer>(win._chestOffer);
        var counters = new Engine.Scene.Component?[] { win.Headers.MoneyHeaderMoney, win.Headers.ConsumeHeaderGears, win.Headers.ConsumeHeaderShield }
            .Where(c => c != null && c.GameObject.ActiveInHierarchy).ToList();
        // The list is filtered down to the active counters, so a fixed count keeps the loop below
        // from passing with too few or none to compare.
        Assert.Equal(2, counters.Count);
        foreach (var part in new Engine.Scene.Component[] { offer._bestOfferTitle!, offer._bestOfferGun!.GetComponent<UiRect>()! })
        {
            Assert.True(part.GameObject.ActiveInHierarchy);
            foreach (var counter in counters)
                Assert.False(Box(part).Overlaps(Box(counter!)), $"{part.GameObject.Name} {Box(part)} runs into {counter!.GameObject.Name} {Box(counter)}");
        }
    }

    private static Rect Box(Engine.Scene.Component c) => c.GetComponent<UiRect>()!.ScreenRect;
}
