/*
 * Follows the shield, trial gun and bonus-level offers from opening to each way of leaving them. A
 * WinScope supplies remote settings and a UI whose videos, back presses and ready ad placements
 * the tests control. The level is set first, then UiLevelScreens opens the offer, the chosen Way
 * is acted out, and the outcome is read from Var, GlobalSettings and the analytics rows. The waits
 * matter, because the decline button and the back press take effect only after a delay.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Tests.UI.Win;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Hud;

/// <summary>The booster and bonus-level offers the level start opens: what each shows, when its decline comes and how each way out ends it.</summary>
public class BoosterPopupTests
{
    /// <summary>
    /// Empties the list that ties trial guns to levels, which leaves the shield as the offer on
    /// level 12. The value is JSON held as a string inside JSON, hence the escaped quotes.
    /// </summary>
    private const string NoWeaponLevels = """{"booster_weapon_to_level_mapping": "{\"mappings\":[]}"}""";

    /// <summary>
    /// BackEarly presses back after the opening frames, while the decline is still hidden; BackLate
    /// waits until it would be showing.
    /// </summary>
    public enum Way { Video, FailedVideo, Decline, BackEarly, BackLate, Free }

    private static BuyBoosterScreen OpenBooster(WinScope s, int level)
    {
        // Must come before the screen opens, since the level decides which booster is offered.
        Var.CurrentLevel = level;
        var screen = Assert.IsType<BuyBoosterScreen>(new UiLevelScreens().ShowBuyBoosterScreen());
        s.Ui.Frames(2);
        return screen;
    }

    /// <summary>
    /// A late back press closes the shield offer without a report, whereas pressing the decline
    /// reports it as skipped. When the gun is free, even a late back press leaves the offer open.
    /// </summary>
    [Theory]
    // way, remote, level, closed, shields after, trial gun set, reported
    [InlineData(Way.Video, NoWeaponLevels, 12, true, 3, false, "obtained shield")]
    [InlineData(Way.FailedVideo, NoWeaponLevels, 12, false, 0, false, "")]
    [InlineData(Way.Decline, NoWeaponLevels, 12, true, 0, false, "skipped shield")]
    [InlineData(Way.BackEarly, NoWeaponLevels, 12, false, 0, false, "")]
    [InlineData(Way.BackLate, NoWeaponLevels, 12, true, 0, false, "")]
    [InlineData(Way.Video, "{}", 2, true, 0, true, "obtained try_")]
    [InlineData(Way.Free, """{"free_try_gun": 1}""", 2, true, 0, true, "obtained try_")]
    [InlineData(Way.BackLate, """{"free_try_gun": 1}""", 2, false, 0, false, "")]
    public void The_booster_offer_grants_declines_or_stays_by_the_way_taken(Way way, string remote, int level, bool closed, int shields, bool gun, string reported)
    {
        using var s = new WinScope(remote);
        var screen = OpenBooster(s, level);
        var placement = gun ? BuyBoosterScreen.WeaponPlacement : BuyBoosterScreen.ShieldPlacement;
        // Both placements are made ready, so the rows differ by the way taken and not by whether a
        // video can be had.
        s.Ui.ReadyPlacements.Add(BuyBoosterScreen.WeaponPlacement);
        s.Ui.ReadyPlacements.Add(BuyBoosterScreen.ShieldPlacement);
        s.Ui.Frames(40);

        switch (way)
        {
            case Way.Video or Way.FailedVideo:
                // The shield offer uses the video button that carries a count, the gun offer the
                // plain one.
                var handler = screen.Booster!.Type == Chunkshot.Game.Meta.Boosters.BoosterType.Shield ? screen.adsWithNumbersButton! : screen.adsButton!;
                Assert.True(handler.GameObject.ActiveSelf);
                handler.Button!.Click();
                // Single also checks that the click asked for exactly one video; the flag tells
                // whether it was watched to the end.
                s.Ui.Videos.Single().Closed(way == Way.Video);
                break;
            case Way.Decline:
                // Just past the three seconds after which the decline shows.
                s.Ui.Seconds(3.1f);
                screen.continueButton!.Button!.Click();
                break;
            case Way.BackEarly:
                s.Ui.PressBack();
                break;
            case Way.BackLate:
                s.Ui.Seconds(5f);
                s.Ui.PressBack();
                break;
            case Way.Free:
                // A free gun replaces the video button with one of its own.
                Assert.False(screen.adsButton!.GameObject.ActiveSelf);
                screen._getFreeButton!.Click();
                break;
        }
        // Leaves a second for the closing animation, so that a closed screen is gone from
        // ShownScreens.
        s.Ui.Seconds(1f);

        Assert.Equal(closed, !s.Ui.Manager.ShownScreens.Values.Contains(screen));
        Assert.Equal(shields, Var.ShieldBoosterCount);
        // A weapon id of -1 stands for no trial gun.
        Assert.Equal(gun, GlobalSettings.BoosterWeaponId != -1);
        var reports = Chunkshot.Game.Publisher.VexaKit.Session.Analytics.Rows
            .Where(r => r.name is "item_obtained" or "item_lost")
            .Select(r => (r.name == "item_lost" ? "skipped " : "obtained ") + r.tag).ToList();
        // The expected text is a prefix, because a gun's tag goes on after "try_". An empty text
        // means that nothing may be reported.
        if (reported == "") Assert.Empty(reports);
        else Assert.StartsWith(reported, Assert.Single(reports));
    }

    [Theory]
    [InlineData("{}", 12, 3.0f, true)]
    [InlineData("{}", 12, 2.8f, false)]
    [InlineData("""{"delay_continue_boosters": 1}""", 12, 1.1f, true)]
    public void The_booster_decline_shows_after_its_remote_delay(string remote, int level, float waited, bool shown)
    {
        // A row of plain "{}" turns into the settings without weapon levels; the row with its own
        // delay contains no "{}" and goes in as written.
        using var s = new WinScope(remote.Replace("{}", NoWeaponLevels));
        var screen = OpenBooster(s, level);
        Assert.Equal("+3", screen.adsCounterText!.Value);
        Assert.False(screen.ContinueShown);
        s.Ui.Seconds(waited);
        // The first two rows bracket the default delay: no decline after 2.8 seconds, a decline
        // after 3.0, counted on top of the two frames that OpenBooster ran.
        Assert.Equal(shown, screen.ContinueShown);
        // Closing by the back press is unlocked together with the decline button.
        Assert.Equal(shown, screen.CloseOnBack);
    }

    [Fact]
    public void Showing_the_booster_offer_tells_the_level_bar_and_records_the_shield_offer()
    {
        using var s = new WinScope(NoWeaponLevels);
        int told = 0;
        GlobalEventDispatcher.Instance.AddListener<BoosterScreenShownEvent>(_ => told++);
        // An older level is put in first, so that the 12 checked below can only come from this
        // showing.
        Var.ShieldBoosterLevel = 6;
        var screen = OpenBooster(s, 12);
        Assert.Equal(1, told);
        Assert.True(Var.ShieldBoosterOfferShown);
        Assert.Equal(12, Var.ShieldBoosterLevel);
        Assert.IsType<ShieldBoosterTemplate>(screen.BoosterTemplate);
        Assert.Equal("SHIELD", screen.boosterName!.Value);
        Assert.Contains("slot " + BuyBoosterScreen.ShieldPlacement, s.Ui.Calls);
    }

    private static BonusLevel Bonus() => BonusLevelsConfig.Instance.GetBonusLevel("fun_gun_party")!;

    /// <summary>
    /// Decline records both the skip and the level of the choice; a late back press closes the
    /// offer and records neither. A failed video leaves everything as it was.
    /// </summary>
    [Theory]
    // way, remote, closed, skipped recorded, choice level recorded, fun gun taken
    [InlineData(Way.Decline, "{}", true, true, true, false)]
    [InlineData(Way.BackEarly, "{}", false, false, false, false)]
    [InlineData(Way.BackLate, "{}", true, false, false, false)]
    [InlineData(Way.Video, "{}", true, false, true, true)]
    [InlineData(Way.FailedVideo, "{}", false, false, false, false)]
    [InlineData(Way.Free, """{"free_bonus_level": 1}""", true, false, true, true)]
    public void The_bonus_offer_plays_skips_or_stays_by_the_way_taken(Way way, string remote, bool closed, bool skipped, bool choice, bool played)
    {
        using var s = new WinScope(remote);
        Var.CurrentLevel = 4;
        // Marks the offer's video placement as ready before the screen opens, so its reward button
        // can be used.
        s.Ui.ReadyPlacements.Add(BonusLevelOffer.Placement);
        var screen = Assert.IsType<BonusLevelOffer>(new UiLevelScreens().ShowBonusLevelOffer(Bonus()));
        // Reward and title belong to the fun_gun_party record that Bonus looks up.
        Assert.Equal("+1500", screen._rewardText!.Value);
        Assert.Equal("FUN GUN MISSION", screen._titleText!.Value);
        s.Ui.Frames(40);

        switch (way)
        {
            case Way.Video or Way.FailedVideo:
                screen._rewardButton!.Button!.Click();
                s.Ui.Videos.Single().Closed(way == Way.Video);
                break;
            case Way.Decline:
                // After the 40 opening frames the decline must still be hidden; the 2.1 seconds
                // that follow bring it up.
                Assert.False(screen.NoThanksShown);
                s.Ui.Seconds(2.1f);
                screen._noThanksButton!.Button!.Click();
                break;
            case Way.BackEarly:
                s.Ui.PressBack();
                break;
            case Way.BackLate:
                s.Ui.Seconds(2.5f);
                s.Ui.PressBack();
                break;
            case Way.Free:
                Assert.False(screen._rewardButton!.GameObject.ActiveSelf);
                screen._playFreeButton!.Click();
                break;
        }
        s.Ui.Seconds(1f);

        Assert.Equal(closed, !s.Ui.Manager.ShownScreens.Values.Contains(screen));
        Assert.Equal(skipped, Var.CurrentBonusLevelSkipped);
        // The recorded level is the current one, 4, when a choice was made; otherwise it keeps its
        // starting value of 0.
        Assert.Equal(choice ? 4 : 0, Var.LastBonusLevelChoiceLevel);
        // This setting shows that the fun gun was taken: it is on after a watched video or a free
        // start and off otherwise.
        Assert.Equal(played, GlobalSettings.NonLetalExplosions);
    }
}
