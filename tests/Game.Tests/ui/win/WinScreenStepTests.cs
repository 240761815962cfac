/*
 * Checks which steps the win screen runs after a level and how it ends. The first test asks only
 * for the type of the last step, which depends on the saved level, the event wins and the remote
 * sequence; the others open the screen and read the list of steps it has gone through. The closing
 * tests use the back key, the continue button and a fake shop, and count onClose to show that the
 * screen ends once. Time is simulated, so steps advance only when a test moves it on.
 */
using Chunkshot.Game.Tests.Meta.Events;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Screens;
using static Chunkshot.Game.UI.Screens.WinScreen;

namespace Chunkshot.Game.Tests.UI.Win;

public class WinScreenStepTests
{
    /// <summary>
    /// With the list "x3, chests, gunshop", levels 6, 7 and 8 take its entries in turn. One event
    /// win moves level 5 from chests back to tripled money. An unknown name spoils the whole list:
    /// "x3,lucky" gives None at level 6, although its first entry is valid.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "{}", ScreenType.MoneyX3)]
    [InlineData(4, 0, "{}", ScreenType.MoneyX3)]
    [InlineData(5, 0, "{}", ScreenType.Chests)]
    [InlineData(12, 0, "{}", ScreenType.Chests)]
    [InlineData(2, 0, "{}", ScreenType.None)]
    [InlineData(5, 1, "{}", ScreenType.MoneyX3)]
    [InlineData(4, 1, "{}", ScreenType.None)]
    [InlineData(6, 0, """{"winscreen_sequence": ""}""", ScreenType.None)]
    [InlineData(6, 0, """{"winscreen_sequence": "x3, chests, gunshop"}""", ScreenType.MoneyX3)]
    [InlineData(7, 0, """{"winscreen_sequence": "x3, chests, gunshop"}""", ScreenType.Chests)]
    [InlineData(8, 0, """{"winscreen_sequence": "x3, chests, gunshop"}""", ScreenType.GunShop)]
    [InlineData(7, 0, """{"winscreen_sequence": "x3,chests, ,x3", "winscreen_sequence_start": 1}""", ScreenType.GunShop)]
    [InlineData(6, 0, """{"winscreen_sequence": "x3,lucky"}""", ScreenType.None)]
    [InlineData(5, 0, """{"chests_start_level": 6}""", ScreenType.None)]
    public void The_last_step_comes_from_the_remote_sequence_at_the_won_level(int wonLevel, int eventWins, string remote, ScreenType type)
    {
        using var s = new WinScope(remote);
        // The type is worked out from the saved counter, which already stands one past the won
        // level when the screen opens.
        Var.CurrentLevel = wonLevel + 1;
        Var.TotalEventLevelsWon = eventWins;
        Assert.Equal(type, GetCurrentScreenType());
    }

    [Theory]
    [InlineData(5, "money|chests")]
    [InlineData(3, "money x3|weapon shop")]
    [InlineData(2, "money|continue")]
    [InlineData(6, """money x3|weapon shop""")]
    public void The_steps_run_in_order_every_one_built_and_the_last_offers_the_way_out(int wonLevel, string steps)
    {
        using var s = new WinScope();
        var win = s.Win(wonLevel);
        s.Ui.Seconds(1f);
        Assert.Equal(steps, string.Join("|", win.Steps));
        // A step that could not be built would still be listed, so the suffix and the log are
        // checked as well as the names.
        Assert.DoesNotContain(win.Steps, x => x.EndsWith("(skipped)"));
        Assert.DoesNotContain(s.Ui.Log.Messages, m => m.Text.Contains("not in this build"));
        Assert.Equal(win.Steps[^1] == "continue", win._continueButton!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_listed_event_level_pays_its_gears_before_the_money_and_a_boss_event_win_offers_its_chests()
    {
        using var s = new WinScope();
        LiveEventsStandIn.Install().TotalLevelIndex = 3;
        Var.CanShowGearsHeader = true;
        var win = s.Win(2, isEvent: true);
        // The event gears are paid ahead of the money, so this screen gets four seconds where the
        // others need one.
        s.Ui.Seconds(4f);
        Assert.Equal("event gears|money|continue", string.Join("|", win.Steps));
        Assert.Equal(1, Var.Gears);
        win.Close();
        s.Ui.RunUntilClosed(win);

        // The second win reuses the scope, so the first screen must be closed by now. WinScope
        // clears this session flag again when it is disposed.
        Data.Session.IsBossEventStarted = true;
        s.Plan = LevelType.BossMode;
        win = s.Win(2);
        s.Ui.Seconds(1f);
        Assert.Equal("boss-event chests", string.Join("|", win.Steps));
        Assert.True(win._bossEventChestOffer!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_built_last_element_ends_the_screen_and_the_back_key_waits_for_the_way_out()
    {
        using var s = new WinScope();
        var shop = new Chunkshot.Engine.Scene.GameObject("Shop").AddComponent<FakeShop>();
        Var.CurrentLevel = 4;
        // Shows the screen by hand instead of through Win, because the fake shop has to be in
        // place after the screen exists but before Init starts the steps.
        var win = (WinScreen)s.Ui.Manager.Show(Chunkshot.Game.UI.UIScreens.LevelCompleteScreen)!;
        win._weaponShop = shop;
        int closed = 0;
        win.onClose += _ => closed++;
        win.Init(3, LevelType.Simple, default, null, false);
        s.Ui.PressBack();
        Assert.Equal(0, closed);
        s.Ui.Seconds(1f);
        Assert.Same(win, shop.Screen);
        Assert.False(win._continueButton!.GameObject.ActiveSelf);
        shop.Done();
        s.Ui.RunUntilClosed(win);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_continue_button_and_then_the_back_key_close_the_screen_once()
    {
        using var s = new WinScope();
        var win = s.Win(2);
        int closed = 0;
        win.onClose += _ => closed++;
        s.Ui.Seconds(1f);
        // Back starts the closing and the click arrives while it is under way; a second request
        // must not raise onClose again.
        s.Ui.PressBack();
        win._continueButton!.Click();
        s.Ui.Seconds(1f);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Stands in as the last element: it keeps the screen it was given and finishes only when the
    /// test says so, which shows that the screen waits for it.
    /// </summary>
    private sealed class FakeShop : WinScreenElement
    {
        public WinScreen? Screen;
        public override void Init(WinScreen screen) => Screen = screen;
        public void Done() => RaiseFinished();
    }
}
